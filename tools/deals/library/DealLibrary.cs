namespace Corvalen.Deals;

/// <summary>The deals that ship: the candidates that the casual player wins most often, each proved in both draw modes.</summary>
internal sealed record DealLibrary(List<Candidate> Opening, List<Candidate> Winnable, List<Candidate> Daily)
{
    private const int OpeningCount = 10;
    private const int CandidatesPerDeal = 10;
    private const int DealsPerFile = 500;

    /// <summary>The result depends on the seed and the two counts, not on the number of threads.</summary>
    public static DealLibrary Generate(ulong seed, int winnableCount, int dailyCount, int threads)
    {
        var total = OpeningCount + winnableCount + dailyCount;
        var ranked = InParallel(Enumerable.Range(0, total * CandidatesPerDeal))
            .Select(number => Candidate.Rate(seed, number))
            .ToList()
            .DistinctBy(candidate => Line(candidate))
            .OrderByDescending(candidate => candidate.Wins)
            .ThenBy(candidate => candidate.MovesInWins)
            .ToList();

        var proved = new List<Candidate>();
        foreach (var batch in ranked.Chunk(OpeningCount * CandidatesPerDeal).TakeWhile(_ => proved.Count < total))
            proved.AddRange(InParallel(batch).Where(candidate => candidate.IsProved()));

        // The opening deals start with the very easiest and step down the top tenth of the ranking in growing strides.
        var opening = Enumerable.Range(0, OpeningCount).Select(n => proved[n + n * n * n * (total / 10) / 1000]).ToList();
        var rest = proved.Take(total).Except(opening).OrderBy(candidate => candidate.Number).ToList();
        return new DealLibrary(opening, rest[..winnableCount], rest[winnableCount..]);

        ParallelQuery<T> InParallel<T>(IEnumerable<T> items) => items.AsParallel().AsOrdered().WithDegreeOfParallelism(threads);
    }

    public void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var rows = string.Join(",\n", Opening.Select(deal => $"    {{ \"cards\": [{Line(deal)}] }}"));
        File.WriteAllText(Path.Combine(folder, "SolutionConfigTen.json"), $"{{\n  \"datas\": [\n{rows}\n  ]\n}}\n");
        WriteNumbered(folder, "SolutionConfig", Winnable);
        WriteNumbered(folder, "DailyChallengeConfig", Daily);
    }

    private static void WriteNumbered(string folder, string name, List<Candidate> deals)
    {
        foreach (var stale in Directory.GetFiles(folder, $"{name}_*.csv"))
            File.Delete(stale);
        foreach (var (index, chunk) in deals.Chunk(DealsPerFile).Index())
            File.WriteAllText(Path.Combine(folder, $"{name}_{index + 1}.csv"), string.Concat(chunk.Select(deal => Line(deal) + "\n")));
    }

    private static string Line(Candidate deal) => string.Join(',', deal.Deck);
}
