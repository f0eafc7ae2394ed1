/*
 * Checks how a new game is dealt and what it takes over from the one before. A deal cancels one
 * still under way, closes the abandoned game under the rules it was played by, and sets caption,
 * draw and hints for its type. In the pile texts a lower-case card lies face down and an
 * upper-case one face up.
 */
namespace Corvalen.Tests;

public sealed class DealTests : TableTest
{
    /// <summary>
    /// Cards count from 0 by suit in the order spades, hearts, clubs, diamonds, so 51 is the king
    /// of diamonds.
    /// </summary>
    private static readonly int[] SortedDeck = [.. Enumerable.Range(0, 52)];

    [Fact]
    public void ANewGameWaitsForTheCardsAndCancelsADealUnderWay()
    {
        Stage(save => save.gameState = GameState.Ready);
        var table = MySceneManager.Get().Navigation<GameControl>("PlayScene");
        table.InitGame(false);
        table.NewGame(false, GameType.Vegas_Game);
        // Cards must be in motion, or the next call would find no deal to cancel.
        game.Until(() => table.move_Count > 0);
        game.Wait(0.2f);

        table.NewGame(false, GameType.Winning_Game, SortedDeck);
        game.UntilTableIsFree();
        // Leftover steps of the cancelled deal would disturb the table during these two seconds.
        game.Wait(2);

        TableCheck.Verify(table);
        // Dealing takes cards from the end of the deck, column by column: 51, then 50 and 49, then
        // 48 to 46. After 28 cards, 0 to 23 remain, ending in the ten and jack of hearts.
        Assert.Equal(("KD", "qd JD", "td 9d 8D"), (game.PileText(Column1), game.PileText(Column2), game.PileText(Column3)));
        Assert.EndsWith("th jh", game.PileText(Piles.Stock));
        // The cancelled Vegas deal leaves neither a play nor its 52-point stake behind.
        Assert.Equal((1, 0, GameState.Ready), (Record.PlayCount, Record.Vegas_Cumulative_Score, Record.gameState));
    }

    [Fact]
    public void AnAbandonedGameIsBookedUnderItsOwnRulesAndCanBeReplayed()
    {
        Open(save => (save.gameType, save.WinCount) = (GameType.Random_Game, 5));
        var deal = game.TableText();
        game.TapStock();
        // The setting changes while a one-card game is open; that game must still count as
        // one-card.
        Record._SettingData._DrawCardType = Draw_Card_Type.Three_Card;

        Deal(GameType.Random_Game, replay: true);
        Assert.Equal(deal, game.TableText());
        Deal(GameType.Vegas_Game);
        Assert.NotEqual(deal, game.TableText());
        game.TapStock();
        Deal(GameType.Vegas_Game);

        var stats = StatisticsData.Get();
        // The replay is left without a move, so the three-card count stays at 0.
        Assert.Equal((1, 0, 1), (stats._OneCardStats.GameCount, stats._ThreeCardStats.GameCount, stats._VegasModeStats.GameCount));
        // Two Vegas deals at 52 each give -104.
        Assert.Equal(-104, Record.Vegas_Cumulative_Score);
    }

    [Fact]
    public void TheCaptionNamesEachTypeOfGameAndKeepsItsNameForATypeThatItDoesNotKnow()
    {
        Open();
        foreach (var (type, key) in ((GameType, string)[])
            [(GameType.Winning_Game, "WinningGame"), (GameType.Random_Game, "RandomGame"), (GameType.Challenge_Game, "DailyChallenge"), (GameType.Vegas_Game, "VegasGame")])
        {
            Deal(type);
            Assert.Equal(Texts.Get(key), game.TextOf("GameModePannel/Text"));
        }

        Record.gameType = (GameType)7;
        // The loop ended on a Vegas game, so that caption is the one an unknown type leaves
        // standing.
        game.Table.SetGameModelText();
        Assert.Equal(Texts.Get("VegasGame"), game.TextOf("GameModePannel/Text"));
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, false)]
    [InlineData(3, 3, true)]
    public void AChallengesTaskDecidesTheDrawAndTheHints(int task, int drawn, bool hints)
    {
        // The saved setting is the opposite of what the task asks for, so a correct draw can only
        // come from the task.
        Open(save => (save._ChallengeData.current_taskID, save._SettingData._DrawCardType) =
            (task, task == 3 ? Draw_Card_Type.One_Card : Draw_Card_Type.Three_Card));
        Deal(GameType.Challenge_Game);
        game.TapStock();
        Assert.Equal((drawn, hints), (game.Table.CardsOf(Piles.Waste).Count(), game.Table.ToolBar.hint_button.Interactable));
    }

    [Fact]
    public void ThemesRepaintTheCardsThatShowThem()
    {
        Open(save =>
        {
            TableSetup.Lay(save, columns: ["2c QH"]);
            save._HomeData.SetBackGround(2);
        });
        var (queen, covered) = (game.CardNamed("QH"), game.CardNamed("2C"));
        Assert.Same(LoaderHelper.Need<Sprite>(FileCacheConfig.Get().GetDesktop(2)), game.Table.Background_Image.Sprite);

        game.Table.SetCardBackground(8);
        // No photo has been given here, so this choice leaves back 8 in place, as the last
        // assertion shows.
        game.Table.SetCardBackground(SolitaireConfig.OwnPhoto);
        // Theme 1 has a picture of its own for the queen, while theme 6 shows the plain suit on
        // another card body.
        foreach (var (theme, body, picture) in ((int, string, string)[])[(1, "poker_front", "Heart_12"), (6, "poker_front_2", "Heart")])
        {
            game.Table.SetCardFront(Record.card_front_index = theme);
            Assert.Same(LoaderHelper.Need<Sprite>($"cardface_{theme}/{body}.png"), queen.background_image.Sprite);
            Assert.Same(LoaderHelper.Need<Sprite>($"cardface_{theme}/{picture}.png"), queen.big_suit_image.Sprite);
        }
        Assert.Same(LoaderHelper.Need<Sprite>(FileCacheConfig.Get().GetCard(8)), covered.background_image.Sprite);
    }
}
