namespace Corvalen.Game;

/// <summary>The pile numbers: four foundations, the waste, the stock and seven columns.</summary>
public static class Piles
{
    public const int Waste = 4, Stock = 5, FirstColumn = 6, Count = 13;

    public static IReadOnlyList<int> Foundations { get; } = [0, 1, 2, 3];
    public static IReadOnlyList<int> Columns { get; } = [6, 7, 8, 9, 10, 11, 12];

    /// <summary>Where a player can put a card, in the order that a tap tries them.</summary>
    public static IReadOnlyList<int> Targets { get; } = [.. Foundations, .. Columns];

    public static bool IsFoundation(int pile) => pile < Waste;

    public static bool IsColumn(int pile) => pile >= FirstColumn;
}
