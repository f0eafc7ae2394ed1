using SkiaSharp;

namespace Corvalen.Platform;

/// <param name="Uv">Where in the sprite, from (0, 0) at its bottom left to (1, 1).</param>
public record struct Vertex(Vector2 Position, Color Color, Vector2 Uv = default);

/// <summary>Triangles in a node's own coordinates.</summary>
public sealed class Mesh
{
    private SKVertices? built;
    private SKImage? skinnedWith;
    private SKShader? skin;

    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three to a triangle.</summary>
    public List<ushort> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        built?.Dispose();
        built = null;
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange((ushort)a, (ushort)b, (ushort)c);

    /// <summary>Four corners in order around the quad.</summary>
    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        var first = Vertices.Count;
        Vertices.AddRange(a, b, c, d);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void AddQuad(Rect rect, Color color) => AddQuad(
        new(rect.Min, color, new(0, 0)), new(new(rect.Min.X, rect.Max.Y), color, new(0, 1)),
        new(rect.Max, color, new(1, 1)), new(new(rect.Max.X, rect.Min.Y), color, new(1, 0)));

    /// <summary>A picture laid over the texture coordinates.</summary>
    internal SKShader Skin(SKImage image)
    {
        if (image == skinnedWith) return skin!;
        skin?.Dispose();
        skinnedWith = image;
        var placement = SKMatrix.CreateScale(1f / image.Width, 1f / image.Height);
        return skin = GpuObjects.Keep(image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, placement));
    }

    /// <summary>The skin may lie over a picture in video memory.</summary>
    ~Mesh() => GpuObjects.Leave(skin);

    internal SKVertices ToSkia() => built ??= SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        [.. Vertices.Select(v => new SKPoint(v.Position.X, -v.Position.Y))],
        [.. Vertices.Select(v => new SKPoint(v.Uv.X, 1 - v.Uv.Y))],
        [.. Vertices.Select(v => v.Color.ToSkia())],
        [.. Indices]);
}

/// <summary>Rewrites the vertices of the graphic on its node. A text's mesh is one quad to a glyph.</summary>
public abstract class MeshModifier : Component
{
    public abstract void Modify(Mesh mesh);

    protected override void OnEnable() => Node.Graphic?.Rebuild();

    protected override void OnDisable() => Node.Graphic?.Rebuild();
}
