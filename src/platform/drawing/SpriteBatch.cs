using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>One moving part of a batch: a sprite over a rectangle that <paramref name="Placement"/> transforms first.</summary>
/// <param name="Sprite">Null for a part that is not drawn. One that is wholly clear for now is still kept in the batch's picture.</param>
internal record struct BatchedSprite(Sprite? Sprite, Rect Rect, Color Tint, Matrix3x2 Placement);

/// <summary>
/// The parts of one figure copied into a single picture on the GPU, so that they take one draw instead of one each: a
/// software renderer spends more on every change of picture than on the pixels of a small one. A small one lies on a page
/// of the atlas, which the figures beside it and their other pictures share.
/// </summary>
internal sealed class SpriteBatch : IDisposable
{
    private const int MostSide = 4096;

    private Slot[] slots = [];
    private AtlasPart? picture;

    public AtlasPage? Page => picture?.Page;

    /// <summary>Wanted pixels to a pixel of each part's texture, as the painter would resample it alone.</summary>
    public float[] Scales { get; private set; } = [];

    /// <summary>Room for this many parts; the scales and the picture are made again when their number changes.</summary>
    public void Resize(int parts)
    {
        if (Scales.Length == parts) return;
        Scales = new float[parts];
        Forget();
    }

    /// <summary>Where a part lies on the page, in its pixels; empty for a part that is not in it.</summary>
    public SKRect Place(int part) => slots[part].Place;

    /// <summary>
    /// Whether the picture holds every part at a size that serves, made again when it does not. A size serves from the
    /// wanted one to twice that, so that a part which swells a little does not make it again in every frame.
    /// </summary>
    public bool Holds(GRContext gpu, ReadOnlySpan<BatchedSprite> parts, long frame)
    {
        if (picture != null && picture.Atlas.Gpu == gpu && Serves(parts)) return true;
        Forget();
        return Make(gpu, parts, frame);
    }

    public void Dispose()
    {
        Forget();
        GC.SuppressFinalize(this);
    }

    ~SpriteBatch() => picture?.Free();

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
        if (height > MostSide || Atlas.Of(gpu).Add(width, height) is not { } room) return false;

        var (left, top) = (room.Place.Left, room.Place.Top);
        var canvas = room.Open();
        for (var i = 0; i < parts.Length; i++)
        {
            if (images[i] is not { } image) continue;
            made[i] = made[i] with { Place = SKRect.Create(made[i].Place.Left + left, made[i].Place.Top + top, image.Width, image.Height) };
            AtlasPage.CopyPadded(canvas, image, made[i].Place);
        }
        canvas.Restore();
        (slots, picture) = (made, room);
        return true;
    }

    private void Forget()
    {
        picture?.Free();
        picture = null;
        slots = new Slot[Scales.Length];
    }

    private readonly record struct Slot(Sprite? Sprite, float Scale, SKRect Place);
}
