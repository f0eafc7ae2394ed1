namespace Corvalen.Game;

public sealed partial class GameControl
{
    /// <summary>A tap draws from the stock, or sends a face-up card to the first pile that takes it.</summary>
    public void Btn_Poker_Click(Poker card)
    {
        if (!Can_Click_Poker() || !card.IsStill || IsBuried(card)) return;
        if (card.current_Stack_index_i == Piles.Stock) TapStock();
        else if (card.isFace && !Auto_Find_Poker_Stack(card)) return;
        Check_Poker_Hint();
    }

    /// <summary>Plays a card to the first pile that takes it, or shakes it.</summary>
    public bool Auto_Find_Poker_Stack(Poker card)
    {
        var played = PlayToFirst(card, TargetsFor(card));
        if (!played) card.ShakePoker();
        return played;
    }

    /// <summary>Only in a column can a card be played from under others.</summary>
    private static bool IsBuried(Poker card) => !Piles.IsColumn(card.current_Stack_index_i) && card.child_index != Card.None;

    private void TapStock()
    {
        Click_FanPai_Device((Poker)TopOf(Piles.Stock));
        tipInformationManager.SetGameStep();
        GameConfig.SetGameState(GameState.Gaming);
        PlayCardSound();
    }

    private void Add_Poker_Listener()
    {
        foreach (var card in poker_List)
        {
            var trigger = card.Node.Add<VelmoraEventTrigger>();
            trigger.OnPointerClick.Add(_ => Btn_Poker_Click(card));
            trigger.OnStartDrag.Add(press => OnPointerBeginDragDelegate(card, press));
            trigger.OnDrag.Add(press => OnPointerDragDelegate(card, press));
            trigger.OnEndDrag.Add(_ => OnPointerEndDelegate(card));
        }
    }
}
