namespace Corvalen.Platform;

public sealed partial class Painter
{
    /// <summary>
    /// Starts in the background on the pixels that a graphic out of sight will be drawn with, at the sizes that it would be
    /// drawn at now, and keeps those that are ready from being freed. Nothing is made before the first frame is drawn.
    /// </summary>
    internal void Foresee(Graphic graphic)
    {
        if (canvas == null) return;
        toWindow = FlipY * graphic.Node.WorldMatrix * worldToWindow;
        if (toWindow.GetDeterminant() == 0) return;
        IsAtRest = toWindow is { M12: 0, M21: 0 } && (graphic.LastDrawnAt ?? toWindow) == toWindow;
        graphic.Foresee(this);
    }

    /// <summary>The sprite as <see cref="DrawSprite(Sprite, Rect, Color)"/> draws it, or as a moving part.</summary>
    internal void ForeseeSprite(Sprite sprite, Rect rect, bool moving = false) =>
        Foresee(sprite, PixelsPerUnit * Stretch(sprite, rect), exact: !moving && IsAtRest && sprite.Texture.Rasters.IsSmall);

    /// <summary>As <see cref="RasterOf"/> would ask for it.</summary>
    internal void Foresee(Sprite sprite, float pixelsPerUnit, bool exact = false) =>
        sprite.Texture.Rasters.Prepare((exact ? pixelsPerUnit : Coarse(pixelsPerUnit)) / sprite.Density, frame);
}
