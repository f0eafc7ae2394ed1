/*
 * Tests the wand, which fetches a buried card that a foundation is waiting for. Each test lays out
 * a position and a number of wands through OpenWith, and most then call UseWand, which waits for
 * the cards to rest and verifies the table. Together they cover the choice of card, the score and
 * purse, refusal without loss, a win by wand and the guide that introduces it.
 */
namespace Corvalen.Tests;

public sealed class WandTests : TableTest
{
    private const string Wand = "magic_root/Magic_button", Badge = "Magic_button/Image";

    /// <summary>
    /// Cards that lie open are passed over. In the second row 5C is the lowest card needed, but it
    /// is in plain view, so the wand fetches the face-down 7D. In the first row 3S and 3h are
    /// equally low, and 3S is the one taken.
    /// </summary>
    [Theory]
    [InlineData("2S 2H 5C 5D", "3h 9D", "", "3S", 15)]
    [InlineData("9S 9H 4C 6D", "7d 9c 9D", "5C", "7D", 10)]
    [InlineData("5S 5H", "ad 9D", "AC", "AD", 10)]
    [InlineData("KS QH KC JD", "kh KD", "QD", "KH", 15)]
    public void ItTakesTheLowestHiddenCardThatAFoundationNeeds(string foundations, string first, string second, string taken, int points)
    {
        OpenWith(wands: 2, save => TableSetup.Lay(save, foundations, columns: [first, second]));
        UseWand();
        Assert.True(Piles.IsFoundation(game.CardNamed(taken).current_Stack_index_i));
        Assert.Equal((points, 1, "1"), (Record.score, Record.gameStepNumber, game.TextOf(Badge)));
    }

    [Fact]
    public void InVegasItPaysThePurseAndEndsUndo()
    {
        OpenWith(wands: 1, save =>
        {
            TableSetup.Lay(save, stock: "9D");
            (save.gameType, save.Vegas_Cumulative_Score) = (GameType.Vegas_Game, -52);
        });
        // Records a step first, so that the empty undo list below is the wand's doing.
        game.TapStock();
        UseWand();
        // The purse goes from -52 to -47 for the card brought home, while the amount won in this
        // game stays at 0.
        Assert.Equal(("-$47", 0), (game.TextOf("Score/Value"), Record.Vegas_Current_Won));
        Assert.Equal((0, false, false), (Record.recordStep.Count, game.CanTap("Tools/Undo"), game.Shows(Badge)));
    }

    [Fact]
    public void ItIsKeptWhileACardGlidesAndWhenItFindsNothing()
    {
        OpenWith(wands: 1, save => TableSetup.Lay(save, "KS KH KC 9D", columns: ["kd qd JD"], stock: "TD"));
        game.Tap(Driver.GripOf(game.CardNamed("TD")));
        game.Tap(Wand);
        // TD is still gliding, so the tap must neither spend the wand nor lock its button.
        Assert.True(game.CanTap(Wand));
        game.UntilCardsRest();

        UseWand();
        // TD now lies open on the waste and is the only card needed, so there is nothing to fetch.
        // The wand is kept and its button rests for about three seconds.
        Assert.Equal((1, false, Texts.Get("No_Good_Move")), (Record.magic_count, game.CanTap(Wand), game.TextOf("parent/Message")));
        game.Until(() => game.CanTap(Wand), seconds: 3.1f);
    }

    [Fact]
    public void ItCanWinTheGame()
    {
        OpenWith(wands: 1, save => TableSetup.Lay(save, "KS KH KC QD"));
        UseWand();
        Assert.Equal((GameState.Celebrate, 0, 1), (Record.gameState, Record.magic_count, StatisticsData.Get()._OneCardStats.VictoryGameCount));
    }

    [Fact]
    public void TheTenthMoveStartsAGuideThatNothingCanLeaveStanding()
    {
        OpenWith(wands: 0, save =>
        {
            // From 8 steps, the first tap on the stock makes the ninth and the second makes the
            // tenth, which starts the guide.
            TableSetup.Lay(save, columns: ["as 9D"]);
            (save._HomeData.magic_store_guide, save.gameStepNumber) = (false, 8);
        });
        game.TapStock();
        Assert.False(game.Shows(Wand));
        game.TapStock();
        game.Tap("Tools/New");
        game.Back();
        Assert.Same(game.Table, game.TopScreen);

        // The no-moves offer can deal again under the spotlight.
        game.Until(() => game.Shows("Guide"));
        game.Table.NewGame(true, Record.gameType);
        game.Wait(3);
        game.Tap(Wand);
        game.Until(() => game.CanTap("Tools/New") && !game.CanTap(Wand));
        // The guide began with no wands, and three are left after the tap that ends it.
        Assert.Equal((3, false, false), (Record.magic_count, game.Table.ToolBar.is_guide, game.Shows("GuideLabel")));
    }

    private void OpenWith(int wands, Action<GameData> lay)
    {
        // Combined delegates run in order, so the number of wands is set last and the layout
        // cannot overwrite it.
        Open(lay + (save => save.magic_count = wands));
        game.Wait(0.2f);
    }

    private void UseWand()
    {
        game.Tap(Wand);
        game.UntilCardsRest();
        TableCheck.Verify(game.Table);
    }
}
