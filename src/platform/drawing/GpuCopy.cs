using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>
/// A picture drawn on the CPU, kept on a page of the atlas until it is drawn again: sent to video memory once, not in every
/// frame that shows it.
/// </summary>
/// <remarks>
/// Only a picture that has stayed the same for a while is copied. One that changes every second, as a clock's does, is sent
/// in every frame as before: copying it would make new objects at every change, the only garbage of a resting table.
/// </remarks>
internal sealed class GpuCopy
{
    /// <summary>About a second and a half of frames.</summary>
    private const int SteadyFrames = 90;

    private AtlasPart? part;
    private int unchangedFrames;

    /// <summary>The copy of the part of the picture from its top left corner, or null while it is not yet steady.</summary>
    public AtlasPart? Of(GRContext gpu, SKSurface picture, SKSizeI pixels)
    {
        if (part != null && part.Atlas.Gpu == gpu && part.Size == pixels) return part;
        Forget();
        if (++unchangedFrames < SteadyFrames || Atlas.Of(gpu).Add(pixels.Width, pixels.Height) is not { } made) return null;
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

    /// <summary>When the picture is drawn anew: the count of frames that it has stayed the same starts again.</summary>
    public void Changed()
    {
        Forget();
        unchangedFrames = 0;
    }

    ~GpuCopy() => part?.Free();
}
