/*
 * Covers the offer made to a player with no useful move left: when it appears, how its wands are
 * spent, and the replay it holds. Each test opens the same stuck layout, then reaches the offer
 * either by a fruitless tap followed by a short wait or at once through the hint button. The
 * number of wands in the save decides how far the offer can help.
 */
namespace Corvalen.Tests;

public sealed class StuckTests : TableTest
{
    private const string UseWand = "buttonArea/watchButton", Replay = "buttonArea/cancelButton";

    [Fact]
    public void TheOfferComesOnceAndTheBackKeyCannotGetInItsWay()
    {
        Open(TableSetup.Stuck);
        TapHiddenCard();
        // Pressed in the gap between the tap and the offer, when the back key must not open
        // another popup.
        game.Back();
        Assert.Same(game.Table, game.TopScreen);
        game.UntilScreen<WatchVideoScene>(seconds: 2);
        game.Back();
        game.UntilScreen<GameControl>();

        TapHiddenCard();
        game.Wait(2);
        Assert.Same(game.Table, game.TopScreen);
        game.Tap("Tools/Hint");
        Assert.IsType<WatchVideoScene>(game.TopScreen);
    }

    [Fact]
    public void TheOfferReturnsUntilItsWandsHaveMadeAMove()
    {
        Open(save =>
        {
            TableSetup.Stuck(save);
            save.magic_count = 3;
        });
        TapHiddenCard();
        // The count goes from 3 to 2 to 1. The two wands bring 9S and TS home, so JS can then be
        // played by hand and no further offer comes.
        for (var wands = 2; wands > 0; wands--)
        {
            game.TapWhenReady(UseWand);
            game.Wait(0.7f);
            game.Back();
            game.Until(() => Record.magic_count == wands, seconds: 1);
        }
        game.Wait(2);
        Assert.Same(game.Table, game.TopScreen);
        Tap("JS");
        Assert.EndsWith("9S TS JS", game.PileText(0));
    }

    [Fact]
    public void OnlyTheStuckPlayersWandWaitsBehindAClosedTable()
    {
        Open(save =>
        {
            TableSetup.Stuck(save);
            save.magic_count = 2;
        });
        game.Tap("Tools/Hint");
        game.TapWhenReady(UseWand);
        // The table still takes input while this first wand is on its way, unlike with the second
        // wand below, which shuts it until the wand is spent.
        Assert.True(game.Table.canvas.IsRaycaster());
        game.Until(() => Record.magic_count == 1, seconds: 1);

        // The wand left the player stuck, so the check after it makes the other offer.
        game.UntilScreen<WatchVideoScene>(seconds: 2);
        game.Tap(UseWand);
        Assert.False(game.Table.canvas.IsRaycaster());
        game.Until(() => Record.magic_count == 0, seconds: 1);
        Assert.True(game.Table.canvas.IsRaycaster());
    }

    [Fact]
    public void ReplayDealsTheSameCardsAgain()
    {
        Open(TableSetup.Stuck);
        var deck = game.Table.poker_List.ConvertAll(card => card.index);
        game.Tap("Tools/Hint");
        game.TapWhenReady(Replay);
        game.Until(() => Record.gameState == GameState.Ready && game.CanTap("Tools/New"));
        Assert.Equal(deck, game.Table.poker_List.Select(card => card.index));
        // A fresh deal puts 28 cards in the columns, which leaves 24 of the 52 in the stock.
        Assert.Equal((24, false), (game.Table.CardsOf(Piles.Stock).Count(), Record.NoMovesHint));
    }

    /// <summary>
    /// Aims 92 units above the middle of the card, at the strip that the cards lying over it leave
    /// free.
    /// </summary>
    private void TapHiddenCard() => game.Tap(Screen.FromWorld(game.CardNamed("9S").Node.ToWorld(new(0, 92))));
}
