/*
 * Takes the steps back from the newest to the oldest, by the rules of GameControl's undo but on
 * lists alone, and stops at the first that does not work out. The constructor copies piles and
 * faces, so the saved records stay as they are. The table must have passed SavedTable.FaultIn
 * first, because its links are followed here without checks.
 */
namespace Corvalen.Game;

/// <summary>Tries an undo journal out on a copy of a saved table.</summary>
public sealed class SavedJournal
{
    /// <summary>
    /// Holds list positions, from the bottom up, the same numbers that a step's poker_index holds.
    /// </summary>
    private readonly List<int>[] piles;
    private readonly bool[] faceUp;

    private SavedJournal(IReadOnlyList<PokerIndex> table)
    {
        piles = [.. Enumerable.Range(0, Piles.Count).Select(pile => SavedTable.CardsOf(table, pile).ToList())];
        faceUp = [.. table.Select(card => card.is_face)];
    }

    /// <summary>Whether every step can be taken back from a sound table, and leaves a sound table.</summary>
    public static bool Fits(IEnumerable<RecordStep> journal, IReadOnlyList<PokerIndex> table) =>
        journal.Reverse().All(new SavedJournal(table).TakeBack);

    private bool TakeBack(RecordStep step)
    {
        // A recycle empties the waste, and the draw that follows it has been taken back by now, so
        // the waste must be empty again.
        if (step.poker_index == Card.None)
            return piles[Piles.Waste].Count == 0 && TurnOver(Piles.Stock, Piles.Waste, piles[Piles.Stock].Count);

        var (from, to) = (Array.FindIndex(piles, pile => pile.Contains(step.poker_index)), step.poker_move_old_index);
        if (from < 0 || to is < 0 or >= Piles.Count || from == to) return false;
        var run = piles[from][piles[from].IndexOf(step.poker_index)..];
        // The top card goes back first: with 5, 9, 2 on the waste and 9 drawn first, the stock
        // gets 2 and then 9, which is on top again.
        if (to == Piles.Stock) return from == Piles.Waste && run.Count <= 3 && TurnOver(from, to, run.Count);
        if (from is Piles.Waste or Piles.Stock || (run.Count > 1 && !Piles.IsColumn(to))) return false;

        // Must come before the run is added, while the card it had uncovered is still the last of
        // its pile.
        if (!step.old_parent_is_face && piles[to] is [.., var uncovered]) faceUp[uncovered] = false;
        piles[from].RemoveAll(run.Contains);
        piles[to].AddRange(run);
        return IsSound(from) && IsSound(to);
    }

    private bool TurnOver(int from, int to, int count)
    {
        // The slice is a copy, so the pile can shrink during the loop.
        foreach (var card in piles[from][^count..].AsEnumerable().Reverse())
        {
            piles[from].Remove(card);
            piles[to].Add(card);
            faceUp[card] = to == Piles.Waste;
        }
        return count > 0;
    }

    private bool IsSound(int pile) => SavedTable.FacesFit(pile, [.. piles[pile].Select(card => faceUp[card])]);
}
