using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>One moving part of a batch: a sprite over a rectangle that <paramref name="Placement"/> transforms first.</summary>
/// <param name="Sprite">Null for a part that is not drawn. One that is wholly clear for now is still kept in the batch's picture.</param>
internal record struct BatchedSprite(Sprite? Sprite, Rect Rect, Color Tint, Matrix3x2 Placement);

/// <summary>
/// The parts of one figure copied into a single picture on the GPU, so that they take one draw instead of one each: a
/// software renderer spends more on every change of picture than on the pixels of a small one.
/// </summary>
internal sealed class SpriteBatch : IDisposable
{
    private const int MostSide = 4096;

    private Slot[] slots = [];
    private SKImage? atlas;
    private GRContext? madeFor;

    public SKShader? Shader { get; private set; }

    /// <summary>Wanted pixels to a pixel of each part's texture, as the painter would resample it alone.</summary>
    public float[] Scales { get; private set; } = [];

    public SKPoint[] Positions { get; private set; } = [];
    public SKPoint[] Corners { get; private set; } = [];
    public SKColor[] Colors { get; private set; } = [];
    public ushort[] Indices { get; private set; } = [];

    /// <summary>Room for this many parts; what the arrays held before is lost when their number changes.</summary>
    public void Resize(int parts)
    {
        if (Scales.Length == parts) return;
        (Scales, Positions, Corners, Colors) = (new float[parts], new SKPoint[parts * 4], new SKPoint[parts * 4], new SKColor[parts * 4]);
        Indices = new ushort[parts * 6];
        ReadOnlySpan<int> quad = [0, 1, 2, 2, 3, 0];
        for (var i = 0; i < Indices.Length; i++) Indices[i] = (ushort)(i / 6 * 4 + quad[i % 6]);
        Forget();
    }

    /// <summary>Where a part lies in the picture, in its pixels; empty for a part that is not in it.</summary>
    public SKRect Place(int part) => slots[part].Place;

    /// <summary>
    /// Whether the picture holds every part at a size that serves, made again when it does not. A size serves from the
    /// wanted one to twice that, so that a part which swells a little does not make it again in every frame.
    /// </summary>
    public bool Holds(GRContext gpu, ReadOnlySpan<BatchedSprite> parts, long frame)
    {
        if (madeFor == gpu && atlas != null && Serves(parts)) return true;
        Forget();
        return Make(gpu, parts, frame);
    }

    public void Dispose()
    {
        Forget();
        GC.SuppressFinalize(this);
    }

    ~SpriteBatch()
    {
        GpuObjects.Leave(Shader);
        GpuObjects.Leave(atlas);
    }

    private bool Serves(ReadOnlySpan<BatchedSprite> parts)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            var (sprite, scale) = (slots[i].Sprite, slots[i].Scale);
            if (sprite != parts[i].Sprite) return false;
            if (sprite != null && (scale < Scales[i] * 0.999f || scale > Scales[i] * 2.001f)) return false;
        }
        return true;
    }

    private bool Make(GRContext gpu, ReadOnlySpan<BatchedSprite> parts, long frame)
    {
        var images = new SKImage?[parts.Length];
        var (area, widest) = (0f, 0);
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Sprite is not { } sprite) continue;
            var image = images[i] = sprite.Texture.Rasters.At(Scales[i], frame);
            (area, widest) = (area + (image.Width + 2f) * (image.Height + 2f), Math.Max(widest, image.Width + 2));
        }
        if (widest == 0 || widest > MostSide) return false;

        // Rows about as long as the picture is high, so that it holds little besides the parts.
        var rowWidth = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(area) * 1.25f), widest, MostSide);
        var made = new Slot[parts.Length];
        var (x, y, row, width) = (0, 0, 0, 0);
        for (var i = 0; i < parts.Length; i++)
        {
            if (images[i] is not { } image) continue;
            if (x + image.Width + 2 > rowWidth) (x, y, row) = (0, y + row, 0);
            made[i] = new Slot(parts[i].Sprite, Scales[i], SKRect.Create(x + 1, y + 1, image.Width, image.Height));
            (x, row) = (x + image.Width + 2, Math.Max(row, image.Height + 2));
            width = Math.Max(width, x);
        }
        var height = y + row;
        if (height > MostSide) return false;

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(gpu, budgeted: true, info);
        if (surface == null) return false;
        surface.Canvas.Clear(SKColors.Transparent);
        for (var i = 0; i < parts.Length; i++)
        {
            if (images[i] is { } image) Copy(surface.Canvas, image, made[i].Place);
        }
        atlas = GpuObjects.Keep(surface.Snapshot());
        Shader = GpuObjects.Keep(atlas.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth));
        (slots, madeFor) = (made, gpu);
        return true;
    }

    /// <summary>
    /// Copies pixel for pixel, with each edge once more just outside: smoothing at an edge then reads the edge itself, as it
    /// does for a picture of its own.
    /// </summary>
    private static void Copy(SKCanvas canvas, SKImage image, SKRect place)
    {
        var (w, h) = (image.Width, image.Height);
        for (var across = -1; across <= 1; across++)
        {
            for (var down = -1; down <= 1; down++)
            {
                var source = new SKRect(across > 0 ? w - 1 : 0, down > 0 ? h - 1 : 0, across < 0 ? 1 : w, down < 0 ? 1 : h);
                var left = across < 0 ? place.Left - 1 : across > 0 ? place.Right : place.Left;
                var top = down < 0 ? place.Top - 1 : down > 0 ? place.Bottom : place.Top;
                canvas.DrawImage(image, source, SKRect.Create(left, top, source.Width, source.Height), SKSamplingOptions.Default, null);
            }
        }
    }

    private void Forget()
    {
        Shader?.Dispose();
        atlas?.Dispose();
        (Shader, atlas, madeFor) = (null, null, null);
        slots = new Slot[Scales.Length];
    }

    private readonly record struct Slot(Sprite? Sprite, float Scale, SKRect Place);
}
