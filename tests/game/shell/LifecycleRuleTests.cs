/*
 * Checks what the game does when it is paused, loses focus or quits. Time is moved by hand between
 * leaving and returning, so the length of an absence is exact. Pausing starts an absence that may
 * end in an ad or a relaunch and schedules reminders; losing focus only saves. Restarting the
 * driver stands for a quit followed by a new run on the same data.
 */
namespace Corvalen.Tests;

public sealed class LifecycleRuleTests
{
    private static Driver Started(int memory = 8192)
    {
        var game = Driver.Game(new() { Prepare = LivedIn.Guided(), MemoryMegabytes = memory });
        game.UntilScreen<GameControl>();
        return game;
    }

    [Theory]
    [InlineData(299, 8192, false, false)]
    [InlineData(300, 8192, true, false)]
    [InlineData(1799, 8192, true, false)]
    [InlineData(1800, 8192, false, true)]
    [InlineData(600, 3072, false, false)]
    [InlineData(1800, 3072, false, true)]
    public void TheTimeAwayDecidesTheWelcome(int seconds, int memory, bool ad, bool relaunch)
    {
        using var game = Started(memory);
        game.Pause();
        game.MoveClock(TimeSpan.FromSeconds(seconds));
        game.Resume();
        Assert.Equal((ad, relaunch), (game.AdOnScreen == AdKind.AppOpen, game.Host.WantsRelaunch));
    }

    [Fact]
    public void LosingFocusSavesToDiskAndIsNoAbsence()
    {
        using var game = Started();
        HomeData.Get().coins = 987654;
        game.Engine.SetFocused(false);
        Assert.Contains("987654", File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json")));

        // An hour is well past the 1800 seconds that relaunch the game after a pause, so the quiet
        // return shows that focus loss starts no absence.
        game.MoveClock(TimeSpan.FromHours(1));
        game.Step();
        game.Engine.SetFocused(true);
        Assert.True(ServerHelper.Get().IsConnect);
        game.Step();
        Assert.Equal((null, false), (game.AdOnScreen, game.Host.WantsRelaunch));
        Assert.Empty(game.Engine.Notifications.Pending);
    }

    [Fact]
    public void RemindersNeedNoFrameAndEachEveningGetsOne()
    {
        using var game = Started();
        // Index 0 is 13 May and index 31 is 13 June, all at 19:30.
        var evenings = Enumerable.Range(1, 32).Select(day => new DateTime(2026, 5, 12, 19, 30, 0).AddDays(day)).ToList();
        IEnumerable<DateTime> Scheduled() => game.Engine.Notifications.Pending.Select(reminder => reminder.FireTime);

        GameData.CurrentGameData._SettingData.isNotification = false;
        // No step follows the pause, so the reminders have to be scheduled within the call itself.
        game.Pause();
        Assert.Empty(Scheduled());
        game.Resume();

        GameData.CurrentGameData._SettingData.isNotification = true;
        game.Pause();
        Assert.Equal(evenings[..30], Scheduled());
        Assert.Equal(2, game.Engine.Notifications.Pending.DistinctBy(reminder => reminder.Text).Count());

        // The same run schedules nothing more, whatever the date; the next one does, at its quit.
        game.MoveClock(TimeSpan.FromDays(2));
        game.Restart();
        // Two days on, the evening of 13 May has passed, which leaves 29 of the 30.
        Assert.Equal(evenings[1..30], Scheduled());
        game.UntilScreen<GameControl>();
        game.Restart();
        // The second run adds evenings up to 13 June and must not double those still pending,
        // giving 31 in order.
        Assert.Equal(evenings[1..], Scheduled());
    }

    [Fact]
    public void AQuitDuringTheIntroSavesAndSchedulesNothing()
    {
        using var game = Driver.Game();
        game.Wait(1);
        game.Restart();
        Assert.True(HomeData.Get().old_version_is_clear);
        Assert.Empty(game.Engine.Notifications.Pending);
    }
}
