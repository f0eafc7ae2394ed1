using SkiaSharp;

namespace Corvalen.Platform;

public sealed partial class Painter
{
    private const int MostTints = 256;

    /// <summary>Brightness alone, paler and a little warm, like the kit's grey button.</summary>
    private static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix(
    [
        0.19f, 0.38f, 0.07f, 0, 0.27f,
        0.19f, 0.38f, 0.07f, 0, 0.24f,
        0.19f, 0.38f, 0.07f, 0, 0.21f,
        0, 0, 0, 1, 0,
    ]);

    private readonly SKPaint paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private bool isTinted;

    public void Fill(Rect rect, Color color)
    {
        // On the GPU an upright fill joins the run of pictures around it rather than ending it with a draw of another kind.
        if (gpu != null && !grey && matrix is { M12: 0, M21: 0 } && Atlas.Of(gpu).White is { } white)
        {
            Gather(white.Raster.Drawn, white.Place, ToSkia(rect), matrix, color);
            return;
        }
        Brush(Color.White).Color = color.WithAlpha(color.A * alpha).ToSkia();
        // Only turned edges are smoothed: upright ones would leave seams between neighbours.
        paint.IsAntialias = toWindow.M12 != 0;
        Canvas.DrawRect(ToSkia(rect), paint);
        paint.IsAntialias = false;
    }

    public void DrawSprite(Sprite sprite, Rect rect, Color tint)
    {
        var exact = IsAtRest && sprite.Texture.Rasters.IsSmall;
        DrawRaster(DrawnOf(sprite, PixelsPerUnit * Stretch(sprite, rect), exact), rect, tint);
    }

    /// <summary>Draws a moving part of the graphic: the rectangle is transformed by <paramref name="placement"/> first.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, in Matrix3x2 placement)
    {
        var matrix = FlipY * placement * FlipY * toWindow;
        SetMatrix(matrix);
        var raster = DrawnOf(sprite, ScaleOf(matrix) * Stretch(sprite, rect));
        DrawImage(raster, ToSkia(rect), Smooth, tint);
        SetMatrix(toWindow);
    }

    /// <param name="borderScale">How large the borders are drawn; they also shrink, keeping their shape, to fit a small rectangle.</param>
    public void DrawSliced(Sprite sprite, Rect rect, Color tint, float borderScale = 1)
    {
        var border = sprite.Border;
        var room = rect.Size / Vector2.Max(border.Total, Vector2.One);
        borderScale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        if (borderScale <= 0) return;

        var raster = DrawnOf(sprite, PixelsPerUnit * borderScale);
        var size = raster.Size;
        var pixels = size.Width / sprite.Size.X;
        int Pixel(float units) => (int)MathF.Round(units * pixels);
        var (left, top) = (Math.Min(Pixel(border.Left), size.Width - 1), Math.Min(Pixel(border.Top), size.Height - 1));
        var centre = new SKRectI(left, top, Math.Max(size.Width - Pixel(border.Right), left + 1), Math.Max(size.Height - Pixel(border.Bottom), top + 1));
        var zoom = pixels / borderScale;
        var sliced = Matrix3x2.CreateScale(1 / zoom) * Matrix3x2.CreateTranslation(rect.Min.X, -rect.Max.Y) * toWindow;
        if (IsAtRest) sliced.Translation = Vector2.Round(sliced.Translation);
        SetMatrix(sliced);
        var place = SKRect.Create(rect.Width * zoom, rect.Height * zoom);
        if (gpu != null) GatherSlices(raster, centre, place, tint);
        else Canvas.DrawImageNinePatch(raster.Image, centre, place, SKFilterMode.Linear, Brush(tint));
        SetMatrix(toWindow);
    }

