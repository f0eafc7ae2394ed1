using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>
/// A shader's result, kept for the CPU rasteriser, which runs shaders too slowly for a large area in every frame. It is
/// made coarsely while the shader's values change, and in full once they rest.
/// </summary>
internal sealed class ShadedPicture
{
    private const float DraftPixels = 60_000, MostPixels = 8_000_000;

    private SKImage? picture;
    private SKShader? shown;

    public SKImage Of(SKShader shader, Rect rect, float pixelsPerUnit)
    {
        var most = shader == shown ? MostPixels : DraftPixels;
        var scale = MathF.Min(pixelsPerUnit, MathF.Sqrt(most / (rect.Width * rect.Height)));
        var pixels = Vector2.Max(Vector2.Round(rect.Size * scale), Vector2.One);
        if (shader == shown && pixels == new Vector2(picture!.Width, picture.Height)) return picture;

        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        surface.Canvas.Scale(pixels.X / rect.Width, pixels.Y / rect.Height);
        surface.Canvas.Translate(-rect.Min.X, rect.Max.Y);
        surface.Canvas.DrawPaint(paint);
        picture?.Dispose();
        shown = shader;
        return picture = surface.Snapshot();
    }
}
