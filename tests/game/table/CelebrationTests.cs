/*
 * Covers the end of a won game, from the flight of cards to the booking of the win. Tapping the
 * last king puts the record into Celebrate; the win is counted when the state turns to
 * Celebrate_Finish, so a game left in between must be settled at the next start. Challenge wins
 * are booked on their calendar day instead of in the statistics. The catalogue that supplies the
 * flights is parsed here as well.
 */
namespace Corvalen.Tests;

public sealed class CelebrationTests : TableTest
{
    [Theory]
    [InlineData(false, 3, false, 5.3f)]
    [InlineData(true, 3, false, 0.2f)]
    [InlineData(false, -1, false, 0.2f)]
    [InlineData(false, 3, true, 0.2f)]
    public void TheWinIsCountedOnceTheSelectedFlightIsOver(bool skip, int selected, bool pathMissing, float seconds)
    {
        Open(save =>
        {
            TableSetup.NearlyWon(save);
            save._SettingData.SkipCelebrateAnimation = skip;
            for (var i = 0; i < 13; i++) save._HomeData.card_anim_select_list[i] = i == selected;
        });
        if (pathMissing) CelebrateAnimControl.Get().poker_animations[selected].running_paths = [];

        game.Tap(Driver.GripOf(game.CardNamed("KD")));
        // The state is read 0.15 seconds before and after the expected end, for example at 5.15
        // and 5.45.
        game.Wait(seconds - 0.15f);
        Assert.Equal((GameState.Celebrate, 0), (Record.gameState, Record.WinCount));
        game.Wait(0.3f);
        Assert.Equal((GameState.Celebrate_Finish, 1, 1), (Record.gameState, Record.WinCount, HomeData.Get().dailyGame));
    }

    [Fact]
    public void AGameLeftDuringItsCelebrationIsCountedAndPaidAtTheNextStart()
    {
        Open(TableSetup.NearlyWon);
        var home = HomeData.Get();
        var (coins, stars) = (home.coins, home.star_num);
        game.Tap(Driver.GripOf(game.CardNamed("KD")));
        game.Wait(1);
        Assert.Equal(GameState.Celebrate, Record.gameState);

        game.Restart();
        MySceneManager.Get().Navigation<GameControl>("PlayScene").InitGame(true);
        game.UntilScreen<GameWinPop>(10);
        game.TapWhenReady("NewGame_Btn");
        // The data is fetched again because the earlier reference dates from before the restart.
        home = HomeData.Get();
        Assert.Equal((1, 1, coins + GameWinPop.one_game_coins, stars + 1), (Record.WinCount, StatisticsData.Get()._OneCardStats.VictoryGameCount, home.coins, home.star_num));
    }

    [Fact]
    public void AWonChallengeCrownsItsDayAndBooksNoStatistics()
    {
        var day = new GameDateTime(2026, 3, 4);
        Open(save =>
        {
            TableSetup.NearlyWon(save);
            (save.gameType, save._ChallengeData.play_date, save._ChallengeData.current_taskID) = (GameType.Challenge_Game, day, 1);
            save._ChallengeData.challengeDay_list = [new(day with { day = 3 }), new(day)];
        });
        Tap("KD");
        // Only 4 March, the day being played, gains a crown; 3 March is there to catch a crown
        // given to the wrong day.
        Assert.Equal([0, 1], ChallengeData.Get().challengeDay_list.Select(played => played.crown_count));
        Assert.Equal(0, StatisticsData.Get()._OneCardStats.GameCount);
    }

    [Fact]
    public void TheCatalogueKeepsEveryRowInItsPlace()
    {
        Stage();
        const string Csv = "gone.txt,a.png,10\nno row\nline.txt, b.png ,free\r\n";
        // The first row has no path file but keeps its place with an empty path, while the line
        // without commas is dropped. In the second, (540, 960) becomes (-0.5, 0) and (640, 1060)
        // becomes (0.5, 1), so 100 file units make one here; the unpaired 7 is ignored.
        var rows = CelebrationCatalogue.Animations(Csv, file => file == "line.txt" ? "540 960 640 1060 7\n" : null);

        Assert.Equal([[], [new(-0.5f, 0), new(0.5f, 1)]], rows.Select(row => row.running_paths));
        Assert.Equal([10], CelebrationCatalogue.Prices(Csv));
    }
}