    /// <summary>A nine-slice as nine parts of the page: Skia's own is a kind of draw of its own, which ends a run.</summary>
    /// <param name="centre">The slice that stretches both ways, in the picture's pixels.</param>
    private void GatherSlices(in Raster raster, SKRectI centre, SKRect place, Color tint)
    {
        var source = raster.Source;
        ReadOnlySpan<float> fromX = [source.Left, source.Left + centre.Left, source.Left + centre.Right, source.Right];
        ReadOnlySpan<float> fromY = [source.Top, source.Top + centre.Top, source.Top + centre.Bottom, source.Bottom];
        var (x1, x2) = Inner(centre.Left, source.Width - centre.Right, place.Width);
        var (y1, y2) = Inner(centre.Top, source.Height - centre.Bottom, place.Height);
        ReadOnlySpan<float> toX = [0, x1, x2, place.Width];
        ReadOnlySpan<float> toY = [0, y1, y2, place.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                if (to.Width > 0 && to.Height > 0) Gather(raster.Drawn, from, to, matrix, tint);
            }
        }
    }

    /// <summary>Where the stretching middle of a length begins and ends; the ends shrink alike when there is no room for both.</summary>
    private static (float Start, float End) Inner(float start, float end, float length) =>
        start + end <= length ? (start, length - end) : (length * start / (start + end), length * start / (start + end));

    /// <summary>Vertex colours are multiplied with the sprite, when there is one.</summary>
    public void DrawMesh(Mesh mesh, Sprite? sprite = null)
    {
        if (mesh.Indices.Count == 0) return;
        Brush(Color.White).Shader = sprite == null ? null : mesh.Skin(RasterOf(sprite, PixelsPerUnit));
        Canvas.DrawVertices(mesh.ToSkia(), SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    public void DrawMaterial(Material material, Sprite? sprite, Rect rect, Color tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        var shader = material.ShaderFor(rect, sprite?.Texture, frame, gpu);
        if (gpu == null)
        {
            DrawRaster(new Raster(material.Picture.Of(shader, rect, IsAtRest ? PixelsPerUnit : Coarse(PixelsPerUnit))), rect, tint);
            return;
        }
        Brush(tint).Shader = shader;
        Canvas.DrawRect(ToSkia(rect), paint);
        paint.Shader = null;
    }

    /// <summary>Copies pixel for pixel when the picture has the size that it is shown at.</summary>
    internal void DrawRaster(in Raster raster, Rect rect, Color tint)
    {
        if (IsPixelExact(rect, raster.Size, out var corner))
        {
            SetMatrix(Matrix3x2.Identity);
            DrawImage(raster, SKRect.Create(corner.X, corner.Y, raster.Source.Width, raster.Source.Height), SKSamplingOptions.Default, tint);
            SetMatrix(toWindow);
        }
        else
        {
            DrawImage(raster, ToSkia(rect), Smooth, tint);
        }
    }

    /// <summary>On the GPU a picture joins the run of those drawn from the same picture before it, as a part of a page of the atlas does.</summary>
    private void DrawImage(in Raster raster, SKRect place, SKSamplingOptions sampling, Color tint)
    {
        if (gpu != null) Gather(raster.Drawn, raster.Source, place, matrix, tint, exact: raster.Page == null && sampling == SKSamplingOptions.Default);
        else Canvas.DrawImage(raster.Image, place, sampling, Brush(tint));
    }

    /// <summary>
    /// The same for a picture that is drawn again in place, as a label does when its text changes. On the GPU it is kept
    /// in video memory until then, instead of being sent there in every frame.
    /// </summary>
    /// <param name="pixels">The part of the picture, from its top left corner, that is shown.</param>
    internal void DrawRaster(SKSurface picture, SKSizeI pixels, GpuCopy copy, Rect rect, Color tint)
    {
        if (gpu != null && copy.Of(gpu, picture, pixels) is { } part)
        {
            DrawRaster(part.Raster, rect, tint);
            return;
        }
        if (IsPixelExact(rect, pixels, out var corner))
        {
            SetMatrix(Matrix3x2.Identity);
            Canvas.DrawSurface(picture, corner.X, corner.Y, SKSamplingOptions.Default, Brush(tint));
            SetMatrix(toWindow);
        }
        else
        {
            var shown = ToSkia(rect);
            var canvas = Canvas;
            canvas.Save();
            canvas.Translate(shown.Left, shown.Top);
            canvas.Scale(shown.Width / pixels.Width, shown.Height / pixels.Height);
            canvas.DrawSurface(picture, 0, 0, Smooth, Brush(tint));
            canvas.Restore();
        }
    }

    /// <summary>Whether pixels fill the rectangle one to one, and where in the window their top left corner then falls.</summary>
    private bool IsPixelExact(Rect rect, SKSizeI pixels, out Vector2 corner)
    {
        var size = rect.Size * new Vector2(toWindow.M11, toWindow.M22);
        var exact = IsAtRest && MathF.Abs(size.X - pixels.Width) < 0.75f && MathF.Abs(size.Y - pixels.Height) < 0.75f;
        corner = exact ? Vector2.Round(Vector2.Transform(new(rect.Min.X, -rect.Max.Y), toWindow)) : default;
        return exact;
    }

    /// <summary>The window's own scale, doubled or halved until it is just fine enough: few sizes serve all of an animation.</summary>
    internal float Coarse(float pixelsPerUnit) =>
        windowScale * MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(pixelsPerUnit * 0.87f / windowScale)), -3, 3));

    private SKImage RasterOf(Sprite sprite, float pixelsPerUnit, bool exact = false) =>
        sprite.Texture.Rasters.At((exact ? pixelsPerUnit : Coarse(pixelsPerUnit)) / sprite.Density, frame, gpu);

    private Raster DrawnOf(Sprite sprite, float pixelsPerUnit, bool exact = false) =>
        sprite.Texture.Rasters.Drawn((exact ? pixelsPerUnit : Coarse(pixelsPerUnit)) / sprite.Density, frame, gpu);

    private static float Stretch(Sprite sprite, Rect rect) => MathF.Max(MathF.Abs(rect.Width) / sprite.Size.X, MathF.Abs(rect.Height) / sprite.Size.Y);

    private SKPaint Brush(Color tint)
    {
        var rgb = tint.WithAlpha(1).ToSkia();
        var filter = grey ? Greying : rgb == SKColors.White ? null : Tint(rgb);
        if (filter != null || isTinted) paint.ColorFilter = filter;
        isTinted = filter != null;
        paint.Color = Color.White.WithAlpha(tint.A * alpha).ToSkia();
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return paint;
    }

    private SKColorFilter Tint(SKColor rgb)
    {
        if (tints.TryGetValue(rgb, out var filter)) return filter;
        if (tints.Count == MostTints) tints.Clear();
        return tints[rgb] = SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
    }
}
