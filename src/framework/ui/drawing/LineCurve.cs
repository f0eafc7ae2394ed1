namespace Velmora;

/// <summary>A line through its node's children. Moving a child does not redraw it; <see cref="Graphic.Rebuild"/> does.</summary>
public sealed class LineCurve : Graphic
{
    public float m_LineWidth = 1;

    /// <summary>The points may lie anywhere outside the node's rectangle.</summary>
    protected override Rect Bounds => Node.Rect.Grown(4000);

    protected override void BuildMesh(Mesh mesh)
    {
        foreach (var (from, to) in Node.Children.Zip(Node.Children.Skip(1), (a, b) => (a.LocalPosition, b.LocalPosition)))
        {
            if (from == to) continue;
            var along = Vector2.Normalize(to - from) * m_LineWidth / 2;
            var side = along.X > 0 ? new Vector2(-along.Y, along.X) : new Vector2(along.Y, -along.X);
            mesh.AddQuad(new(from + side, Color), new(to + side, Color), new(to - side, Color), new(from - side, Color));
        }

        // Joins the end of each band to the start of the next.
        for (var band = 0; band < mesh.Vertices.Count - 4; band += 4)
        {
            mesh.AddTriangle(band + 1, band + 2, band + 4);
            mesh.AddTriangle(band + 1, band + 2, band + 7);
        }
    }
}
