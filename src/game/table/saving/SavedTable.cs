namespace Corvalen.Game;

/// <summary>Reads and checks the records of a saved table.</summary>
public static class SavedTable
{
    public const int RecordCount = Card.DeckSize + Piles.Count;

    /// <summary>What keeps the records from being a table that can be played on; null when nothing does.</summary>
    public static string? FaultIn(IReadOnlyList<PokerIndex> records)
    {
        if (records.Count != RecordCount) return $"{records.Count} records";
        if (!records.Take(Card.DeckSize).Select(card => card.poker_index).Order().SequenceEqual(Enumerable.Range(0, Card.DeckSize)))
            return "not one whole deck";

        var linked = 0;
        for (var pile = 0; pile < Piles.Count; pile++)
        {
            // Each card names one card beneath it, so a chain that passes this test cannot run in a circle.
            var (below, next) = (Card.None, BottomOf(records, pile));
            while (next != Card.None)
            {
                if (next is < 0 or > Card.None || records[next].poker_parent_index != below || records[next].poker_current_index != pile)
                    return $"a broken link in pile {pile}";
                (below, next, linked) = (next, records[next].poker_child_index, linked + 1);
            }
            if (!FacesFit(pile, [.. CardsOf(records, pile).Select(card => records[card].is_face)]))
                return $"a card the wrong way up in pile {pile}";
        }
        return linked == Card.DeckSize ? null : "cards in no pile";
    }

    /// <summary>The list positions of a sound pile's cards, from the bottom up.</summary>
    public static IEnumerable<int> CardsOf(IReadOnlyList<PokerIndex> records, int pile)
    {
        for (var next = BottomOf(records, pile); next != Card.None; next = records[next].poker_child_index) yield return next;
    }

    /// <param name="faceUp">For each card of the pile, from the bottom up.</param>
    internal static bool FacesFit(int pile, bool[] faceUp) => Piles.IsColumn(pile)
        ? faceUp is [] or [.., true] && faceUp.SkipWhile(up => !up).All(up => up)
        : faceUp.All(up => up == (pile != Piles.Stock));

    private static int BottomOf(IReadOnlyList<PokerIndex> records, int pile) => records[Card.DeckSize + pile].poker_child_index;
}
