namespace Corvalen.Deals;

/// <summary>
/// A card move of the search, together with the draws that bring the card to the top of the waste. Folding the draws in
/// keeps the search from spending its budget on turning the stock.
/// </summary>
/// <param name="From">A column, <see cref="Talon"/> or <see cref="Foundation"/>.</param>
/// <param name="To">A column or <see cref="Foundation"/>.</param>
/// <param name="Count">The cards that move together.</param>
/// <param name="Taps">Taps on the stock before the move.</param>
internal readonly record struct Step(byte Card, byte From, byte To, byte Count = 1, byte Taps = 0)
{
    public const byte Talon = 7;
    public const byte Foundation = 8;
}
