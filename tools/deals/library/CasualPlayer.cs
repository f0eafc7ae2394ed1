namespace Corvalen.Deals;

/// <summary>
/// Plays as a relaxed person does: sees only the face-up cards, remembers nothing, never undoes, follows rules of thumb
/// loosely and now and then overlooks the card on the waste.
/// </summary>
internal sealed class CasualPlayer(SplitMix random)
{
    private const int Patience = 500;
    private const int Whim = 40;
    private const int OverlooksOneIn = 10;

    private readonly List<Step> steps = [];

    /// <summary>Plays one game: the moves it took to win, or null for a loss.</summary>
    public int? Play(Board board)
    {
        var idleTaps = 0;
        for (var moves = 0; moves < Patience; moves++)
        {
            if (board.CardsLeft == 0)
                return moves;
            if (Choose(board) is { } step)
            {
                board.Apply(step);
                idleTaps = 0;
            }
            else if (!board.Tap() || ++idleTaps > 2 * board.TalonCount + 2)
            {
                break;
            }
        }
        return null;
    }

    private Step? Choose(in Board board)
    {
        board.ListVisibleSteps(steps);
        var overlooksWaste = random.Below(OverlooksOneIn) == 0;
        Step? best = null;
        var bestAppeal = -1;
        foreach (var step in steps)
        {
            if (overlooksWaste && step.From == Step.Talon)
                continue;
            var appeal = Appeal(board, step) + random.Below(Whim);
            if (appeal > bestAppeal)
                (best, bestAppeal) = (step, appeal);
        }
        return best;
    }

    private static int Appeal(in Board board, Step step)
    {
        if (step.To == Step.Foundation && board.IsSafeToRaise(step.Card))
            return 100;
        if (step.From == Step.Talon)
            return 30;
        var liftsWholeRun = board.Height(step.From) - step.Count == board.Hidden(step.From);
        return liftsWholeRun ? 50 + 5 * board.Hidden(step.From) : step.To == Step.Foundation ? 25 : 0;
    }
}
