using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>
/// One picture in video memory that holds many small ones, so that drawing them one after another is a single draw: a
/// software renderer spends more on each change of picture than on the pixels of a small one.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    private readonly Atlas atlas;
    private readonly SKSurface surface;
    private SKImage? image;

    private AtlasPage(Atlas atlas, SKSurface surface, int width, int height, bool isShared) =>
        (this.atlas, this.surface, Packer, IsShared) = (atlas, GpuObjects.Keep(surface), new AtlasPacker(width, height), isShared);

    public AtlasPacker Packer { get; }

    /// <summary>False for a page made for one picture that is too large to share one.</summary>
    public bool IsShared { get; }

    /// <summary>What the page holds now. Drawn from, it must not be kept past the next picture that is put on the page.</summary>
    public SKImage Image => image ??= GpuObjects.Keep(surface.Snapshot());

    public static AtlasPage? Create(Atlas atlas, int width, int height, bool isShared)
    {
        var surface = SKSurface.Create(atlas.Gpu, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface == null) return null;
        surface.Canvas.Clear(SKColors.Transparent);
        return new AtlasPage(atlas, surface, width, height, isShared);
    }

    /// <summary>A canvas that draws only in the room; <see cref="SKCanvas.Restore"/> it after.</summary>
    /// <remarks>
    /// The page's picture is let go first: a snapshot still held would make Skia copy the whole page before drawing on it.
    /// Draws of this frame that read the page read only other rooms, so they are not disturbed.
    /// </remarks>
    /// <param name="clear">
    /// Whether to clear the room first. One that nothing has been drawn in yet is left as the page was made: on the GPU
    /// a part of a page is cleared by a draw of a kind of its own, whose program would have to be built before the first
    /// frame that puts pictures on pages could show.
    /// </param>
    public SKCanvas Open(SKRectI room, bool clear)
    {
        atlas.BeforeWrite?.Invoke();
        Forget();
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(room);
        if (clear) canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    /// <summary>
    /// Copies pixel for pixel, with each edge once more just outside: smoothing at an edge then reads the edge itself, as it
    /// does for a picture of its own.
    /// </summary>
    public static void CopyPadded(SKCanvas canvas, SKImage image, SKRect place)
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

    public void Dispose()
    {
        Forget();
        surface.Dispose();
    }

    private void Forget()
    {
        image?.Dispose();
        image = null;
    }
}
