/*
 * Checks what happens to the daily counters when the date changes, and how crowns are counted
 * within a day. The driver's clock starts at a chosen time and moves on with frames, with Wait or
 * by a jump with MoveClock. The game notices a new date while it steps, so each test steps after
 * moving the clock and before it looks at the counters.
 */
using Corvalen.State;

namespace Corvalen.Tests;

public class DayClockTests
{
    [Fact]
    public void TheDailyCountersStartAgainAtMidnightAndOnlyThen()
    {
        // The start is 31 seconds before midnight and a frame lasts one second, so the first step
        // leaves exactly 30.
        using var game = Driver.Empty(new RunOptions { Now = new DateTime(2026, 5, 31, 23, 59, 29), FrameSeconds = 1 });
        var (saved, challenge) = (GameData.CurrentGameData, ChallengeData.Get());
        (saved.AdCount, saved.todayReward, saved._HomeData.dailyGame, saved._HomeData.hadReward) = (3, false, 4, true);
        var announced = new List<int>();
        saved.AddChangeAdListenner(announced.Add);
        // Until the first step the timer shows a whole day, whatever the time is.
        Assert.Equal(TimeSpan.TicksPerDay, GameTimer.Get().LeftTime);

        game.Step();
        Assert.Equal(30 * TimeSpan.TicksPerSecond, GameTimer.Get().LeftTime);
        Assert.Equal((new GameDateTime(2026, 5, 31), 3), (challenge.current_date, saved.AdCount));

        // Runs about 30 seconds past midnight. The list of announced counts shows that the reset
        // from 3 to 20 was reported once, not on each later frame.
        game.Wait(60);
        Assert.Equal([20], announced);
        Assert.Equal((true, 0, false), (saved.todayReward, saved._HomeData.dailyGame, saved._HomeData.hadReward));
        Assert.All([saved.today, challenge.current_date], date => Assert.Equal(new GameDateTime(2026, 6, 1), date));
        Assert.Equal(new GameDateTime(2026, 5, 1), challenge.first_install_time);
    }

    [Fact]
    public void TheClockRunsFromLaunchWhateverScreenIsOpen()
    {
        // The save was last used on June 1 and the launch is on June 2, so the first reset is due
        // at launch and the second at the midnight two minutes later.
        var options = new RunOptions
        {
            Now = new DateTime(2026, 6, 2, 23, 58, 0),
            Ads = false,
            FrameSeconds = 1 / 30f,
            Prepare = LivedIn.Settled(save => (save.today, save.AdCount) = (new GameDateTime(2026, 6, 1), 3)),
        };
        using var game = Driver.Game(options);
        var saved = GameData.CurrentGameData;

        game.UntilTableIsFree();
        Assert.Equal((new GameDateTime(2026, 6, 2), 20, 0), (saved.today, saved.AdCount, saved._HomeData.dailyGame));

        // Moves the count off 20, or the second reset could not be told from the first.
        saved.SetADCount(4);
        game.MoveClock(TimeSpan.FromMinutes(3));
        game.Step();
        Assert.Equal((new GameDateTime(2026, 6, 3), 20), (saved.today, saved.AdCount));
    }

    [Fact]
    public void ADayHoldsThreeCrownsAndEachTaskOnce()
    {
        using var game = Driver.Empty();
        var day = new ChallengeDayData(new GameDateTime(2026, 5, 1));

        // AddCrown reads the task from ChallengeData, so it is set before each call. The fourth
        // call repeats task 3 and must add neither a crown nor a task.
        foreach (var task in (int[])[1, 2, 3, 3])
        {
            ChallengeData.Get().current_taskID = task;
            day.AddCrown();
        }

        Assert.Equal(3, day.crown_count);
        Assert.Equal([1, 2, 3], day.taskID);
    }
}
