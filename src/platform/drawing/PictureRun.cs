using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>
/// Pictures drawn one after another from one page of the atlas, gathered until something else is drawn and then sent as
/// a single mesh. Skia would make each picture a draw of its own whenever its neighbours differ from it in the least, and
/// a software renderer spends more on a draw than on the pixels of a small picture.
/// </summary>
/// <remarks>
/// The mesh is made and drawn through Skia's C interface: the object that SkiaSharp wraps around each mesh would be
/// garbage in every frame, and a table at rest allocates nothing.
/// </remarks>
internal sealed partial class PictureRun
{
    private const int MostQuads = ushort.MaxValue / 4;
    private const string Skia = "libSkiaSharp";

    private readonly SKPaint paint = new();

    // Two triangles for each quad. Every run draws a start of them, so they only ever grow.
    private ushort[] quadIndices = [];

    // Room for as many quads as a screen's runs have come to, beginning with enough for most.
    private SKPoint[] positions = new SKPoint[1024], corners = new SKPoint[1024];
    private SKColor[] colors = new SKColor[1024];
    private int count;

    private SKColorFilter? filter;
    private SKBlendMode blend;

    public AtlasPage? Page { get; private set; }

    public bool IsEmpty => count == 0;

    /// <summary>Whether a picture of this page, drawn with this filter and blend, may join the run.</summary>
    public bool Takes(AtlasPage page, SKColorFilter? filter, SKBlendMode blend) =>
        count == 0 || (page == Page && filter == this.filter && blend == this.blend && count < MostQuads);

    /// <param name="quad">The corners on the window: top left, top right, bottom right, bottom left of the source.</param>
    public void Add(AtlasPage page, SKColorFilter? filter, SKBlendMode blend, SKRect source, ReadOnlySpan<SKPoint> quad, SKColor colour)
    {
        (Page, this.filter, this.blend) = (page, filter, blend);
        var at = count++ * 4;
        if (at == positions.Length)
        {
            Array.Resize(ref positions, at * 2);
            Array.Resize(ref corners, at * 2);
            Array.Resize(ref colors, at * 2);
        }
        quad.CopyTo(positions.AsSpan(at, 4));
        (corners[at], corners[at + 1], corners[at + 2], corners[at + 3]) =
            (new(source.Left, source.Top), new(source.Right, source.Top), new(source.Right, source.Bottom), new(source.Left, source.Bottom));
        colors.AsSpan(at, 4).Fill(colour);
    }

    /// <summary>Draws what has gathered on a canvas whose matrix is the identity, and starts again.</summary>
    public unsafe void Draw(SKCanvas canvas)
    {
        if (count == 0) return;
        (paint.Shader, paint.ColorFilter, paint.BlendMode) = (Page!.Shader, filter, blend);
        var indices = QuadIndices(count);
        fixed (SKPoint* at = positions, from = corners)
        fixed (SKColor* shades = colors)
        fixed (ushort* order = indices)
        {
            // The draw keeps the mesh for as long as it needs it.
            var mesh = MakeMesh(SKVertexMode.Triangles, count * 4, at, from, shades, count * 6, order);
            DrawMesh(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            ReleaseMesh(mesh);
        }
        GC.KeepAlive(canvas);
        (paint.Shader, paint.ColorFilter) = (null, null);
        (count, Page, filter) = (0, null, null);
    }

    private ushort[] QuadIndices(int quads)
    {
        if (quadIndices.Length < quads * 6)
        {
            quadIndices = new ushort[Math.Min(Math.Max(quads * 2, 1024), MostQuads) * 6];
            ReadOnlySpan<int> quad = [0, 1, 2, 2, 3, 0];
            for (var i = 0; i < quadIndices.Length; i++) quadIndices[i] = (ushort)(i / 6 * 4 + quad[i % 6]);
        }
        return quadIndices;
    }

    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static unsafe partial nint MakeMesh(
        SKVertexMode mode, int vertexCount, SKPoint* positions, SKPoint* textureCorners, SKColor* colors, int indexCount, ushort* indices);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawMesh(nint canvas, nint mesh, SKBlendMode blend, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseMesh(nint mesh);
}
