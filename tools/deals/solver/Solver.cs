namespace Corvalen.Deals;

/// <summary>Finds a way to win from any position, with every card known.</summary>
public static class Solver
{
    // A thrifty search first, for a short solution; then greedier ones that each get stuck in different places.
    private static readonly Strategy[] Strategies =
    [
        new(MoveMade: 2, CardLeft: 4, FaceDown: 8, Blocker: 6, TalonCard: 6, Budget: 4_000),
        new(MoveMade: 1, CardLeft: 4, FaceDown: 16, Blocker: 12, TalonCard: 8, Budget: 20_000),
        new(MoveMade: 0, CardLeft: 1, FaceDown: 4, Blocker: 4, TalonCard: 0, Budget: 50_000),
        new(MoveMade: 0, CardLeft: 2, FaceDown: 3, Blocker: 2, TalonCard: 3, Budget: 300_000),
    ];

    /// <summary>
    /// The moves that put every card on the foundations, or null when there are none or none were found within the
    /// search's budget. An ace goes to the first empty foundation and a king to the first empty column.
    /// </summary>
    public static IReadOnlyList<Move>? Solve(Position position)
    {
        var start = new Board(position);
        foreach (var strategy in Strategies)
        {
            if (Search(start, strategy, out var exhausted) is { } steps)
                return Spell(position, steps);
            if (exhausted)
                break;
        }
        return null;
    }

    private static Stack<Step>? Search(Board start, Strategy strategy, out bool exhausted)
    {
        var expanded = new List<Node>();
        var open = new PriorityQueue<(int Parent, Step Step), (int Cost, int Age)>();
        var seen = new HashSet<ulong> { start.Key() };
        var steps = new List<Step>();
        var node = new Node(start, Parent: -1, Step: default, Moves: 0);
        exhausted = false;
        while (node.Board.CardsLeft > 0)
        {
            expanded.Add(node);
            node.Board.ListSteps(steps);
            foreach (var step in steps)
            {
                var next = node.After(step, expanded.Count - 1);
                if (seen.Add(next.Board.Key()))
                    open.Enqueue((next.Parent, step), (next.Moves * strategy.MoveMade + next.Board.Distance(strategy), -seen.Count));
            }
            exhausted = !open.TryDequeue(out var best, out _);
            if (exhausted || expanded.Count >= strategy.Budget)
                return null;
            node = expanded[best.Parent].After(best.Step, best.Parent);
        }

        var path = new Stack<Step>();
        for (; node.Parent >= 0; node = expanded[node.Parent])
            path.Push(node.Step);
        return path;
    }

    /// <summary>Writes the search's steps out as single moves between the table's piles.</summary>
    private static List<Move> Spell(Position position, IEnumerable<Step> steps)
    {
        const int Empty = -1;
        var board = new Board(position);
        var suits = position.Piles.Take(Position.Waste).Select(pile => pile.Count > 0 ? Cards.Suit(pile[0].Identity) : Empty).ToList();
        var moves = new List<Move>();
        foreach (var step in steps)
        {
            for (var tap = 0; tap < step.Taps; tap++)
            {
                moves.Add(board.StockIsEmpty ? Move.Recycle : Move.Draw);
                board.Tap();
            }
            board.Apply(step with { Taps = 0 });
            if (step.To == Step.Foundation && Cards.Rank(step.Card) == Cards.Ace)
                suits[suits.IndexOf(Empty)] = Cards.Suit(step.Card);
            moves.Add(new Move(MoveKind.Card, step.Card, Pile(step.From, step.Card), Pile(step.To, step.Card)));
        }
        return moves;

        int Pile(byte place, int card) => place switch
        {
            Step.Talon => Position.Waste,
            Step.Foundation => suits.IndexOf(Cards.Suit(card)),
            _ => Position.FirstColumn + place,
        };
    }

    private readonly record struct Node(Board Board, int Parent, Step Step, int Moves)
    {
        public Node After(Step step, int ownIndex)
        {
            var next = Board;
            next.Apply(step);
            return new Node(next, ownIndex, step, Moves + step.Taps + 1);
        }
    }
}
