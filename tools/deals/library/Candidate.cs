namespace Corvalen.Deals;

/// <summary>A shuffled deck and how the casual player fared with it.</summary>
internal sealed record Candidate(int Number, int[] Deck, int DrawOneWins, int DrawThreeWins, int MovesInWins)
{
    public const int GamesPerMode = 24;

    public int Wins => DrawOneWins + DrawThreeWins;

    /// <summary>Shuffles and plays candidate <paramref name="number"/>, which has a random stream of its own.</summary>
    public static Candidate Rate(ulong seed, int number)
    {
        var random = new SplitMix(seed, number);
        var deck = random.ShuffledDeck();
        var player = new CasualPlayer(random);
        var one = WonGames(drawCount: 1);
        var three = WonGames(drawCount: 3);
        return new Candidate(number, deck, one.Count, three.Count, one.Sum() + three.Sum());

        List<int> WonGames(int drawCount)
        {
            var board = new Board(Position.Deal(deck, drawCount));
            return [.. Enumerable.Range(0, GamesPerMode).Select(_ => player.Play(board)).OfType<int>()];
        }
    }

    /// <summary>Whether the solver wins in both draw modes. A solution that the checker refuses is a fault, not a no.</summary>
    public bool IsProved() => IsProved(drawCount: 3) && IsProved(drawCount: 1);

    public bool IsProved(int drawCount) =>
        Solver.Solve(Position.Deal(Deck, drawCount)) is { } moves
        && (new ReplayChecker(Deck, drawCount).Wins(moves)
            ? true
            : throw new InvalidOperationException($"The draw-{drawCount} solution of candidate {Number} breaks the rules."));
}
