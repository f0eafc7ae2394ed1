/*
 * Holds one game position as a block of bytes that changes in place, so copying the struct
 * branches the game: the solver copies a board, applies a step to the copy and keeps the parent as
 * it was. The constructor translates a Position into this form. After that only Tap and Apply
 * change it, while the step lists, the hash and the distance estimate just read it. Nothing here
 * checks the rules of play, so a step must come from the board's own lists and be applied to the
 * position it was listed for.
 */
using System.Runtime.CompilerServices;

namespace Corvalen.Deals;

/// <summary>
/// A position as one flat value, cheap to copy. The waste and the stock form the talon: one row in drawing order, whose
/// first <see cref="WasteCount"/> cards are the waste.
/// </summary>
internal partial struct Board
{
    public const int Columns = 7;
    /// <summary>
    /// The deepest column: six cards face down under a full run of thirteen, from king to ace. Card
    /// rows of all columns share one array, so a longer column would spill into the next.
    /// </summary>
    private const int ColumnCapacity = 19;
    private const int Unlimited = -1;

    private ColumnCards cards;
    private TalonCards talon;
    private Counts heights;
    private Counts hidden;
    private Counts foundations;
    private byte drawCount;
    private sbyte recyclesLeft;

    public Board(Position position)
    {
        drawCount = (byte)position.DrawCount;
        // No limit becomes -1. A real limit is clamped to 0 to 127, so that it fits the byte and a
        // negative one cannot be mistaken for Unlimited.
        recyclesLeft = (sbyte)(position.RecyclesLeft is { } left ? Math.Clamp(left, 0, sbyte.MaxValue) : Unlimited);
        foreach (var card in position.Piles.Take(Position.Waste).SelectMany(pile => pile))
            foundations[Cards.Suit(card.Identity)]++;
        // The stock is reversed because its last card is the next one drawn.
        foreach (var card in position.Piles[Position.Waste].Concat(position.Piles[Position.Stock].Reverse()))
            talon[TalonCount++] = (byte)card.Identity;
        WasteCount = (byte)position.Piles[Position.Waste].Count;
        for (var column = 0; column < Columns; column++)
        {
            var pile = position.Piles[Position.FirstColumn + column];
            foreach (var card in pile)
                Push(column, (byte)card.Identity);
            // The top card is left out of the count, so it is treated as face up whatever the pile
            // says.
            hidden[column] = (byte)pile.SkipLast(1).Count(card => !card.FaceUp);
        }
    }

    public byte TalonCount { get; private set; }

    public byte WasteCount { get; private set; }

    public readonly int CardsLeft => 52 - foundations[0] - foundations[1] - foundations[2] - foundations[3];

    public readonly bool StockIsEmpty => WasteCount == TalonCount;

    public readonly int Height(int column) => heights[column];

    public readonly int Hidden(int column) => hidden[column];

    public readonly byte CardAt(int column, int row) => cards[column * ColumnCapacity + row];

    /// <summary>Taps the stock: draws, recycling first when it is empty. False when the tap does nothing.</summary>
    public bool Tap()
    {
        if (StockIsEmpty)
        {
            if (TalonCount == 0 || recyclesLeft == 0)
                return false;
            if (recyclesLeft != Unlimited)
                recyclesLeft--;
            WasteCount = 0;
        }
        // The last draw may be short: with 8 cards drawn by threes, the waste grows 3, 6, 8, and
        // the next tap recycles and shows 3 again.
        WasteCount = (byte)Math.Min(TalonCount, WasteCount + drawCount);
        return true;
    }

    /// <summary>
    /// Cards are added to the target before they leave the source, because the loop still reads the
    /// moving run from the source column at its old height.
    /// </summary>
    public void Apply(Step step)
    {
        for (var tap = 0; tap < step.Taps; tap++)
            Tap();

        if (step.To == Step.Foundation)
            foundations[Cards.Suit(step.Card)]++;
        else
            Push(step.To, step.Card);
        // The step's own card, the lowest of the run, is already placed. For a run of 3 in a
        // column of 9 that was row 6, and this adds rows 7 and 8 in order.
        for (var above = step.Count - 1; above > 0; above--)
            Push(step.To, CardAt(step.From, heights[step.From] - above));

        if (step.From == Step.Foundation)
            foundations[Cards.Suit(step.Card)]--;
        else if (step.From == Step.Talon)
            TakeFromWaste();
        else
            TakeFromColumn(step.From, step.Count);
    }

    private void Push(int column, byte card) => cards[column * ColumnCapacity + heights[column]++] = card;

    private void TakeFromWaste()
    {
        // Closes the gap by sliding the stock one place down over the card that was played. The
        // waste must hold at least one card.
        talon[WasteCount..TalonCount].CopyTo(talon[(WasteCount - 1)..]);
        WasteCount--;
        TalonCount--;
    }

    private void TakeFromColumn(int column, byte count)
    {
        heights[column] -= count;
        // When only face-down cards remain, the new top one turns over. The test for an empty
        // column keeps the count from wrapping below zero.
        if (heights[column] > 0 && hidden[column] == heights[column])
            hidden[column]--;
    }

    [InlineArray(Columns * ColumnCapacity)]
    private struct ColumnCards
    {
        private byte first;
    }

    [InlineArray(24)]
    private struct TalonCards
    {
        private byte first;
    }

    [InlineArray(Columns)]
    private struct Counts
    {
        private byte first;
    }
}
