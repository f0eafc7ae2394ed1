namespace Corvalen.Game;

/// <summary>A link in a pile's chain: a card, or the slot that the pile lies on. Links are positions in the table's card list.</summary>
public abstract class Card : Component
{
    public const int DeckSize = 52;

    /// <summary>The link to no card.</summary>
    public const int None = DeckSize;

    /// <summary>A card's position in the card list; a slot's pile number.</summary>
    public int index_at_list;

    /// <summary>The card that lies on this one.</summary>
    public int child_index = None;

    /// <summary>The card beneath; none for a card that lies on its slot.</summary>
    public int parent_index = None;

    /// <summary>The number of the pile.</summary>
    public int current_Stack_index_i;
}
