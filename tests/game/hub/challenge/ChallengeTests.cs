/*
 * Plays the monthly challenge from its calendar page, with the clock fixed so that cell numbers
 * can be worked out by hand. OpenCalendar starts on the hub with an adjusted save, and LooksOf
 * reads a day's state from the names of its active children. WinEachTaskUnderItsRules wins a whole
 * day and is internal, so other tests can run it too. The cases also compare the page with the
 * saved record, because looking at a day and playing it must stay apart.
 */
namespace Corvalen.Tests;

public sealed class ChallengeTests
{
    // August 2026 begins on a Saturday, so its day N is in cell N + 5.
    private static readonly RunOptions August = new() { Now = new(2026, 8, 24, 12, 0, 0), Ads = false, FrameSeconds = 1 / 30f };

    private static GameData Record => GameData.CurrentGameData;

    [Fact]
    public void ADayIsWonToThreeCrownsUnderEachTasksRules()
    {
        // The player's own setting is three cards, so the tasks that turn one card prove that a
        // challenge deal overrides it.
        using var game = Driver.Game(August with { Prepare = LivedIn.Settled(save => save._SettingData._DrawCardType = Draw_Card_Type.Three_Card) });
        game.LeaveTableForHub();
        var usualType = Record.gameType;
        game.OpenTab(SubScene.Challenge);
        game.Wait(1);
        game.Tap("Day_15");

        WinEachTaskUnderItsRules(game, "Day_15", won =>
        {
            // The slider runs from 0 to 1 over the day's three tasks, so one win puts it at a
            // third.
            Assert.Equal(won / 3f, game.Find("Schedule_Layout/Slider").Need<Slider>().Value, 0.001f);
            Assert.Equal($"Crowns this month: {won}", game.TextOf("Month_Crowns"));
        });
        Assert.Equal(("Done", false), (game.TextOf("Start_Button"), game.Shows("RemainCrown")));
        Assert.False(game.Find("Start_Button").Need<Button>().Interactable);

        game.Restart();
        game.LeaveTableForHub();
        game.OpenTab(SubScene.Challenge);
        // The usual game type must be back after the restart, or the next ordinary deal would
        // still count as a challenge.
        Assert.Equal(usualType, Record.gameType);
        Assert.Equal(["crown_3"], LooksOf(game, "Day_15"));
    }

    [Fact]
    public void TheCalendarPagesBetweenTheInstallMonthAndTodayAndKeepsItsSelection()
    {
        using var game = OpenCalendar(save => save._ChallengeData.first_install_time = new(2026, 7, 1));
        Assert.Equal(("August", "31"), (game.TextOf("Month_Text"), game.TextOf("Day_36")));
        Assert.Equal(["current"], LooksOf(game, "Day_29"));
        // Day_30 is 25 August, tomorrow by the fixed clock, so it cannot be chosen. The right
        // arrow is off because the current month is the last page.
        Assert.Equal((true, false, false), (IsOn("Left_Button"), IsOn("Right_Button"), IsOn("Day_30")));

        game.Tap("Day_6");
        game.Tap("Left_Button");
        // Paging changes the month shown but not the selection, so the date still names 1 August,
        // which is cell 6.
        Assert.Equal(("July", "8/1/2026"), (game.TextOf("Month_Text"), game.TextOf("Date_Text")));
        // July 2026 begins on a Wednesday, cell 3, so day 31 is in cell 33 and cell 34 stays
        // hidden. The left arrow is off because July is the install month.
        Assert.Equal((false, true, true), (IsOn("Left_Button"), IsOn("Right_Button"), IsOn("Day_33")));
        Assert.False(game.Shows("current") || game.Shows("Day_34"));

        game.Tap("Right_Button");
        Assert.Equal(["current"], LooksOf(game, "Day_6"));

        game.Back();
        game.Wait(0.5f);
        Assert.Equal(SubScene.Home, HomeScene.scene!.curr_scene);
        // Eight days after 24 August is 1 September. Reopening the page must move both month and
        // selection to the new today.
        game.MoveClock(TimeSpan.FromDays(8));
        game.OpenTab(SubScene.Challenge);
        Assert.Equal(("September", "9/1/2026"), (game.TextOf("Month_Text"), game.TextOf("Date_Text")));

        bool IsOn(string path) => game.Find(path).Need<Button>().Interactable;
    }

