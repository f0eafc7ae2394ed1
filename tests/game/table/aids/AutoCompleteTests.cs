/*
 * Checks the button that plays the rest of an open game by itself. Both tests start from the same
 * layout of twenty remaining cards. One follows the pace and the scoring to the win, the other
 * checks when collecting may start and what it locks.
 */
namespace Corvalen.Tests;

public sealed class AutoCompleteTests : TableTest
{
    private const string Collect = "Auto_Win_Button";

    // Twenty cards: five in the columns, one of them a king, and the rest buried in the waste and the stock.
    private static void TwentyLeft(GameData save) =>
        TableSetup.Lay(save, "8S 8H 8C 8D", waste: "9D QC KH", stock: "9C JD", columns: ["KS QH JC", "TD 9S"]);

    /// <summary>
    /// In the first row the fifteen cards from waste and stock give 15 each. The five column cards
    /// give 10 each, and TD gives 5 more for emptying its column, while the king KS does not. That
    /// makes 280, written here as 4 * 10 + 16 * 15.
    /// </summary>
    [Theory]
    [InlineData(GameType.Random_Game, (4 * 10) + (16 * 15), 0)]
    [InlineData(GameType.Vegas_Game, 0, 20 * 5)]
    public void OneCardLandsEveryTenthOfASecondAndEachCounts(GameType type, int points, int dollars)
    {
        Open(save =>
        {
            TwentyLeft(save);
            save.gameType = type;
        });
        game.Tap(Collect);
        game.Wait(2.05f);
        // Collecting is still under way here; the last step must follow within a tenth of a
        // second.
        Assert.Equal((GameState.AutomaticCollectPoker, 20, true), (Record.gameState, Record.gameStepNumber, game.Shows(Collect)));
        game.Until(() => Record.gameState == GameState.Celebrate, seconds: 0.1f);
        Assert.False(game.Shows(Collect));

        var bonus = type == GameType.Vegas_Game ? 0 : (int)(600000 / Record.gameTime);
        Assert.Equal((21, points + bonus), (Record.gameStepNumber, Record.score));
        Assert.Equal((dollars, dollars), (Record.Vegas_Cumulative_Score, Record.Vegas_Current_Won));
    }

    [Fact]
    public void ItWaitsForAGlidingCardAndThenShutsTheToolBar()
    {
        Open(TwentyLeft);
        game.Tap(Driver.GripOf(game.CardNamed("9S")));
        game.Tap(Collect);
        // 9S is still gliding to its foundation, so the first tap on the button must change
        // nothing.
        Assert.Equal(GameState.Gaming, Record.gameState);

        game.UntilCardsRest();
        game.Tap(Collect);
        game.Tap("Tools/New");
        game.Back();
        Assert.Equal((GameState.AutomaticCollectPoker, game.Table), (Record.gameState, game.TopScreen));
    }
}
