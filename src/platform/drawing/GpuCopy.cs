using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>
/// A picture drawn on the CPU, kept on a page of the atlas until it is drawn again: sent to video memory once, not in every
/// frame that shows it.
/// </summary>
internal sealed class GpuCopy
{
    private AtlasPart? part;

    /// <summary>The copy of the part of the picture from its top left corner, made when there is none.</summary>
    public AtlasPart? Of(GRContext gpu, SKSurface picture, SKSizeI pixels)
    {
        if (part != null && part.Atlas.Gpu == gpu && part.Size == pixels) return part;
        Forget();
        if (Atlas.Of(gpu).Add(pixels.Width, pixels.Height) is not { } made) return null;
        using (var image = picture.Snapshot(SKRectI.Create(pixels)))
        {
            made.Write(image);
        }
        return part = made;
    }

    /// <summary>When the picture changes, or goes.</summary>
    public void Forget()
    {
        part?.Free();
        part = null;
    }

    ~GpuCopy() => part?.Free();
}
