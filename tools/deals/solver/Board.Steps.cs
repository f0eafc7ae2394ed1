namespace Corvalen.Deals;

internal partial struct Board
{
    /// <summary>Whether the card can go up and no card still in play could want to lie on it.</summary>
    public readonly bool IsSafeToRaise(int card)
    {
        int suit = Cards.Suit(card), rank = Cards.Rank(card);
        var otherColour = Math.Min(foundations[suit ^ 1], foundations[suit ^ 3]);
        return CanRaise(card) && (rank <= 1 || (otherColour >= rank && foundations[suit ^ 2] >= rank - 1));
    }

    /// <summary>The moves worth trying with every card known. A safe move to a foundation is the only one offered.</summary>
    public readonly void ListSteps(List<Step> steps)
    {
        steps.Clear();
        for (byte column = 0; column < Columns; column++)
        {
            if (heights[column] > 0 && IsSafeToRaise(Top(column)))
            {
                steps.Add(new Step(Top(column), column, Step.Foundation));
                return;
            }
        }
        AddColumnSteps(steps);
        AddTalonSteps(steps);
        for (var suit = 0; suit < 4; suit++)
            if (foundations[suit] > 2)
                AddPlacements(steps, new Step((byte)(suit * 13 + foundations[suit] - 1), Step.Foundation, 0));
    }

    /// <summary>The forward moves of the cards that a player sees.</summary>
    public readonly void ListVisibleSteps(List<Step> steps)
    {
        steps.Clear();
        AddColumnSteps(steps);
        if (WasteCount > 0)
            AddTalonCard(steps, WasteCount - 1, taps: 0);
    }

    private readonly byte Top(int column) => CardAt(column, heights[column] - 1);

    private readonly bool CanRaise(int card) => foundations[Cards.Suit(card)] == Cards.Rank(card);

    private readonly void AddColumnSteps(List<Step> steps)
    {
        for (byte column = 0; column < Columns; column++)
        {
            if (heights[column] > 0 && CanRaise(Top(column)))
                steps.Add(new Step(Top(column), column, Step.Foundation));
            for (int row = hidden[column]; row < heights[column]; row++)
            {
                var card = CardAt(column, row);
                // Splitting a run gains nothing unless the card it frees can go up; nor does moving a grounded king.
                var gains = row > hidden[column] ? CanRaise(CardAt(column, row - 1)) : row > 0 || Cards.Rank(card) != Cards.King;
                if (gains)
                    AddPlacements(steps, new Step(card, column, 0, (byte)(heights[column] - row)));
            }
        }
    }

    private readonly void AddTalonSteps(List<Step> steps)
    {
        var turned = this;
        var seen = 0;
        byte taps = 0;
        do
        {
            if ((seen >> turned.WasteCount & 1) == 0 && turned.WasteCount > 0)
                AddTalonCard(steps, turned.WasteCount - 1, taps);
            seen |= 1 << turned.WasteCount;
        }
        // The rest of this pass and one whole pass show every card that can come up.
        while (taps++ < 2 * (TalonCount / drawCount + 1) && turned.Tap());
    }

    private readonly void AddTalonCard(List<Step> steps, int index, byte taps)
    {
        var step = new Step(talon[index], Step.Talon, Step.Foundation, Taps: taps);
        if (CanRaise(step.Card))
            steps.Add(step);
        AddPlacements(steps, step);
    }

    private readonly void AddPlacements(List<Step> steps, Step step)
    {
        var isKing = Cards.Rank(step.Card) == Cards.King;
        for (byte column = 0; column < Columns; column++)
        {
            if (column == step.From || !(heights[column] == 0 ? isKing : Cards.Stacks(step.Card, Top(column))))
                continue;
            steps.Add(step with { To = column });
            if (isKing)
                return; // One empty column is as good as another.
        }
    }
}
