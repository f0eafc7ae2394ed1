using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>
/// Pictures drawn one after another from one page of the atlas, or from one picture of its own, gathered until something
/// else is drawn and then sent as a single mesh. Skia would make each picture a draw of its own whenever its neighbours
/// differ from it in the least, and a software renderer spends more on a draw, and on each kind of draw, than on the
/// pixels of a small picture.
/// </summary>
/// <remarks>
/// The mesh and its shader are made and drawn through Skia's C interface: the objects that SkiaSharp wraps around them
/// would be garbage in every frame, and a table at rest allocates nothing.
/// </remarks>
internal sealed partial class PictureRun
{
    private const int MostVertices = ushort.MaxValue + 1;
    private const string Skia = "libSkiaSharp";

    private readonly SKPaint paint = new();

    // Room for as many points as a screen's runs have come to, beginning with enough for most.
    private SKPoint[] positions = new SKPoint[4096], corners = new SKPoint[4096];
    private SKColor[] colors = new SKColor[4096];
    private ushort[] indices = new ushort[6144];
    private int vertexCount, indexCount;

    // What the run is drawn from and how: the parts of a run share them all.
    private SKImage? image;
    private SKColorFilter? filter;
    private SKBlendMode blend;
    private bool exact;

    public bool IsEmpty => vertexCount == 0;

    /// <summary>
    /// Whether a part of this picture, drawn with this filter and blend as so many points, may join the run. An exact
    /// part lies on whole pixels at its own size, and needs no smoothing.
    /// </summary>
    public bool Takes(SKImage image, SKColorFilter? filter, SKBlendMode blend, bool exact, int vertices) =>
        vertexCount == 0 || (image == this.image && filter == this.filter && blend == this.blend && exact == this.exact && vertexCount + vertices <= MostVertices);

    /// <param name="quad">The corners on the window: top left, top right, bottom right, bottom left of the source.</param>
    public void Add(SKImage image, SKColorFilter? filter, SKBlendMode blend, bool exact, SKRect source, ReadOnlySpan<SKPoint> quad, SKColor colour)
    {
        var (at, index) = Reserve(image, filter, blend, exact, 4, 6);
        quad.CopyTo(positions.AsSpan(at, 4));
        (corners[at], corners[at + 1], corners[at + 2], corners[at + 3]) =
            (new(source.Left, source.Top), new(source.Right, source.Top), new(source.Right, source.Bottom), new(source.Left, source.Bottom));
        colors.AsSpan(at, 4).Fill(colour);
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 2, 3, 0];
        for (var i = 0; i < 6; i++) indices[index + i] = (ushort)(at + twoTriangles[i]);
    }

    /// <summary>A picture upright on the window that covers the cut, drawn as the cut's shape.</summary>
    /// <param name="quad">As for <see cref="Add"/>.</param>
    public void Add(SKImage image, SKColorFilter? filter, SKBlendMode blend, bool exact, SKRect source, ReadOnlySpan<SKPoint> quad, SKColor colour, RoundedCut cut)
    {
        var (at, index) = Reserve(image, filter, blend, exact, cut.VertexCount, cut.IndexCount);
        var (from, to) = (quad[0], quad[2]);
        var points = positions.AsSpan(at, cut.VertexCount);
        cut.Write(points, indices.AsSpan(index, cut.IndexCount), at);

        // The picture lies upright, so a point's place in the source follows from its place on the window along each axis.
        // The fading edge reaches half a pixel past a picture that ends where the cut does, and repeats the picture's edge.
        var (across, down) = (source.Width / (to.X - from.X), source.Height / (to.Y - from.Y));
        var (left, right) = (Math.Min(source.Left, source.Right), Math.Max(source.Left, source.Right));
        var (top, bottom) = (Math.Min(source.Top, source.Bottom), Math.Max(source.Top, source.Bottom));
        for (var i = 0; i < points.Length; i++)
        {
            corners[at + i] = new(Math.Clamp(source.Left + (points[i].X - from.X) * across, left, right),
                Math.Clamp(source.Top + (points[i].Y - from.Y) * down, top, bottom));
        }
        colors.AsSpan(at, points.Length / 2).Fill(colour);
        colors.AsSpan(at + points.Length / 2, points.Length / 2).Fill(colour.WithAlpha(0));
    }

    /// <summary>Draws what has gathered on a canvas whose matrix is the identity, and starts again.</summary>
    public unsafe void Draw(SKCanvas canvas)
    {
        if (vertexCount == 0) return;
        (paint.ColorFilter, paint.BlendMode) = (filter, blend);
        var sampling = exact ? SKSamplingOptions.Default : Painter.Smooth;
        // Made and let go here, without the object that SkiaSharp would wrap around it.
        var shader = MakeShader(image!.Handle, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, null);
        SetShader(paint.Handle, shader);
        fixed (SKPoint* at = positions, from = corners)
        fixed (SKColor* shades = colors)
        fixed (ushort* order = indices)
        {
            // The draw keeps the mesh for as long as it needs it.
            var mesh = MakeMesh(SKVertexMode.Triangles, vertexCount, at, from, shades, indexCount, order);
            DrawMesh(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            ReleaseMesh(mesh);
        }
        SetShader(paint.Handle, 0);
        ReleaseShader(shader);
        GC.KeepAlive(canvas);
        GC.KeepAlive(image);
        paint.ColorFilter = null;
        (vertexCount, indexCount, image, filter) = (0, 0, null, null);
    }

    /// <summary>Where the next points and indices go, with room made for them.</summary>
    private (int Vertex, int Index) Reserve(SKImage image, SKColorFilter? filter, SKBlendMode blend, bool exact, int vertices, int count)
    {
        (this.image, this.filter, this.blend, this.exact) = (image, filter, blend, exact);
        var reserved = (vertexCount, indexCount);
        (vertexCount, indexCount) = (vertexCount + vertices, indexCount + count);
        if (vertexCount > positions.Length)
        {
            var size = Math.Max(positions.Length * 2, vertexCount);
            Array.Resize(ref positions, size);
            Array.Resize(ref corners, size);
            Array.Resize(ref colors, size);
        }
        if (indexCount > indices.Length) Array.Resize(ref indices, Math.Max(indices.Length * 2, indexCount));
        return reserved;
    }

    [LibraryImport(Skia, EntryPoint = "sk_image_make_shader")]
    private static unsafe partial nint MakeShader(nint image, SKShaderTileMode across, SKShaderTileMode down, SKSamplingOptions* sampling, SKMatrix* placement);

    [LibraryImport(Skia, EntryPoint = "sk_paint_set_shader")]
    private static partial void SetShader(nint paint, nint shader);

    [LibraryImport(Skia, EntryPoint = "sk_shader_unref")]
    private static partial void ReleaseShader(nint shader);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static unsafe partial nint MakeMesh(
        SKVertexMode mode, int vertexCount, SKPoint* positions, SKPoint* textureCorners, SKColor* colors, int indexCount, ushort* indices);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawMesh(nint canvas, nint mesh, SKBlendMode blend, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseMesh(nint mesh);
}
