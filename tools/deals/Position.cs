namespace Corvalen.Deals;

/// <summary>A card in a pile. Identity / 13 is its suit (odd suits are red), identity % 13 its rank from ace to king.</summary>
public readonly record struct PileCard(int Identity, bool FaceUp);

/// <summary>A table at any moment of a game, with the card table's own pile numbers.</summary>
/// <param name="Piles">Thirteen piles, each from bottom to top: foundations 0-3, waste 4, stock 5, columns 6-12.</param>
/// <param name="DrawCount">Cards turned by one draw: 1 or 3.</param>
/// <param name="RecyclesLeft">Recycles still allowed in a Vegas game; null for no limit.</param>
public sealed record Position(IReadOnlyList<IReadOnlyList<PileCard>> Piles, int DrawCount, int? RecyclesLeft = null)
{
    public const int Waste = 4;
    public const int Stock = 5;
    public const int FirstColumn = 6;
    public const int PileCount = 13;

    /// <summary>The table just after the deal: entries 51 down to 24 fill the columns, 0 to 23 stay in the stock.</summary>
    public static Position Deal(IReadOnlyList<int> deck, int drawCount, int? recyclesLeft = null)
    {
        var piles = Enumerable.Range(0, PileCount).Select(_ => new List<PileCard>()).ToArray();
        var next = deck.Count - 1;
        for (var column = 0; column < PileCount - FirstColumn; column++)
            for (var row = 0; row <= column; row++)
                piles[FirstColumn + column].Add(new PileCard(deck[next--], FaceUp: row == column));
        piles[Stock].AddRange(deck.Take(next + 1).Select(card => new PileCard(card, FaceUp: false)));
        return new Position(piles, drawCount, recyclesLeft);
    }
}