    [Fact]
    public void AClockSetBackBeforeTheInstallMonthLeavesTodayToPlay()
    {
        using var game = OpenCalendar(save =>
        {
            // Both saved dates lie after the fixed clock, so neither can serve as the page's range
            // or selection. Today, cell 29, is selected instead.
            save.gameType = GameType.Challenge_Game;
            (save._ChallengeData.first_install_time, save._ChallengeData.play_date) = (new(2027, 1, 1), new(2027, 1, 9));
        });
        Assert.Equal(["current"], LooksOf(game, "Day_29"));
        Assert.False(game.Find("Left_Button").Need<Button>().Interactable);
    }

    [Fact]
    public void LookingAtADaysTasksLeavesTheChallengeOnTheTableItsDay()
    {
        var begun = new GameDateTime(2026, 8, 3);
        using var game = OpenCalendar(save =>
        {
            (save.gameType, save._ChallengeData.play_date) = (GameType.Challenge_Game, begun);
            // The second entry is 5 August, cell 10, with tasks 1 and 3 done. The list should
            // therefore offer task 2 alone.
            save._ChallengeData.challengeDay_list = [new(begun), new(begun with { day = 5 }) { crown_count = 2, taskID = [1, 3] }];
        });
        Assert.Equal("8/3/2026", game.TextOf("Date_Text"));
        game.Tap("Day_10");

        // The back key and the close button are both tried, since either must return to the
        // calendar without starting anything.
        foreach (var leave in (Action[])[game.Back, () => game.Tap("CloseButton")])
        {
            game.TapWhenReady("Start_Button");
            game.UntilScreen<Daily_Task_Pop>();
            Assert.Equal(["Task_1", "Task_3"], game.FindAll("Complete").Select(mark => mark.Parent!.Name));
            Assert.Equal(["Task_2"], game.FindAll("DoArea").Select(area => area.Parent!.Name));
            leave();
            Assert.Equal(SubScene.Challenge, game.UntilHubIdle().curr_scene);
        }
        // Browsing 5 August must not replace the day of the unfinished game, or its win would be
        // credited to the wrong date.
        Assert.Equal(begun, ChallengeData.Get().play_date);
        game.Back();
        Assert.Equal(SubScene.Home, HomeScene.scene!.curr_scene);
    }

    [Fact]
    public void TheThirdWinAsksForARatingWhenItsCrownHasLanded()
    {
        using var game = OpenCalendar(save => save.WinCount = 2);
        game.StartChallenge(1);
        game.WinChallenge();
        game.UntilScreen<RateScene>();
        // The crown is already in its cell when the rating screen is on top, which fixes the order
        // of the two.
        Assert.Equal(["current_crown", "crown_1"], LooksOf(game, "Day_29"));
    }

    /// <summary>On the challenge page: wins the selected day's three tasks, and checks the rules of each deal and each new crown.</summary>
    /// <param name="afterWin">Hears the number of crowns won so far.</param>
    internal static void WinEachTaskUnderItsRules(Driver game, string cell, Action<int>? afterWin = null)
    {
        var usualType = Record.gameType;
        (int Task, int Drawn, bool Hints)[] tasks = [(2, 1, false), (3, 3, true), (1, 1, true)];
        foreach (var (won, (task, drawn, hints)) in tasks.Index())
        {
            game.StartChallenge(task);
            game.TapStock();
            game.UntilCardsRest();
            Assert.Equal((drawn, hints), (game.Table.CardsOf(Piles.Waste).Count(), game.Find("Tools/Hint").Need<Button>().Interactable));
            // The type remembered from before the challenge is checked in all three rounds,
            // because a later start must not overwrite it with the challenge type itself.
            Assert.Equal((GameType.Challenge_Game, usualType), (Record.gameType, Record.beforeChallengeType));

            game.WinChallenge();
            game.UntilHubIdle();
            Assert.Equal(["current_crown", $"crown_{won + 1}"], LooksOf(game, cell));
            afterWin?.Invoke(won + 1);
        }
    }

    private static Driver OpenCalendar(Action<GameData> adjust)
    {
        var game = Driver.Hub(LivedIn.Settled(adjust), August with { Ads = true });
        game.OpenTab(SubScene.Challenge);
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Names come back in child order, and the callers compare whole arrays, so a look left on by
    /// mistake fails them as surely as a missing one.
    /// </summary>
    internal static string[] LooksOf(Driver game, string day) => [.. game.Find(day).Children.Where(look => look.ActiveSelf).Select(look => look.Name)];
}
