/*
 * Paints the margins around the game's screen with a gradient along one axis, rebuilding the
 * shader only when the window or the screen's rectangle changes.
 */
using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>What fills a window that is wider or taller than the game's screen: dark felt, shaded toward the screen.</summary>
internal sealed class Backdrop
{
    private static readonly SKColor Felt = new(0x14, 0x4A, 0x38), Shade = new(0x0A, 0x2B, 0x21);

    private readonly SKPaint paint = new() { IsDither = true };
    private (Vector2, Rect) paintedFor;

    public void Draw(SKCanvas canvas, Vector2 window, Rect screen)
    {
        canvas.Clear(Felt);
        var wide = screen.Min.X > screen.Min.Y;
        if (paintedFor != (window, screen))
        {
            paintedFor = (window, screen);
            // The margin as a share of the window: 200 of 1600 gives 0.125, so the shade is
            // reached at 0.125 and held until 0.875.
            var edge = wide ? screen.Min.X / window.X : screen.Min.Y / window.Y;
            using var shading = SKShader.CreateLinearGradient(default, wide ? new(window.X, 0) : new(0, window.Y),
                [Felt, Shade, Shade, Felt], [0, edge, 1 - edge, 1], SKShaderTileMode.Clamp);
            // The paint holds its own reference to the shader, which outlives the disposal.
            paint.Shader = shading;
        }
        canvas.Save();
        canvas.ClipRect(new SKRect(screen.Min.X, screen.Min.Y, screen.Max.X, screen.Max.Y), SKClipOperation.Difference);
        canvas.DrawPaint(paint);
        canvas.Restore();
    }
}
