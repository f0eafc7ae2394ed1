/*
 * Goes from the hub to the card table and checks which game is found there. Open prepares the
 * save, Play taps the home button and waits for the table, and the tests then read the record and
 * the piles.
 */
namespace Corvalen.Tests;

public sealed class EnterTableTests : HubTest
{
    [Fact]
    public void ASavedGameGoesOnWithBackZeroWhenItsOwnIsMissing()
    {
        Open(save =>
        {
            TableSetup.NearlyWon(save);
            (save.score, save.gameStepNumber) = (120, 40);
        });
        // Set after the hub has opened, so it is the entry to the table that has to put the
        // missing picture back to 0.
        Record.card_background_index = SolitaireConfig.OwnPhoto;
        Play();

        Assert.Equal("KD", Game.PileText(Piles.FirstColumn));
        Assert.Equal((120, 40, 0), (Record.score, Record.gameStepNumber, Record.card_background_index));
    }

    /// <summary>
    /// A Vegas game with 12 moves enters the statistics, an untouched one does not; both are
    /// replaced.
    /// </summary>
    [Theory]
    [InlineData(12, 1)]
    [InlineData(0, 0)]
    public void AVegasGameIsSettledAndGivesWayToAWinnableOne(int moves, int booked)
    {
        Open(save =>
        {
            TableSetup.NearlyWon(save);
            (save.gameType, save.gameStepNumber, save.Vegas_Cumulative_Score) = (GameType.Vegas_Game, moves, -52);
        });
        Play();

        Assert.Equal((GameType.Winning_Game, 0, 0), (Record.gameType, Record.gameStepNumber, Record.Vegas_Cumulative_Score));
        // A fresh deal leaves 24 cards in the stock, 52 less the 28 in the columns.
        Assert.Equal(24, Game.Table.CardsOf(Piles.Stock).Count());
        Assert.Equal(booked, StatisticsData.Get()._VegasModeStats.GameCount);
    }

    [Fact]
    public void TheNewGamePopupLeadsHomeAndPlayLeadsBack()
    {
        Open();
        Play();
        // Changes the table, so that a newly dealt game could not pass for the old one.
        Game.TapStock();
        var table = Game.TableText();

        Game.TapWhenReady("Tools/New");
        Game.TapWhenReady("ContentLayout/Home");
        Game.UntilHubIdle();
        Play();
        Assert.Equal(table, Game.TableText());
    }

    private void Play()
    {
        Game.Tap("back/home");
        Game.UntilTableIsFree();
    }
}
