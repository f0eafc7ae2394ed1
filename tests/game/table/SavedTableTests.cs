/*
 * Checks what becomes of a saved table when the game opens again. A sound save is rebuilt exactly;
 * a damaged one is replaced by a fresh deal, and a journal that does not fit is dropped alone.
 * Saves taken during a deal or after the end of a game lead to a new one. Most cases edit the save
 * before opening, using a column that ends in the king of spades and queen of hearts.
 */
namespace Corvalen.Tests;

public sealed class SavedTableTests : TableTest
{
    /// <summary>
    /// These are deck indexes, which also serve as positions in the saved list.
    /// </summary>
    private const int FiveOfClubs = 30, QueenOfHearts = 24;

    /// <summary>
    /// The list holds the 52 cards by index and then the piles, so 52 + Column1 is the head of the
    /// first column. Each record links to the card lying on it.
    /// </summary>
    private static readonly Dictionary<string, Action<List<PokerIndex>>> Damages = new()
    {
        ["a record short"] = records => records.RemoveAt(0),
        ["a card twice"] = records => records[1].poker_index = 0,
        ["a link out of range"] = records => records[QueenOfHearts].poker_child_index = 99,
        ["a circle"] = records => records[QueenOfHearts].poker_child_index = FiveOfClubs,
        ["cards in no pile"] = records => records[52 + Column1].poker_child_index = Card.None,
        ["a column that ends face down"] = records => records[QueenOfHearts].is_face = false,
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedTableGivesAFreshDealAndCostsNothingElse(string damage)
    {
        Open(save =>
        {
            LayQueen(save);
            Damages[damage](save.poker_index_list);
            save.recordStep.Add(new());
            (save.score, save._HomeData.coins) = (80, 777);
        });
        TableCheck.Verify(game.Table);
        // A fresh deal puts 28 cards into the columns and leaves 24; score and journal are
        // cleared, but the coins survive.
        Assert.Equal(24, game.Table.CardsOf(Piles.Stock).Count());
        Assert.Equal((0, 0, 0, 777), (Record.score, Record.gameStepNumber, Record.recordStep.Count, HomeData.Get().coins));
    }

    [Theory]
    [InlineData(QueenOfHearts, Column2, true)]
    [InlineData(QueenOfHearts, Column1, false)]
    [InlineData(QueenOfHearts, Piles.Stock, false)]
    [InlineData(QueenOfHearts, 13, false)]
    [InlineData(FiveOfClubs, Piles.Waste, false)]
    [InlineData(60, Column2, false)]
    public void AJournalIsKeptOnlyIfItFitsTheTable(int card, int oldPile, bool kept)
    {
        Open(save =>
        {
            LayQueen(save);
            save.recordStep.Add(new() { poker_index = card, poker_move_old_index = oldPile });
        });
        // The cards stay as saved in all six cases; only undo is lost.
        Assert.Equal(("5c KS QH", kept), (game.PileText(Column1), game.Table.ToolBar.revoke_Button.Interactable));
    }

    [Fact]
    public void AHalfBuiltTableLeavesTheSavedGameAlone()
    {
        Stage(LayQueen);
        for (var frames = 0; frames < 10; frames++)
        {
            MySceneManager.Get().Navigation<GameControl>("PlayScene").InitGame(true);
            // The build is cut off after 0 to 9 frames in turn, so the quit meets it at different
            // stages.
            game.Step(frames);
            game.Restart();
        }
        game.OpenTable();
        Assert.Equal("5c KS QH", game.PileText(Column1));
    }

    [Fact]
    public void ANavigationThatBringsABackgroundGoesOnWithTheSavedGame()
    {
        Stage(LayQueen);
        game.ReadDealLibrary();
        // Nothing calls InitGame here; the sprite alone makes the table enter the saved game.
        MySceneManager.Get().Navigation<GameControl>("PlayScene", sprite: LoaderHelper.Need<Sprite>("desktops/plain_4"));
        game.Until(() => game.Table.IsDealt);

        // The entry has been made, and a second one would build a second deck.
        game.Table.InitGame(true);
        game.Wait(0.5f);
        Assert.Equal(("5c KS QH", Card.DeckSize), (game.PileText(Column1), game.Table.poker_List.Count));
    }

    [Fact]
    public void AnySaveOfTheRecordHoldsTheTableAndTheStatistics()
    {
        Open(LayQueen);
        Deal(GameType.Random_Game);
        game.TapStock();
        var table = game.TableText();
        Record.Save();
        var file = Path.Combine(game.DataFolder, "prefs.json");
        // The bytes are kept from before the second tap, so the reopened table must show one draw,
        // not two.
        var saved = File.ReadAllBytes(file);
        game.TapStock();

        // As after a crash: what the quit itself wrote is lost.
        game.Restart(whileClosed: () => File.WriteAllBytes(file, saved));
        game.OpenTable();
        Assert.Equal((table, 1, 1), (game.TableText(), Record.recordStep.Count, StatisticsData.Get()._OneCardStats.GameCount));
    }

    [Theory]
    [InlineData(GameType.Winning_Game)]
    [InlineData(GameType.Challenge_Game)]
    public void AnInterruptedDealIsDealtAgainFromItsLibrary(GameType type)
    {
        Open(save =>
        {
            LayQueen(save);
            (save.gameState, save.gameType, save.WinCount, save._HomeData.top_ten_innings) =
                (GameState.Send, type, 20, HomeData.OpeningDeals);
        });
        var library = type == GameType.Winning_Game ? SolutionConfig.GetSolutionConfig() : SolutionConfig.GetDailyConfig();
        // Cards are compared in deck order, and any deal from the matching library passes, since
        // the choice is not fixed.
        Assert.Contains(library.datas, deal => SolutionData.Parse(deal)!.cards.SequenceEqual(game.Table.poker_List.Select(card => card.index)));
    }

    [Theory]
    [InlineData(GameType.Winning_Game, GameState.AutomaticCollectPoker, GameType.Winning_Game, 1, "KS KH KC KD")]
    [InlineData(GameType.Challenge_Game, GameState.Celebrate, GameType.Random_Game, 0, "KS KH KC QD")]
    [InlineData(GameType.Challenge_Game, GameState.Celebrate_Finish, GameType.Vegas_Game, 0, "KS KH KC KD")]
    public void AGameThatHadEndedIsFollowedByANewOne(GameType type, GameState state, GameType next, int winsToBook, string foundations)
    {
        Open(save =>
        {
            TableSetup.Lay(save, foundations);
            (save.gameType, save.gameState, save.beforeChallengeType, save.IsRecordStatsData) =
                (type, state, GameType.Vegas_Game, winsToBook == 0);
        });
        var stats = StatisticsData.Get()._OneCardStats;
        Assert.Equal((next, GameState.Ready, winsToBook, winsToBook), (Record.gameType, Record.gameState, stats.VictoryGameCount, stats.GameCount));
    }

    private static void LayQueen(GameData save) => TableSetup.Lay(save, columns: ["5c KS QH"]);
}
