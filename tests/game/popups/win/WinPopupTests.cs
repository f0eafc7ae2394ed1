/*
 * Covers the popup shown after a win: the swinging multiplier dial, the video that pays by it, the
 * result figures and the start of the next game. Open passes two callbacks that count finished
 * videos and new games, and the tests compare these counts with the coins gained. Coins are read
 * before Open where the payment matters, so the basic win of 10 is part of the difference.
 */
namespace Corvalen.Tests;

public sealed class WinPopupTests
{
    private const string Multiplier = "multiple/Text";
    /// <summary>
    /// xUnit makes a new instance for each case, so both counts start at zero.
    /// </summary>
    private int videosDone, newGames;

    /// <summary>
    /// Each segment includes its upper edge but not its lower one: 8 is X8 while -8 is X4, and 25.5
    /// is X4 while -25.5 is X2.
    /// </summary>
    [Theory]
    [InlineData(46, "X2"), InlineData(45, "X2"), InlineData(25.51, "X2"), InlineData(25.5, "X4"), InlineData(8.01, "X4"), InlineData(8, "X8")]
    [InlineData(-7.99, "X8"), InlineData(-8, "X4"), InlineData(-25.49, "X4"), InlineData(-25.5, "X2"), InlineData(-46, "X2")]
    public void The_dial_s_segments_end_where_they_are_drawn(float angle, string label) =>
        Assert.Equal(label, MultiplierDial.LabelOf(MultiplierDial.SegmentAt(angle)));

    [Theory]
    [InlineData(35, "0", "X2", 20), InlineData(17, "1", "X4", 40), InlineData(0, "2", "X8", 80), InlineData(-17, "3", "X4", 40), InlineData(-35, "4", "X2", 20)]
    public void A_video_brings_the_win_to_ten_times_the_number_under_the_pointer(float angle, string segment, string label, int paid)
    {
        using var game = Driver.Stage(new() { Prepare = LivedIn.Guided() });
        game.UntilVideoReady();
        var coins = HomeData.Get().coins;
        Open(game);
        game.Wait(3);
        // The pointer keeps moving, so the tap waits until it is within 1.6 degrees of the wanted
        // angle. The angles lie far enough from the edges for this to stay in one segment: 17
        // gives 15.4 to 18.6, between 8 and 25.5.
        game.Until(() => MathF.Abs(game.Find("pointer").Rotation - angle) < 1.6f);
        game.Tap("AD_button");
        game.Until(() => game.AdOnScreen != null);
        Assert.Equal(segment, Assert.Single(game.Find("select").Children, lit => lit.IsActive).Name);
        Assert.Equal(label, game.TextOf(Multiplier));

        game.WatchVideo();
        // The payment is the whole win and not an extra: 10 times X4 makes 40 in total.
        Assert.Equal((coins + paid, 1, 0), (HomeData.Get().coins, videosDone, newGames));
    }

    [Fact]
    public void The_multiplier_stays_locked_through_refusals_and_a_video_closed_early()
    {
        using var game = Driver.Stage(new() { Prepare = LivedIn.Guided() });
        var coins = HomeData.Get().coins;
        Open(game);
        game.TapWhenReady("AD_button");
        var stoppedAt = game.Find("pointer").Rotation;
        foreach (var dismiss in (Action[])[game.Back, () => game.Tap("WatchButton"), () => MySceneManager.Get().Close()])
        {
            game.UntilScreen<WatchVideoScene>();
            Assert.Equal(2, MySceneManager.Get().scenes.Count);
            dismiss();
            game.UntilScreen<GameWinPop>();
            // Brings the video offer back for the next round, so each way of dismissing it starts
            // from the same place.
            game.TapWhenReady("AD_button");
        }
        game.UntilScreen<WatchVideoScene>();
        game.Back();

        game.UntilVideoReady();
        game.TapWhenReady("AD_button");
        game.CloseVideoEarly();
        // Compared exactly, because the pointer must not have moved at all since the first tap.
        Assert.Equal(stoppedAt, game.Find("pointer").Rotation);
        game.Back();
        game.TapWhenReady("NewGame_Btn");
        // The second tap must not start another game or pay again; one new game and 10 coins are
        // expected.
        game.Tap("NewGame_Btn");
        Assert.Equal((coins + 10, 0, 1), (HomeData.Get().coins, videosDone, newGames));
    }

    /// <summary>
    /// Vegas games show the dollar balance in place of the score. The 9 and 10 innings both end at
    /// 10, so the count stops there.
    /// </summary>
    [Theory]
    [InlineData(GameType.Random_Game, 0, 9, "1234"), InlineData(GameType.Vegas_Game, -37, 10, "-$37"), InlineData(GameType.Vegas_Game, 0, 10, "$0")]
    public void It_shows_the_result_and_books_the_win(GameType type, int dollars, int innings, string score)
    {
        using var game = Driver.Stage(new() { Prepare = LivedIn.Guided() });
        var (save, home) = (GameData.CurrentGameData, HomeData.Get());
        (save.gameType, save.score, save.Vegas_Cumulative_Score, save.gameTime, save.gameStepNumber) = (type, 1234, dollars, 3665.9f, 87);
        home.top_ten_innings = innings;
        Open(game);
        game.Wait(3);
        // The time of 3665.9 seconds is 61 full minutes and 5 seconds; minutes run past 60 and the
        // fraction is dropped.
        Assert.Equal([score, "61:05", "87", "+10"], ((string[])["banner_score/value", "banner_time/value", "banner_move/value", "Coins/Text"]).Select(game.TextOf));
        Assert.Equal((10, 1, true), (home.top_ten_innings, home.star_num, home.wheel_win));
        // With no table behind it there is no deal to mark as seen to.
        Assert.False(save.is_uploaded_Replay);
    }

    [Fact]
    public void A_new_player_is_held_for_five_seconds_and_then_led_to_the_new_game()
    {
        using var game = Driver.Stage(new() { MemoryMegabytes = 2048 });
        SystemInfoHelper.system_available = false;
        Open(game);
        game.Wait(3);
        game.Tap("NewGame_Btn");
        game.Tap("AD_button");
        // Three seconds in, both buttons must still ignore the player.
        Assert.Equal(0, newGames);
        Assert.False(game.Shows("Ribbons"));
        // FollowOne carries out the step the guide points to, which has to be the new game button.
        Assert.EndsWith("NewGame_Btn", game.FollowOne());
        Assert.Equal(1, newGames);
    }

    private void Open(Driver game)
    {
        MySceneManager.Get().Navigation<GameWinPop>("GameWinPopup").OnStart(() => videosDone++, () => newGames++);
        game.Step();
    }
}
