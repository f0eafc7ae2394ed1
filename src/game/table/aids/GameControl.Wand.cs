namespace Corvalen.Game;

// The wand sends a face-down card that a foundation needs next straight up to it.
public sealed partial class GameControl
{
    private const float MessageFadeSeconds = 1;

    /// <summary>Uses one of the player's wands, which is spent only if it finds a card. With none left it leads to the shop.</summary>
    public void SpendWand(Action failed, Action? used = null)
    {
        if (!IsDealt) return;
        if (Game.magic_count <= 0) OpenWandShop();
        else if (Game.gameState == GameState.Gaming) MagicFunc(found =>
        {
            if (found) Game.SetMagicCount(Game.magic_count - 1);
            (found ? used : failed)?.Invoke();
        });
    }

    /// <param name="completion">Hears whether a card was found; nothing when the use is refused because a card glides.</param>
    public void MagicFunc(Action<bool>? completion)
    {
        if (move_Count > 0) return;
        var card = poker_List.Where(card => !card.isFace && FoundationFor(card) >= 0).MinBy(card => (card.pokerNumber, card.pokerSuit));
        if (card == null) Log.Info("背面卡牌中没有找到可放入A区卡牌");
        else Conjure(card);
        completion?.Invoke(card != null);
    }

    /// <summary>Says that the wand found no card.</summary>
    /// <param name="action">Runs when the words have faded.</param>
    public void ShowMessage(Action? action) => this.FindType<Text>("Canvas/parent/Message", label =>
    {
        (label.Value, label.Color) = (Texts.Get("No_Good_Move"), Color.White.WithAlpha(0));
        Tweens.Sequence(label)
            .Append(label.TweenAlpha(1, MessageFadeSeconds))
            .AppendInterval(1)
            .Append(label.TweenAlpha(0, MessageFadeSeconds))
            .OnComplete(action);
    });

    private static void OpenWandShop()
    {
        var screens = MySceneManager.Get();
        if (ServerHelper.Get().IsConnect) screens.Popup<Store_Pop>("Store_Pop.prefab");
        else WatchVideoScene.ShowNoNetwork();
    }

    private int FoundationFor(Poker card) => Piles.Foundations.FirstOrDefault(foundation => Fits(card, foundation), -1);

    private void Conjure(Poker card)
    {
        var from = card.current_Stack_index_i;
        Poker_Hint_Effect_Stop();
        // The wand's dollars count for the player's purse, but not as won in this deal.
        if (IsVegas) Game.Vegas_Cumulative_Score += VegasCardValue;
        AddPoints(Points.ForCollecting(card.index, from));
        tipInformationManager.UpdateScoreUI();

        PullOut(card, FoundationFor(card));
        foreach (var left in CardsOf(from)) SetPokerParentAndPosition(left);
        GlideHome(card);
        Game.recordStep.Clear();
        RefreshUndoButton();
        EndGameIfWon();
    }

    /// <summary>Turns up a card from anywhere in its pile and links it onto a foundation. Those that lay on it close the gap.</summary>
    private void PullOut(Poker card, int foundation)
    {
        var (from, above) = (card.current_Stack_index_i, CardsAbove(card).FirstOrDefault());
        SetPokerIndex(card, foundation);
        if (above != null)
        {
            SetPokerIndex(above, from);
            above.Node.SetParent(Beneath(above).Node, keepWorld: true);
        }
        card.Turn(faceUp: true);
        Lift(card);
        Set_ReFlop_Texture();
    }
}
