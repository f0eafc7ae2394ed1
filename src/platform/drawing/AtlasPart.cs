using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>A picture's room on a page of the atlas, with a pixel around it that keeps smoothing from its neighbours.</summary>
/// <param name="isClear">Whether nothing has been drawn in the room since the page was made.</param>
internal sealed class AtlasPart(Atlas atlas, AtlasPage page, SKRectI room, bool isClear)
{
    public Atlas Atlas => atlas;
    public AtlasPage Page => page;

    /// <summary>With the pixel around it.</summary>
    public SKRectI Room => room;

    /// <summary>Where the picture lies on the page.</summary>
    public SKRect Place => new(room.Left + 1, room.Top + 1, room.Right - 1, room.Bottom - 1);

    public SKSizeI Size => new(room.Width - 2, room.Height - 2);

    public Raster Raster => new(page.Image, Place, page);

    /// <summary>Puts the picture here, which must have the size that the part was made for.</summary>
    public void Write(SKImage image)
    {
        var canvas = Open();
        AtlasPage.CopyPadded(canvas, image, Place);
        canvas.Restore();
    }

    /// <summary>A canvas that draws only in the room, which is clear; <see cref="SKCanvas.Restore"/> it after.</summary>
    public SKCanvas Open()
    {
        var canvas = page.Open(room, clear: !isClear);
        isClear = false;
        return canvas;
    }

    /// <summary>Gives its room back, from any thread; another picture may take it from the next frame on.</summary>
    public void Free() => atlas.Free(this);
}

/// <summary>Pixels to draw: a picture of its own, whole, or a part of a page of the atlas.</summary>
/// <param name="Page">The page that <paramref name="Image"/> is the picture of, for a part of one.</param>
internal readonly record struct Raster(SKImage Image, SKRect Source, AtlasPage? Page = null)
{
    public Raster(SKImage image) : this(image, SKRect.Create(image.Width, image.Height)) { }

    public SKSizeI Size => new((int)Source.Width, (int)Source.Height);

    /// <summary>What to draw from now: a page's picture is made again after it is written on.</summary>
    public SKImage Drawn => Page?.Image ?? Image;
}
