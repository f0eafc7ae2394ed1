using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>
/// Masks and clips that pictures from the atlas are cut to by hand. On the GPU a clip ends the run of pictures that it
/// falls in, and a rounded one gives each picture under it a draw and a program of its own. A picture that lies upright
/// is instead cropped to a clip's rectangle, or drawn in a rounded mask's shape, and stays in the run. The first thing
/// that cannot be cut so makes them clips of the canvas after all.
/// </summary>
public sealed partial class Painter
{
    private readonly RoundedCut cut = new();

    // For each clip begun and not yet ended, whether the canvas saved for it.
    private readonly List<bool> clipSaved = [];

    // The open mask whose pictures are cut by hand, which the canvas has not been told of; -1 when there is none. Only
    // the innermost mask can be one: opening another inside it makes it a clip first.
    private int cutClip = -1;

    // The innermost clip's rectangle on the window, while it crops by hand. Only the innermost one can.
    private SKRect? crop;

    /// <summary>Until <see cref="EndClip"/>, draws only inside a rectangle.</summary>
    public void BeginClip(Rect rect)
    {
        var (place, upright) = (ToSkia(rect), matrix is { M12: 0, M21: 0 });
        if (gpu != null && crop == null && upright)
        {
            var (from, to) = (At(place.Left, place.Top, matrix), At(place.Right, place.Bottom, matrix));
            crop = RoundedCut.Upright(from, to);
            clipSaved.Add(false);
            return;
        }
        Canvas.Save();
        Canvas.ClipRect(place);
        clipSaved.Add(true);
    }

    public void EndClip()
    {
        if (clipSaved[^1]) Canvas.Restore();
        else crop = null;
        clipSaved.RemoveAt(clipSaved.Count - 1);
    }

    /// <summary>Opens a rounded mask upright on the window without telling the canvas, where there is an atlas to draw from.</summary>
    private bool TryOpenCut(int clip, Mask mask)
    {
        ClipToCut();
        if (gpu == null || mask.UseGraphic || mask.CornerRadius <= 0) return false;
        var window = FlipY * mask.Node.WorldMatrix * worldToWindow;
        var rect = ToSkia(mask.Node.Rect);
        if (window is not { M12: 0, M21: 0 } || rect.Width <= 0 || rect.Height <= 0) return false;
        cut.Set(RoundedCut.Upright(At(rect.Left, rect.Top, window), At(rect.Right, rect.Bottom, window)),
            mask.CornerRadius * MathF.Abs(window.M11), mask.CornerRadius * MathF.Abs(window.M22));
        cutClip = clip;
        return true;
    }

    /// <summary>Makes the mask and the clip that are cutting by hand clips of the canvas, for what cannot be cut so.</summary>
    private void ClipToCut()
    {
        if (cutClip < 0 && crop == null) return;
        // What was gathered before lies partly outside them, and what was cut inside them needs no clip.
        EndRun();
        canvas.ResetMatrix();
        if (cutClip >= 0)
        {
            // Its mask restores the canvas when it closes.
            canvas.Save();
            canvas.ClipRoundRect(cut.Shape, antialias: true);
            cutClip = -1;
        }
        if (crop is { } rect)
        {
            canvas.Save();
            canvas.ClipRect(rect);
            clipSaved[^1] = true;
            crop = null;
        }
        SetMatrix(matrix);
    }

    /// <summary>
    /// Cuts a picture by hand, if anything is cutting: false if nothing of it shows. Of a picture that only a clip could
    /// cut, the cutting becomes a clip.
    /// </summary>
    /// <param name="quad">The corners on the window, from the source's top left clockwise; cropped with the source.</param>
    /// <param name="covers">Whether the picture is to be drawn in the shape of the rounded mask.</param>
    private bool TryCutPicture(Span<SKPoint> quad, ref SKRect source, in Matrix3x2 transform, out bool covers)
    {
        covers = false;
        if (cutClip < 0 && crop == null) return true;
        if (transform is not { M12: 0, M21: 0 })
        {
            ClipToCut();
            return true;
        }
        var (from, to) = (quad[0], quad[2]);
        var picture = RoundedCut.Upright(from, to);
        if (crop is { } rect)
        {
            var kept = SKRect.Intersect(picture, rect);
            if (kept.Width <= 0 || kept.Height <= 0) return false;
            if (kept != picture)
            {
                // Upright, a point's place in the source follows from its place on the window along each axis.
                var (across, down) = (source.Width / (to.X - from.X), source.Height / (to.Y - from.Y));
                var (left, top) = (from.X < to.X ? kept.Left : kept.Right, from.Y < to.Y ? kept.Top : kept.Bottom);
                var (right, bottom) = (from.X < to.X ? kept.Right : kept.Left, from.Y < to.Y ? kept.Bottom : kept.Top);
                source = new SKRect(source.Left + (left - from.X) * across, source.Top + (top - from.Y) * down,
                    source.Left + (right - from.X) * across, source.Top + (bottom - from.Y) * down);
                (quad[0], quad[1], quad[2], quad[3]) = (new(left, top), new(right, top), new(right, bottom), new(left, bottom));
                picture = kept;
            }
        }
        if (cutClip < 0) return true;
        switch (cut.Fit(picture))
        {
            case CutFit.Outside:
                return false;
            case CutFit.Covers:
                covers = true;
                return true;
            case CutFit.Crosses:
                ClipToCut();
                return true;
            default:
                return true;
        }
    }
}
