namespace Corvalen.State;

/// <summary>A card or a pile of the saved table. Links are positions in the table's card list, with 52 for none.</summary>
public sealed class PokerIndex
{
    /// <summary>The card's identity.</summary>
    public int poker_index;

    /// <summary>The pile the card lies in.</summary>
    public int poker_current_index;

    /// <summary>The card that lies on it; the only field a pile uses.</summary>
    public int poker_child_index;
    public int poker_parent_index;
    public bool is_face;
}
