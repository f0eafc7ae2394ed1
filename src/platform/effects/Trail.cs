/*
 * Remembers where the node has been, oldest point first, and draws a textured strip through those
 * world positions. OnLateFrame ages and extends the list, and BuildMesh converts it to the node's
 * local space, so moving the node alone outdates the vertices.
 */
namespace Corvalen.Platform;

/// <summary>A ribbon along the way that its node has lately come. The sprite's right end is at the node.</summary>
public sealed class Trail : Graphic
{
    private readonly List<(Vector2 World, float Time)> points = [];

    public Sprite? Sprite { get; set; }

    /// <summary>Seconds that the ribbon lingers.</summary>
    public float Duration { get; set; } = 0.3f;

    public float StartWidth { get; set; } = 60;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    protected internal override Rect Bounds => Node.Rect.Grown(4000);

    public void Clear() => points.Clear();

    protected override void OnDisable() => Clear();

    protected internal override void OnLateFrame()
    {
        var now = Time.Elapsed;
        if (points.Count > 0) Rebuild();
        while (points.Count > 1 && now - points[0].Time > Duration) points.RemoveAt(0);
        // A resting node adds nothing, so the ribbon shrinks to the one point that the loop above
        // keeps, and Draw then skips it.
        if (points.Count == 0 || Vector2.Distance(points[^1].World, Node.Position) > 0.02f) points.Add((Node.Position, now));
    }

    protected internal override void Draw(Painter painter)
    {
        if (points.Count > 1) painter.DrawMesh(CurrentMesh(), Sprite);
    }

    protected override void BuildMesh(Mesh mesh)
    {
        // Clamping lets the end points take their direction from their single neighbour.
        Vector2 At(int i) => Node.ToLocal(points[Math.Clamp(i, 0, points.Count - 1)].World);
        for (var i = 0; i < points.Count; i++)
        {
            // Three points give 0, 0.5 and 1; one would give 0/0, but Draw needs two.
            var along = i / (points.Count - 1f);
            var way = At(i + 1) - At(i - 1);
            var side = new Vector2(-way.Y, way.X) / MathF.Max(way.Length(), 0.01f) * float.Lerp(EndWidth, StartWidth, along) / 2;
            var color = Color * Color.Lerp(EndColor, StartColor, along);
            mesh.Vertices.AddRange(new Vertex(At(i) - side, color, new(along, 0)), new Vertex(At(i) + side, color, new(along, 1)));
            if (i == 0) continue;
            // For i = 1 the triangles are 0-1-2 and 1-3-2, sharing edge 1-2.
            mesh.AddTriangle(2 * i - 2, 2 * i - 1, 2 * i);
            mesh.AddTriangle(2 * i - 1, 2 * i + 1, 2 * i);
        }
    }
}
