namespace Corvalen.Deals;

internal static class Cards
{
    public const int Ace = 0;
    public const int King = 12;

    public static int Suit(int card) => card / 13;

    public static int Rank(int card) => card % 13;

    /// <summary>Whether a column whose top card is <paramref name="top"/> takes the card.</summary>
    public static bool Stacks(int card, int top) => Rank(card) + 1 == Rank(top) && ((Suit(card) ^ Suit(top)) & 1) == 1;
}
