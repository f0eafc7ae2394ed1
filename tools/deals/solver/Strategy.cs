namespace Corvalen.Deals;

/// <summary>The weights that order one search, and the positions it may expand before it gives up.</summary>
/// <param name="MoveMade">Per move so far; the higher, the shorter the solution and the slower the search.</param>
/// <param name="Blocker">Per card that lies above a lower card of its column.</param>
internal sealed record Strategy(int MoveMade, int CardLeft, int FaceDown, int Blocker, int TalonCard, int Budget);
