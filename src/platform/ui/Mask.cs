using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>Cuts the nodes below to this node's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    private SKRoundRect? rounded;

    public float CornerRadius { get; set; }

    /// <summary>Cut to the shape of the node's own graphic. This costs two layers a frame; prefer a corner radius.</summary>
    public bool UseGraphic { get; set; }

    /// <summary>Whether the node's own graphic is drawn too.</summary>
    public bool ShowGraphic { get; set; } = true;

    internal SKRoundRect Rounded(SKRect rect)
    {
        (rounded ??= new SKRoundRect()).SetRect(rect, CornerRadius, CornerRadius);
        return rounded;
    }
}
