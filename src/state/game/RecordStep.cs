namespace Corvalen.State;

/// <summary>One entry of the undo journal.</summary>
public sealed class RecordStep
{
    /// <summary>The moved card's position in the table's card list; 52 marks a recycle.</summary>
    public int poker_index;

    /// <summary>The pile the card came from.</summary>
    public int poker_move_old_index;
    public bool old_parent_is_face = true;

    /// <summary>The cards turned by a draw.</summary>
    public int FanPaiNumber;
}
