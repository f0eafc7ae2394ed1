/*
 * Tests the schedule of notifications across runs of the game. Each Open stands for a new run: it
 * makes a schedule over the same folder, so only what was saved carries over. The clock moves only
 * when a test sets it, and warnings are gathered in a list.
 */
namespace Corvalen.Tests;

public sealed class NotificationScheduleTests : IDisposable
{
    private static readonly DateTime Evening = new(2030, 5, 1, 19, 30, 0);

    private readonly string folder = Directory.CreateTempSubdirectory("notifications").FullName;
    private readonly SetClock clock = new() { Now = Evening.AddHours(-1) };
    private readonly List<string> warnings = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void An_evening_gets_one_notification_however_many_runs_scheduled_it()
    {
        ScheduleWeek("first run");
        ScheduleWeek("second run");
        var schedule = Open();
        Assert.Null(schedule.TakeDue());

        clock.Now = Evening;

        Assert.Equal("second run 0", schedule.TakeDue()?.Text);
        Assert.Null(schedule.TakeDue());
        // Nothing is flushed here, so taking a notification must itself save that it is gone.
        Assert.Equal(6, Open().Pending.Count());
    }

    [Fact]
    public void Missed_evenings_do_not_arrive_in_a_heap()
    {
        ScheduleWeek("day");
        // Evenings 0 and 1 passed before this run opened the schedule, so they are dropped.
        clock.Now = Evening.AddDays(1.5);
        var schedule = Open();
        Assert.Null(schedule.TakeDue());

        clock.Now = Evening.AddDays(4.5);

        // Evenings 2, 3 and 4 have passed since the schedule was opened, and only the latest is
        // delivered.
        Assert.Equal("day 4", schedule.TakeDue()?.Text);
        Assert.Null(schedule.TakeDue());
    }

    [Fact]
    public void A_damaged_file_is_reported_and_replaced()
    {
        File.WriteAllText(Path.Combine(folder, "notifications.json"), "[{");

        ScheduleWeek("day");

        Assert.Equal(7, Open().Pending.Count());
        // The file is opened twice, so a single warning shows that the damaged one was replaced.
        Assert.Single(warnings);
    }

    private NotificationSchedule Open() => new(folder, clock, warnings.Add);

    private void ScheduleWeek(string text)
    {
        var schedule = Open();
        schedule.RegisterChannel(new NotificationChannel("daily", "Daily", "", 4));
        for (var day = 0; day < 7; day++)
            schedule.Schedule(new Notification("Solitaire", $"{text} {day}", Evening.AddDays(day)), "daily");
        // The next Open reads the folder, so the week must be written by then.
        schedule.Flush();
    }

    private sealed class SetClock : TimeProvider
    {
        public DateTime Now { get; set; }

        /// <summary>
        /// With UTC as the local zone, local time equals Now on any machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
    }
}
