/*
 * Reads the statistics screen tab by tab and checks what its reset button clears. The records are
 * planted while the save is prepared, Open reaches the screen through the settings, and Select
 * changes the tab. The driver belongs to one test instance and ends with Dispose.
 */
namespace Corvalen.Tests;

public sealed class StatisticsTests : IDisposable
{
    /// <summary>
    /// A cleared tab of either draw mode. The Vegas tab has other rows, so only the first two
    /// entries are compared there.
    /// </summary>
    private static readonly string[] Cleared = ["0", "0 (0.00%)", "0", "0", "00:00", "00:00"];

    private readonly Driver game = Driver.Stage(new()
    {
        Prepare = LivedIn.Settled(_ =>
        {
            // Shown as 3 / 7 = 42.86%, 59.9 seconds cut to 00:59, and 3725 seconds as 01:02:05.
            StatisticsData.Get()._ThreeCardStats = new() { GameCount = 7, VictoryGameCount = 3, BestScore = 900, LeastStepCount = 88, BestGameTime = 59.9f, TotalTime = 3725 };
            StatisticsData.Get()._VegasModeStats = new() { GameCount = 2, TotalMoneyWonBack = 35, VegasCumulativeHighestScore = -17 };
        }),
    });

    /// <summary>
    /// Evaluated again at each use, so it follows the tab that is open at that moment.
    /// </summary>
    private IEnumerable<string> Values => game.FindAll("content").Select(node => node.Need<Text>().Value);

    [Fact]
    public void Each_tab_shows_its_own_records_and_a_game_in_progress_forbids_the_reset()
    {
        game.OpenTable();
        game.TapStock();
        Open();
        Assert.Equal("4820", Values.ElementAt(2));
        Assert.False(game.CanTap("Reset"));

        Select("Three_Poker_Button");
        Assert.Equal(["7", "3 (42.86%)", "900", "88", "00:59", "01:02:05"], Values);
        Select("Vegas_Button");
        // Two games at a stake of 52 make $104, and negative sums carry the sign before the
        // dollar.
        Assert.Equal(["2", "0 (0.00%)", "$104", "$35", "-$17"], Values);
        Select("One_poker");
        Assert.Equal(6, Values.Count());
    }

    [Theory]
    [InlineData(GameType.Winning_Game, "One_poker", 0)]
    [InlineData(GameType.Vegas_Game, "Vegas_Button", -52)]
    public void A_reset_clears_every_tab_and_the_vegas_balance_for_good(GameType type, string firstTab, int balance)
    {
        game.OpenTable();
        (GameData.CurrentGameData.gameType, GameData.CurrentGameData.Vegas_Cumulative_Score) = (type, 240);
        Open();
        Assert.True(game.Shows($"{firstTab}/open"));

        game.Tap("Reset");
        Assert.Equal(Cleared[..2], Values.Take(2));
        // A Vegas game still owes its stake of 52 after the reset, so the balance goes from 240 to
        // -52; other games get 0.
        Assert.Equal(balance, GameData.CurrentGameData.Vegas_Cumulative_Score);
        Assert.EndsWith(balance == 0 ? "0" : "-$52", game.Table.tipInformationManager.score_text.Node.Need<Text>().Value);

        game.Restart();
        game.OpenTable();
        Open();
        // Both draw modes are checked after a restart, though the reset was pressed on one tab.
        foreach (var tab in (string[])["Three_Poker_Button", "One_poker"])
        {
            Select(tab);
            Assert.Equal(Cleared, Values);
        }
    }

    public void Dispose() => game.Dispose();

    private void Open()
    {
        SettingsTests.Open(game);
        game.Tap("Statistics");
        game.UntilScreen<StatisticsCanvas>();
    }

    private void Select(string tab)
    {
        game.Tap(tab);
        game.Wait(0.2f);
        Assert.Equal(tab, Assert.Single(game.Find("QiHuan_Layout").Children, child => child.At("open").IsActive).Name);
    }
}
