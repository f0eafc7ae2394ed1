/*
 * Runs the deal tool from the command line: one command generates and writes the library of deals,
 * the other rates random shuffles and counts those the solver wins. Both end in Report, which
 * prints how the casual player fares. The exit code is 0 after a command and 2 when the arguments
 * fit none.
 */
namespace Corvalen.Deals;

internal static class Program
{
    private const ulong Seed = 52;
    private const int WinnableDeals = 5000;
    private const int DailyDeals = 1500;

    private static int Main(string[] args)
    {
        switch (args)
        {
            case ["generate", var folder]:
                Generate(folder);
                return 0;
            // A count of 0 gets the usage text, as Report would have no games to divide by.
            case ["survey", var text] when int.TryParse(text, out var count) && count > 0:
                Survey(count);
                return 0;
            default:
                Console.Error.WriteLine("""
                    deals generate FOLDER   write the opening, winnable and daily-challenge deals
                    deals survey COUNT      solve COUNT random shuffles in draw three
                    """);
                return 2;
        }
    }

    private static void Generate(string folder)
    {
        var library = DealLibrary.Generate(Seed, WinnableDeals, DailyDeals, Environment.ProcessorCount);
        library.Write(folder);
        foreach (var (index, deal) in library.Opening.Index())
            Report($"opening {index}", [deal]);
        Report("winnable", library.Winnable);
        Report("daily", library.Daily);
    }

    private static void Survey(int count)
    {
        // The list is made once because both the solver's count and the report go through it.
        var shuffles = ParallelEnumerable.Range(0, count).Select(number => Candidate.Rate(Seed, number)).ToList();
        var won = shuffles.AsParallel().Count(shuffle => shuffle.IsProved(drawCount: 3));
        Console.WriteLine($"the solver wins {won} of {count} in draw three");
        Report("random", shuffles);
    }

    private static void Report(string name, List<Candidate> deals)
    {
        // A double, so that the shares below are not cut to whole numbers. The Math.Max further
        // down covers a group without a single win.
        var games = (double)deals.Count * Candidate.GamesPerMode;
        Console.WriteLine(
            $"{name}: the casual player wins {deals.Sum(deal => deal.DrawOneWins) / games:P0} in draw one and " +
            $"{deals.Sum(deal => deal.DrawThreeWins) / games:P0} in draw three, " +
            $"in {deals.Sum(deal => deal.MovesInWins) / Math.Max(1, deals.Sum(deal => deal.Wins))} moves a win");
    }
}
