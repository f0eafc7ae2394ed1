using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>Draws a frame. A graphic calls it in its node's own units, y up.</summary>
public sealed partial class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly List<int> openClips = [];
    private readonly SKPaint stencil = new() { BlendMode = SKBlendMode.DstIn };
    private readonly Backdrop backdrop = new();
    private SKCanvas canvas = null!;
    private GRContext? gpu;
    private Matrix3x2 worldToWindow;
    private float windowScale;
    private long frame;

    // Of the graphic being drawn. Skia's y points down, so its matrix takes the node's units with y flipped.
    private Matrix3x2 toWindow;

    // What the canvas's matrix is now, which a gathered picture is placed with.
    private Matrix3x2 matrix;
    private float alpha;
    private bool additive, grey;

    /// <summary>The graphic lies upright where it lay a frame ago, so it is worth matching it to whole pixels.</summary>
    internal bool IsAtRest { get; private set; }

    /// <summary>Window pixels to a unit of the graphic, along its less shrunken axis.</summary>
    internal float PixelsPerUnit => ScaleOf(toWindow);

    internal void Paint(SKCanvas target, DrawList list, Viewport viewport, long frameNumber)
    {
        (canvas, worldToWindow, windowScale, frame) = (target, viewport.WorldToWindow, viewport.Scale, frameNumber);
        gpu = target.Context as GRContext;
        GpuObjects.FreeLeft();
        if (gpu != null) Atlas.Of(gpu).Tidy();
        BeginRuns();
        // A graphic that failed while it drew leaves nothing open for the next frame.
        (cutClip, crop) = (-1, null);
        clipSaved.Clear();
        var screen = viewport.WorldRect.Bounds(worldToWindow);
        var cover = list.FindOpaqueCover();
        var saved = Canvas.Save();
        if (cover < 0 || Vector2.Distance(screen.Size, viewport.WindowSize) > 0.01f) backdrop.Draw(Canvas, viewport.WindowSize, screen);
        Canvas.ClipRect(new SKRect(screen.Min.X, screen.Min.Y, screen.Max.X, screen.Max.Y));

        // What the cover hides shows again the moment it goes, as the farm does when the table closes. The pictures that
        // this frame is the first to show are made side by side in the background, instead of one after another below.
        for (var i = 0; i < list.Items.Count; i++) Foresee(list.Items[i].Graphic);

        for (var i = Math.Max(cover, 0); i < list.Items.Count; i++)
        {
            var item = list.Items[i];
            OpenClip(list, item.Clip);
            grey = item.Grey;
            Draw(item.Graphic, item.Alpha);
        }
        OpenClip(list, -1);
        Canvas.RestoreToCount(saved);
        if (gpu != null) Atlas.Of(gpu).WriteDue();
    }

    private void Draw(Graphic graphic, float groupAlpha, bool asStencil = false)
    {
        Enter(graphic.Node);
        (alpha, additive) = (groupAlpha, graphic.Additive);
        if (toWindow.GetDeterminant() == 0) return;
        // A stencil's graphic may have been drawn here already in this very frame, which says nothing about rest.
        IsAtRest = !asStencil && toWindow is { M12: 0, M21: 0 } && (graphic.LastDrawnAt ?? toWindow) == toWindow;
        graphic.LastDrawnAt = toWindow;
        Engine.Guard((graphic, painter: this), static call => call.graphic.Draw(call.painter));
    }

    private void Enter(Node node) => SetMatrix(toWindow = FlipY * node.WorldMatrix * worldToWindow);

    private void SetMatrix(in Matrix3x2 m)
    {
        matrix = m;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>Closes and opens masks until exactly this one and those around it are open.</summary>
    private void OpenClip(DrawList list, int clip)
    {
        if (clip < 0 || openClips.Contains(clip))
        {
            while (openClips.Count > 0 && openClips[^1] != clip) CloseClip(list.Clips[openClips[^1]].Mask);
            return;
        }
        var (mask, outer) = list.Clips[clip];
        OpenClip(list, outer);
        openClips.Add(clip);
        if (TryOpenCut(clip, mask)) return;
        Canvas.Save();
        Enter(mask.Node);
        if (mask.CornerRadius > 0) Canvas.ClipRoundRect(mask.Rounded(ToSkia(mask.Node.Rect)), antialias: true);
        else Canvas.ClipRect(ToSkia(mask.Node.Rect));
        if (mask.UseGraphic) Canvas.SaveLayer();
    }

    private void CloseClip(Mask mask)
    {
        // The canvas never heard of a mask that cut its pictures by hand.
        if (openClips[^1] == cutClip)
        {
            cutClip = -1;
        }
        else
        {
            if (mask.UseGraphic)
            {
                Canvas.SaveLayer(stencil);
                if (mask.Node.Graphic is { } shape) Draw(shape, 1, asStencil: true);
                Canvas.Restore();
                Canvas.Restore();
            }
            Canvas.Restore();
        }
        openClips.RemoveAt(openClips.Count - 1);
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    private static float ScaleOf(in Matrix3x2 m) => MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
}
