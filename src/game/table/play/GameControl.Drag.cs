namespace Corvalen.Game;

// A dragged card keeps its links until it is dropped on a pile that takes it.
public sealed partial class GameControl
{
    /// <summary>The card in the player's hand.</summary>
    public Poker? drag_object;

    /// <summary>From picking a card up until it has landed.</summary>
    public bool isDragingPoker;

    /// <summary>Where the card was picked up, in the world.</summary>
    public Vector2 drag_Poker_Init_Position;

    /// <summary>A card that was grabbed while another was still gliding; it comes along as soon as the table takes input.</summary>
    private Poker? grabbedEarly;

    public static bool JudgeIsCanDrag(Poker card) => card is { isFace: true, IsStill: true } && !IsBuried(card);

    /// <summary>The piles that a held card touches, nearest first.</summary>
    public List<int> GetPokerDragEndPoker(Poker card) =>
    [
        .. from pile in TargetsFor(card)
           let top = TopOf(pile).Node
           where GameConfig.JudgeTwoPokerXiangjiao(card.Node, top)
           orderby GameConfig.GetTwoRectArea(card.Node.Position, top.Position)
           select pile,
    ];

    /// <summary>Puts the held card, if any, back at once.</summary>
    public void PointerEndDelegate()
    {
        grabbedEarly = null;
        if (drag_object is not { } card) return;
        (drag_object, isDragingPoker) = (null, false);
        SetPokerParentAndPosition(card);
        AutoShenSuoPoker(card.current_Stack_index_i);
    }

    private void OnPointerBeginDragDelegate(Poker card, PointerEvent press)
    {
        grabbedEarly = IsLaidDown(card) ? card : null;
        OnPointerDragDelegate(card, press);
    }

    private void OnPointerDragDelegate(Poker card, PointerEvent press)
    {
        if (card == grabbedEarly && Can_Click_Poker() && JudgeIsCanDrag(card))
        {
            Lift(card);
            card.CastShadow(GetLast_Child_Obj(card));
            (drag_object, grabbedEarly, isDragingPoker, drag_Poker_Init_Position) = (card, null, true, card.Node.Position);
        }
        if (card == drag_object) card.Node.Position = drag_Poker_Init_Position + press.WorldPosition - Screen.ToWorld(press.PressPosition);
    }

    private void OnPointerEndDelegate(Poker card)
    {
        // A press that was cut off, as by the window losing focus, is no drop.
        if (card != drag_object || !Can_Click_Poker() || !Engine.Current.Input.PointerWentUp)
        {
            PointerEndDelegate();
            return;
        }

        drag_object = null;
        if (PlayToFirst(card, GetPokerDragEndPoker(card))) return;
        PlayCardSound();
        GlideHome(card, landed: () => isDragingPoker = false);
    }
}
