/*
 * Checks the shipped deals as data and as games. The first test reads the whole library, while the
 * second solves the opening deals and a sample and lets an independent replay confirm the moves.
 */
using Corvalen.Deals;

namespace Corvalen.Tests;

public class ShippedDealTests
{
    [Fact]
    public void EveryDealIsADifferentWholeDeck()
    {
        int[][] all = [.. ShippedDeals.Opening, .. ShippedDeals.Winnable, .. ShippedDeals.Daily];

        Assert.Equal((10, 5000, 1500), (ShippedDeals.Opening.Count, ShippedDeals.Winnable.Count, ShippedDeals.Daily.Count));
        // Sorted, a deck must read 0 to 51, which rules out missing and repeated cards together.
        Assert.All(all, deck => Assert.Equal(Enumerable.Range(0, 52), deck.Order()));
        // Arrays compare by reference, so the decks are joined into strings to compare their
        // cards.
        Assert.Distinct(all.Select(deck => string.Join(',', deck)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheOpeningDealsAndASampleOfTheRestCanBeWon(int drawCount)
    {
        // Every hundredth of 6500 deals gives 65: 50 winnable and 15 daily.
        var sample = ShippedDeals.Winnable.Concat(ShippedDeals.Daily).Where((_, index) => index % 100 == 0);

        // A deal without a solution becomes an empty list of moves, which wins nothing and so
        // fails.
        Assert.All(ShippedDeals.Opening.Concat(sample), deck =>
            Assert.True(new ReplayChecker(deck, drawCount).Wins(Solver.Solve(Position.Deal(deck, drawCount)) ?? [])));
    }
}
