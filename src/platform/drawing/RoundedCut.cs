using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>How a picture upright on the window lies against a <see cref="RoundedCut"/>.</summary>
internal enum CutFit
{
    /// <summary>Nothing of it shows.</summary>
    Outside,

    /// <summary>Within the straight edges, clear of the corners: it shows whole.</summary>
    Inside,

    /// <summary>It covers the whole shape, which it can be drawn as.</summary>
    Covers,

    /// <summary>Only a clip can cut it.</summary>
    Crosses,
}

/// <summary>
/// A rounded rectangle upright on the window, that a picture which covers it is cut to by drawing the picture as the
/// shape itself. Skia draws each picture under a rounded clip apart from its neighbours, and with a program of its own;
/// as an outline, the picture stays in the run of pictures around it. The edge fades over a pixel, as the clip's
/// smoothing does.
/// </summary>
internal sealed class RoundedCut
{
    // Half the width of the fading edge, in window pixels.
    private const float Feather = 0.5f;

    private SKRect bounds;
    private float radiusX, radiusY;
    private int steps;

    /// <summary>The same shape, for the canvas when a clip has to cut instead.</summary>
    public SKRoundRect Shape { get; } = new();

    /// <summary>Points on each ring: a corner's arc of <see cref="steps"/> pieces has one point more.</summary>
    private int RingPoints => 4 * (steps + 1);

    /// <summary>The inner ring, then the outer.</summary>
    public int VertexCount => 2 * RingPoints;

    /// <summary>A fan across the inner ring and two triangles for every piece of the edge.</summary>
    public int IndexCount => 3 * (RingPoints - 2) + 6 * RingPoints;

    public void Set(SKRect window, float cornerX, float cornerY)
    {
        bounds = window;
        (radiusX, radiusY) = (Math.Min(cornerX, window.Width / 2), Math.Min(cornerY, window.Height / 2));
        // Pieces of about two pixels keep the arc within a tenth of a pixel of a circle's.
        steps = Math.Clamp((int)MathF.Ceiling(MathF.Max(radiusX, radiusY) / 1.5f), 2, 16);
        Shape.SetRect(window, radiusX, radiusY);
    }

    public CutFit Fit(SKRect picture)
    {
        if (!picture.IntersectsWith(bounds)) return CutFit.Outside;
        if (picture.Left <= bounds.Left && picture.Top <= bounds.Top && picture.Right >= bounds.Right && picture.Bottom >= bounds.Bottom)
            return CutFit.Covers;
        if (picture.Left < bounds.Left || picture.Top < bounds.Top || picture.Right > bounds.Right || picture.Bottom > bounds.Bottom)
            return CutFit.Crosses;
        var (left, right) = (picture.Left < bounds.Left + radiusX, picture.Right > bounds.Right - radiusX);
        var (top, bottom) = (picture.Top < bounds.Top + radiusY, picture.Bottom > bounds.Bottom - radiusY);
        return (left || right) && (top || bottom) ? CutFit.Crosses : CutFit.Inside;
    }

    /// <summary>
    /// The outline's points, clockwise from the left end of the top left corner: the inner ring, half a pixel inside the
    /// edge, which is drawn at full colour, then the outer ring half a pixel outside, where the colour has faded out.
    /// </summary>
    /// <param name="first">The number of the first point in the mesh, which the indices count from.</param>
    public void Write(Span<SKPoint> points, Span<ushort> indices, int first)
    {
        var ring = RingPoints;
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = new SKPoint(
                corner is 0 or 3 ? bounds.Left + radiusX : bounds.Right - radiusX,
                corner < 2 ? bounds.Top + radiusY : bounds.Bottom - radiusY);
            for (var step = 0; step <= steps; step++)
            {
                // Window y points down: the top left corner turns from the left, at half a turn, to the top.
                var angle = MathF.PI * (1 + (corner + (float)step / steps) / 2);
                var (sin, cos) = MathF.SinCos(angle);
                var at = corner * (steps + 1) + step;
                points[at] = OnArc(centre, cos, sin, -Feather);
                points[ring + at] = OnArc(centre, cos, sin, Feather);
            }
        }

        var index = 0;
        for (var i = 1; i < ring - 1; i++)
        {
            indices[index++] = (ushort)first;
            indices[index++] = (ushort)(first + i);
            indices[index++] = (ushort)(first + i + 1);
        }
        for (var i = 0; i < ring; i++)
        {
            var (inner, next) = (first + i, first + (i + 1) % ring);
            indices[index++] = (ushort)inner;
            indices[index++] = (ushort)(inner + ring);
            indices[index++] = (ushort)(next + ring);
            indices[index++] = (ushort)inner;
            indices[index++] = (ushort)(next + ring);
            indices[index++] = (ushort)next;
        }
    }

    /// <summary>The rectangle between two opposite corners of a picture upright on the window, which may be mirrored.</summary>
    public static SKRect Upright(SKPoint from, SKPoint to) =>
        new(Math.Min(from.X, to.X), Math.Min(from.Y, to.Y), Math.Max(from.X, to.X), Math.Max(from.Y, to.Y));

    private SKPoint OnArc(SKPoint centre, float cos, float sin, float grow) =>
        new(centre.X + cos * MathF.Max(radiusX + grow, 0), centre.Y + sin * MathF.Max(radiusY + grow, 0));
}
