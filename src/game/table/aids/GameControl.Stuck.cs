namespace Corvalen.Game;

// A player with no move left is offered the wand, or the same cards again.
public sealed partial class GameControl
{
    private const float OfferDelay = 0.9f, WandDelayWhenStuck = 0.8f, WandDelayAfterHint = 0.5f;

    /// <summary>The table takes neither presses nor the back key while the stuck player's offer, or the wand chosen in it, is on its way.</summary>
    private bool isOfferWaiting;

    /// <summary>Makes the offer when no useful move is left, once for each time that the player gets stuck.</summary>
    public void Check_Poker_Hint()
    {
        if (!IsInPlay) return;
        var stuck = SearchHints().Count == 0;
        if (stuck && !Game.NoMovesHint) WaitForOffer(OfferDelay, () => OfferWayOut(() => WaitForOffer(WandDelayWhenStuck, UseOfferedWand)));
        Game.NoMovesHint = stuck;
    }

    /// <summary>The offer that a hint makes when it finds nothing. Its wand waits a moment, but the table stays open meanwhile.</summary>
    private void OfferWayOutOfHint() => OfferWayOut(() => DelayDo(WandDelayAfterHint, () =>
    {
        if (!ToolBar.InAni) UseOfferedWand();
    }));

    private void OfferWayOut(Action wandChosen) => MySceneManager.Get().Popup<WatchVideoScene>("WatchVideoAdScene.prefab").OnStartMagic(
        "UI_hint", "end_tips", "end_usemagic", "ReplayGame", wandChosen, () => NewGame(true, Game.gameType));

    private void UseOfferedWand() => SpendWand(failed: () => ShowMessage(null), used: () =>
    {
        Game.NoMovesHint = false;
        Check_Poker_Hint();
    });

    private void WaitForOffer(float seconds, Action next)
    {
        isOfferWaiting = true;
        canvas.SetRaycaster(false);
        DelayDo(seconds, () =>
        {
            isOfferWaiting = false;
            canvas.SetRaycaster(true);
            next();
        });
    }
}
