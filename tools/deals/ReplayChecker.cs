namespace Corvalen.Deals;

/// <summary>
/// Plays a solution move by move on plain lists. It lays out the deal and states the rules for itself, so that a mistake
/// in the solver cannot also be the judge of it.
/// </summary>
public sealed class ReplayChecker
{
    private readonly List<(int Card, bool Up)>[] piles;
    private readonly int drawCount;
    private int recyclesLeft;

    public ReplayChecker(IReadOnlyList<int> deck, int drawCount, int recycles = int.MaxValue)
    {
        this.drawCount = drawCount;
        recyclesLeft = recycles;
        piles =
        [
            [], [], [], [], [], Lay(0, 23),
            Lay(51, 51), Lay(50, 49), Lay(48, 46), Lay(45, 42), Lay(41, 37), Lay(36, 31), Lay(30, 24),
        ];

        List<(int, bool)> Lay(int bottom, int top) =>
        [
            .. Enumerable.Range(0, Math.Abs(top - bottom) + 1)
                .Select(height => bottom + height * Math.Sign(top - bottom))
                .Select(entry => (deck[entry], entry == top && entry > 23)),
        ];
    }

    public bool IsWon => piles.Take(4).All(foundation => foundation.Count == 13);

    /// <summary>The table as it stands now.</summary>
    public Position Position => new(
        [.. piles.Select(pile => pile.ConvertAll(entry => new PileCard(entry.Card, entry.Up)))],
        drawCount,
        recyclesLeft == int.MaxValue ? null : recyclesLeft);

    private List<(int Card, bool Up)> Waste => piles[4];

    private List<(int Card, bool Up)> Stock => piles[5];

    /// <summary>Whether every move is legal and the last one leaves the game won.</summary>
    public bool Wins(IEnumerable<Move> moves) => moves.All(Play) && IsWon;

    /// <summary>Makes the move; false, with nothing changed, when the rules forbid it.</summary>
    public bool Play(Move move) => move.Kind switch
    {
        MoveKind.Draw => Draw(),
        MoveKind.Recycle => Recycle(),
        _ => Carry(move.Card, move.From, move.To),
    };

    private bool Draw()
    {
        var count = Math.Min(drawCount, Stock.Count);
        TurnOver(Stock, Waste, count);
        return count > 0;
    }

    private bool Recycle()
    {
        if (Stock.Count > 0 || Waste.Count == 0 || recyclesLeft == 0)
            return false;
        if (recyclesLeft != int.MaxValue)
            recyclesLeft--;
        TurnOver(Waste, Stock, Waste.Count);
        return Draw();
    }

    private static void TurnOver(List<(int Card, bool Up)> from, List<(int Card, bool Up)> to, int count)
    {
        to.AddRange(from.TakeLast(count).Reverse().Select(entry => (entry.Card, !entry.Up)));
        from.RemoveRange(from.Count - count, count);
    }

    private bool Carry(int card, int from, int to)
    {
        var source = piles[from];
        var start = source.IndexOf((card, true));
        var count = source.Count - start;
        if (start < 0 || from == to || to is 4 or 5 || (count > 1 && (from < 6 || to < 6)) || !Takes(to, card))
            return false;
        piles[to].AddRange(source[start..]);
        source.RemoveRange(start, count);
        if (source.Count > 0)
            source[^1] = (source[^1].Card, true);
        return true;
    }

    private bool Takes(int pile, int card)
    {
        var (suit, rank) = Math.DivRem(card, 13);
        if (piles[pile].Count == 0)
            return rank == (pile < 4 ? 0 : 12);
        var (topSuit, topRank) = Math.DivRem(piles[pile][^1].Card, 13);
        return pile < 4 ? suit == topSuit && rank == topRank + 1 : suit % 2 != topSuit % 2 && rank == topRank - 1;
    }
}
