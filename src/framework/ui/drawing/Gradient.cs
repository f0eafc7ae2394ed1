using System.Runtime.InteropServices;

namespace Velmora;

/// <summary>Colours an image, or each glyph of a text, from bottom to top, in place of the graphic's own colour.</summary>
public sealed class Gradient : MeshModifier
{
    public Color topColor = Color.FromBytes(255, 248, 141);
    public Color bottomColor = Color.FromBytes(255, 162, 56);

    public override void Modify(Mesh mesh)
    {
        for (var first = 0; first + 4 <= mesh.Vertices.Count; first += 4)
        {
            var quad = CollectionsMarshal.AsSpan(mesh.Vertices).Slice(first, 4);
            var (bottom, top) = (float.MaxValue, float.MinValue);
            foreach (var corner in quad) (bottom, top) = (MathF.Min(bottom, corner.Position.Y), MathF.Max(top, corner.Position.Y));
            foreach (ref var corner in quad) corner.Color = Color.Lerp(bottomColor, topColor, Maths.InverseLerp(bottom, top, corner.Position.Y));
        }
    }
}
