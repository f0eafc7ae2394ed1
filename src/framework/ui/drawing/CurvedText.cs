using System.Runtime.InteropServices;

namespace Velmora;

/// <summary>Bends a line of text along a curve.</summary>
public sealed class CurvedText : MeshModifier
{
    /// <summary>From the rectangle's left edge to its right: how far the text is lifted, in heights of the rectangle.</summary>
    public Curve curveForText = new();

    public override void Modify(Mesh mesh)
    {
        var rect = Node.Rect;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
        {
            var lift = curveForText.Evaluate(Maths.InverseLerp(rect.Min.X, rect.Max.X, vertex.Position.X));
            vertex.Position += new Vector2(0, lift * rect.Height);
        }
    }
}
