namespace Corvalen.Game;

/// <summary>Odd suits are red.</summary>
public enum PokerSuit { Spade, Heart, Club, Diamond }

/// <summary>What may lie on what. Cards are identities, from 0 (the ace of spades) to 51 (the king of diamonds).</summary>
public static class Rules
{
    public const int Ace = 1, Jack = 11, King = 13;

    public static PokerSuit SuitOf(int card) => (PokerSuit)(card / King);

    public static int RankOf(int card) => card % King + 1;

    public static bool IsRed(int card) => (int)SuitOf(card) % 2 == 1;

    /// <param name="top">The pile's top card; null when it is empty.</param>
    public static bool FitsFoundation(int card, int? top) =>
        top is { } below ? SuitOf(card) == SuitOf(below) && RankOf(card) == RankOf(below) + 1 : RankOf(card) == Ace;

    /// <inheritdoc cref="FitsFoundation"/>
    public static bool FitsColumn(int card, int? top) =>
        top is { } below ? IsRed(card) != IsRed(below) && RankOf(card) == RankOf(below) - 1 : RankOf(card) == King;
}
