using System.Xml.Linq;
using SkiaSharp;

namespace Corvalen.Bake;

/// <summary>A drawing cut at its joints: each group with a data-pivot is a bone, and what lies between them is a part.</summary>
internal sealed class Figure
{
    public const float Density = 1.25f;

    /// <summary>The point of the drawing that lies between the feet.</summary>
    public static readonly Vector2 Origin = new(200, 380);

    private const int Ground = Skeleton.Ground, Root = 1;

    private readonly Drawing drawing;
    private readonly List<XElement> joints;

    public Figure(Drawing drawing)
    {
        this.drawing = drawing;
        var groups = drawing.Shown.Where(IsJoint).ToList();
        // The body comes first, because most of the others hang on it.
        joints = [.. groups.OrderBy(group => group.Text("id") != "body")];
        List<Bone> bones = [new("ground", -1, 0, 0), new("root", Ground, 0, 0)];
        foreach (var joint in joints) bones.Add(ReadBone(joint, bones));
        Bones = [.. bones];
    }

    public Bone[] Bones { get; }

    /// <summary>The parts from back to front, trimmed, with sprites named after <paramref name="name"/>.</summary>
    public IEnumerable<(SkeletonPart Part, SKBitmap Pixels)> Cut(string name)
    {
        var page = SKRect.Inflate(drawing.Box, 40, 40);
        foreach (var (i, run) in Runs(drawing.Root).Index())
        {
            using var whole = drawing.Render([InPlace(run)], page, Density);
            var box = Trimming.InkBounds(whole);
            if (box.IsEmpty) continue;
            var bone = run[0].Ancestors().FirstOrDefault(IsJoint) is { } joint ? Root + 1 + joints.IndexOf(joint) : Ground;
            var corner = new Vector2(page.Left, page.Top) + new Vector2(box.Left, box.Top) / Density - Origin;
            yield return (new($"{name}/{name}-{i}", bone, corner.X, corner.Y, box.Width / Density, box.Height / Density), whole.Cropped(box));
        }
    }

    private static bool IsJoint(XElement element) => element.Attribute("data-pivot") != null;

    private Bone ReadBone(XElement joint, List<Bone> earlier)
    {
        if (joint.Text("id") is not { } name || joint.Numbers("data-pivot") is not [var x, var y])
            throw drawing.Fault(joint, "a bone needs an id and data-pivot=\"x y\"");
        if (earlier.Exists(bone => bone.Name == name)) throw drawing.Fault(joint, $"there are two bones named '{name}'");

        // Legs stand on their own, so that the body can sway over planted feet.
        var parentName = joint.Text("data-parent") ?? joint.Ancestors().FirstOrDefault(IsJoint)?.Text("id")
            ?? (name == "body" || name.StartsWith("leg", StringComparison.Ordinal) ? "root" : "body");
        var parent = earlier.FindIndex(bone => bone.Name == parentName);
        if (parent < 0) throw drawing.Fault(joint, $"'{name}' hangs on '{parentName}', which must be 'body' or an earlier bone");
        return new(name, parent, x - Origin.X, y - Origin.Y, Hidden: joint.Text("opacity") == "0");
    }

    /// <summary>Stretches of neighbouring elements that no joint interrupts, in drawing order.</summary>
    private static IEnumerable<List<XElement>> Runs(XElement group)
    {
        List<XElement> run = [];
        foreach (var child in group.Elements().Where(child => child.Name.LocalName is not ("defs" or "title")))
        {
            if (!child.DescendantsAndSelf().Any(IsJoint))
            {
                run.Add(child);
                continue;
            }
            if (run.Count > 0) yield return run;
            run = [];
            foreach (var inner in Runs(child)) yield return inner;
        }
        if (run.Count > 0) yield return run;
    }

    /// <summary>The run inside copies of its groups, for their paint and transforms. A bone's opacity is left to the clips.</summary>
    private static XElement InPlace(List<XElement> run) => run[0].Ancestors(Drawing.Svg + "g").Aggregate(
        new XElement(Drawing.Svg + "g", run),
        (inner, group) => new(group.Name, group.Attributes().Where(a => a.Name != "id" && !(a.Name == "opacity" && IsJoint(group))), inner));
}
