using SkiaSharp;

namespace Corvalen.Platform;

public sealed partial class Painter
{
    private readonly PictureRun gathered = new();
    private Action? endRun;

    /// <summary>
    /// The canvas, once the pictures gathered from the atlas are drawn, and whatever was cutting pictures by hand has become
    /// a clip: what comes next lies over them, and is cut by the canvas.
    /// </summary>
    private SKCanvas Canvas
    {
        get
        {
            ClipToCut();
            EndRun();
            return canvas;
        }
    }

    private void BeginRuns()
    {
        if (gpu != null) Atlas.Of(gpu).BeforeWrite = endRun ??= EndRun;
    }

    /// <summary>
    /// Keeps a part of a page to be drawn with the parts of the same page that follow it, where the transform puts it.
    /// Smoothing does not change a picture that lies on whole pixels, so every part is smoothed alike. The tint is the
    /// corners' colour, as the brush would tint it; a greyed part keeps only its opacity.
    /// </summary>
    private void Gather(SKImage image, SKRect source, SKRect place, in Matrix3x2 transform, Color tint, bool exact = false)
    {
        var colour = (grey ? Color.White : tint).WithAlpha(tint.A * alpha).ToSkia();
        if (colour.Alpha == 0) return;
        var (filter, blend) = (grey ? Greying : null, additive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
        Span<SKPoint> quad = [At(place.Left, place.Top, transform), At(place.Right, place.Top, transform), At(place.Right, place.Bottom, transform), At(place.Left, place.Bottom, transform)];
        if (!TryCutPicture(quad, ref source, transform, out var inShape)) return;
        if (!gathered.Takes(image, filter, blend, exact, inShape ? cut.VertexCount : quad.Length)) EndRun();
        if (inShape) gathered.Add(image, filter, blend, exact, source, quad, colour, cut);
        else gathered.Add(image, filter, blend, exact, source, quad, colour);
    }

    private static SKPoint At(float x, float y, in Matrix3x2 transform)
    {
        var point = Vector2.Transform(new(x, y), transform);
        return new(point.X, point.Y);
    }

    private void EndRun()
    {
        if (gathered.IsEmpty) return;
        canvas.ResetMatrix();
        gathered.Draw(canvas);
        SetMatrix(matrix);
    }
}
