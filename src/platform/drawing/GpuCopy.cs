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
internal sealed class GpuCopy : IPageWriter
{
    /// <summary>About a second and a half of frames.</summary>
    private const int SteadyFrames = 90;

    private AtlasPart? part;
    private int unchangedFrames;

    // The picture to copy once the frame is drawn, while a copy is due.
    private SKSurface? due;
    private SKSizeI duePixels;

    /// <summary>
    /// The copy of the part of the picture from its top left corner, or null while it is not yet steady. A copy is made
    /// at the end of the frame in which the picture has stayed the same for long enough, and serves from the next.
    /// </summary>
    public AtlasPart? Of(GRContext gpu, SKSurface picture, SKSizeI pixels)
    {
        if (part != null && part.Atlas.Gpu == gpu && part.Size == pixels) return part;
        Forget();
        if (++unchangedFrames >= SteadyFrames)
        {
            (due, duePixels) = (picture, pixels);
            Atlas.Of(gpu).WriteAtEnd(this);
        }
        return null;
    }

    void IPageWriter.WriteOn(Atlas atlas)
    {
        // A picture that changed or went since has nothing due.
        if (due is not { } picture) return;
        due = null;
        if (part != null || atlas.Add(duePixels.Width, duePixels.Height) is not { } made) return;
        using (var image = picture.Snapshot(SKRectI.Create(duePixels)))
        {
            made.Write(image);
        }
        part = made;
    }

    /// <summary>When the picture changes, or goes.</summary>
    public void Forget()
    {
        part?.Free();
        (part, due) = (null, null);
    }

    /// <summary>When the picture is drawn anew: the count of frames that it has stayed the same starts again.</summary>
    public void Changed()
    {
        Forget();
        unchangedFrames = 0;
    }

    ~GpuCopy() => part?.Free();
}
