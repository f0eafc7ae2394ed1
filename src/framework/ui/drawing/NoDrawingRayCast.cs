namespace Velmora;

/// <summary>A touch area that draws nothing.</summary>
public sealed class NoDrawingRayCast : PointerArea;
