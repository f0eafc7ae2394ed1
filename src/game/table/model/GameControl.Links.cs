namespace Corvalen.Game;

// Every pile is a chain of links from its slot up. A move changes the links at once; the picture follows.
public sealed partial class GameControl
{
    /// <summary>The slots, by pile number.</summary>
    public List<Poker_Stack> poker_Stack_List = [];

    /// <summary>The cards, in the order that the links count in.</summary>
    public List<Poker> poker_List = [];

    public bool IsEmpty(int pile) => poker_Stack_List[pile].child_index == Card.None;

    /// <summary>From the bottom up.</summary>
    public IEnumerable<Poker> CardsOf(int pile) => CardsAbove(poker_Stack_List[pile]);

    /// <summary>From the bottom up.</summary>
    public IEnumerable<Poker> CardsAbove(Card card)
    {
        for (var next = card.child_index; next != Card.None; next = poker_List[next].child_index) yield return poker_List[next];
    }

    /// <summary>The top card, or the slot of an empty pile.</summary>
    public Card TopOf(int pile) => GetLast_Child_Obj(poker_Stack_List[pile]);

    /// <summary>The card or the slot that a card lies on.</summary>
    public Card Beneath(Poker card) =>
        card.parent_index == Card.None ? poker_Stack_List[card.current_Stack_index_i] : poker_List[card.parent_index];

    public int GetPoker_Child_Count(Card card) => CardsAbove(card).Count();

    public Poker GetPoker_Child_Obj(Card card, int i) => CardsAbove(card).ElementAt(i);

    public Card GetLast_Child_Obj(Card card) => CardsAbove(card).LastOrDefault() ?? card;

    public Poker? GetFirst_Face_Poker_Obj(Card card) => CardsAbove(card).FirstOrDefault(above => above.isFace);

    /// <summary>The cards above, up to and including the first that is face up.</summary>
    public int GetPoker_Child_BK_Count(Card card) =>
        Math.Min(CardsAbove(card).TakeWhile(above => !above.isFace).Count() + 1, GetPoker_Child_Count(card));

    public void SetObject_AllChild_StackIndex(Card card, int pile)
    {
        foreach (var link in CardsAbove(card).Prepend(card)) link.current_Stack_index_i = pile;
    }

    /// <summary>Turns a card and all that lie on it face down.</summary>
    public void SetPoker_AllChild_isFace(Poker card)
    {
        foreach (var turned in CardsAbove(card).Prepend(card)) turned.Turn(faceUp: false);
    }

    /// <summary>Links a card, with all that lie on it, onto the top of a pile. Nothing moves on the screen.</summary>
    public void SetPokerIndex(Poker card, int pile)
    {
        Beneath(card).child_index = Card.None;
        var top = TopOf(pile);
        top.child_index = card.index_at_list;
        card.SetThreeIndex(top is Poker ? top.index_at_list : Card.None, pile);
        SetObject_AllChild_StackIndex(card, pile);
    }
}
