namespace Corvalen.Deals;

public enum MoveKind
{
    /// <summary>A tap on the stock.</summary>
    Draw,

    /// <summary>A tap on the empty stock. As on the table, it includes the first draw of the new pass.</summary>
    Recycle,

    /// <summary>A card goes to another pile, with the cards that lie on it.</summary>
    Card,
}

/// <summary>One thing a player does. The card's identity and the two pile numbers are set for card moves only.</summary>
public readonly record struct Move(MoveKind Kind, int Card = -1, int From = -1, int To = -1)
{
    public static Move Draw => new(MoveKind.Draw);

    public static Move Recycle => new(MoveKind.Recycle);
}
