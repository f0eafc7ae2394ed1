namespace Corvalen.Deals;

internal partial struct Board
{
    /// <summary>A hash shared by positions that play alike, such as those that differ only in the order of their columns.</summary>
    public readonly ulong Key()
    {
        // The talon keeps its order, so its cards follow from the rest. With free recycling, a waste of whole draws
        // offers the same cards as an empty one.
        var freeTurn = recyclesLeft == Unlimited && (WasteCount % drawCount == 0 || StockIsEmpty);
        var rest = (freeTurn ? 0UL : WasteCount) << 8 | (byte)recyclesLeft;
        for (var suit = 0; suit < 4; suit++)
            rest = rest << 4 | foundations[suit];

        var key = SplitMix.Mix(~rest);
        for (var column = 0; column < Columns; column++)
        {
            ulong hash = hidden[column];
            for (var row = 0; row < heights[column]; row++)
                hash = (hash + CardAt(column, row) + 1) * 0x100000001B3;
            key += SplitMix.Mix(hash);
        }
        return key;
    }

    /// <summary>A guess at how far the win is.</summary>
    public readonly int Distance(Strategy strategy)
    {
        int faceDown = 0, blockers = 0;
        for (var column = 0; column < Columns; column++)
        {
            faceDown += hidden[column];
            var lowest = Cards.King;
            for (var row = 0; row < heights[column]; row++)
            {
                var rank = Cards.Rank(CardAt(column, row));
                if (rank > lowest)
                    blockers++;
                else
                    lowest = rank;
            }
        }
        return CardsLeft * strategy.CardLeft + faceDown * strategy.FaceDown + blockers * strategy.Blocker
            + TalonCount * strategy.TalonCard;
    }
}
