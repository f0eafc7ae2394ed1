/*
 * Tests the solver, the replay checker that judges its moves, and the generator of the deal
 * library. Where a solution is expected, the checker replays it under the rules instead of taking
 * the solver's word. A deck is a list of 52 numbers, suit times 13 plus rank, with rank 0 for the
 * ace; entries 0 to 23 form the stock and the rest the columns.
 */
using Corvalen.Deals;

namespace Corvalen.Tests;

public class SolverTests
{
    [Theory]
    [InlineData(1, null)]
    [InlineData(3, null)]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void SolvesFromTheMiddleOfAGame(int drawCount, int? recycles)
    {
        var solved = 0;
        foreach (var deck in ShippedDeals.Opening)
        {
            // No limit on recycling is expressed as the largest int.
            var table = new ReplayChecker(deck, drawCount, recycles ?? int.MaxValue);
            // With few recycles an opening deal may have no solution, so it is passed over here
            // and the range at the end guards against skipping too many.
            if (Solver.Solve(table.Position) is not { } first)
                continue;
            // Playing the first half, rounded down, leaves a position with cards already moved,
            // from which the solver must start afresh.
            Assert.All(first.Take(first.Count / 2), move => Assert.True(table.Play(move)));

            var rest = Solver.Solve(table.Position);

            Assert.NotNull(rest);
            Assert.True(table.Wins(rest));
            solved++;
        }
        Assert.InRange(solved, 3, 10);
    }

    [Fact]
    public void ADeadDealHasNoSolution()
    {
        // Every ace is buried, and the cards that show or can be drawn in threes fit nowhere.
        int[] showing = [51, 49, 46, 42, 37, 31, 24, 21, 18, 15, 12, 9, 6, 3, 0];
        // These are the twos, fives, eights and jacks. No two of them are neighbours in rank, so
        // none can go on another, and there is no ace or king among them. That makes 16 cards for
        // 15 places.
        int[] misfits = [.. from rank in (int[])[1, 4, 7, 10] from suit in Enumerable.Range(0, 4) select suit * 13 + rank];
        // The other 37 cards, with the one misfit left over, fill the hidden places in rising
        // order.
        var others = new Queue<int>(Enumerable.Range(0, 52).Except(misfits[..15]));
        var deck = Enumerable.Range(0, 52)
            .Select(entry => showing.IndexOf(entry) is >= 0 and var n ? misfits[n] : others.Dequeue())
            .ToList();

        Assert.Null(Solver.Solve(Position.Deal(deck, drawCount: 3)));
    }

    [Fact]
    public void TheCheckerRefusesWhatTheRulesForbid()
    {
        // In deck order the columns show K♦ J♦ 8♦ 4♦ Q♣ 6♣ Q♥, and three cards drawn are J♥ 10♥ 9♥.
        var table = new ReplayChecker([.. Enumerable.Range(0, 52)], drawCount: 3);
        // A card move names the card, the pile it leaves and the pile it goes to. Here 6 to 12 are
        // the columns, 4 is the waste and 0 a foundation. The recycle is refused because the stock
        // still holds 21 cards.
        Move[] forbidden =
        [
            Move.Recycle,
            new(MoveKind.Card, 24, 12, 6), // same colour
            new(MoveKind.Card, 31, 11, 8), // a rank is skipped
            new(MoveKind.Card, 51, 6, 0), // not an ace
            new(MoveKind.Card, 50, 7, 6), // face down
            new(MoveKind.Card, 23, 4, 10), // covered in the waste
        ];

        Assert.True(table.Play(Move.Draw));
        Assert.All(forbidden, move => Assert.False(table.Play(move)));
        // The black queen may go on the red king. Coming after the refusals, this also shows that
        // they left the table playable.
        Assert.True(table.Play(new Move(MoveKind.Card, 37, 10, 6)));
        Assert.False(table.Wins([]));
    }

    [Fact]
    public void TheLibraryDoesNotDependOnTheThreadCount()
    {
        // The seed and counts are fixed and only the threads vary, so the same decks must come out
        // in the same order.
        static IEnumerable<int[]> Decks(int threads)
        {
            var library = DealLibrary.Generate(seed: 1, winnableCount: 6, dailyCount: 4, threads);
            return library.Opening.Concat(library.Winnable).Concat(library.Daily).Select(deal => deal.Deck);
        }

        Assert.Equal(Decks(threads: 1), Decks(threads: 3));
    }
}
