/*
 * Places a node from its XML attributes as TemplateBuilder creates it. Apply rejects unknown
 * attributes before it sets anything, then reads the plain values, and last lets a margin correct
 * the size and position. "active" is accepted here but acted on by TemplateBuilder and Template.
 */
using System.Xml.Linq;

namespace Corvalen.Platform;

/// <summary>The attributes of a template's Node element.</summary>
internal static class NodeAttributes
{
    private static readonly string[] Known = ["name", "active", "anchor", "pivot", "pos", "size", "margin", "scale", "rotation"];

    /// <summary>
    /// Two numbers are a point; four are the minimum corner and then the maximum. Y grows upwards,
    /// so 1 is the top.
    /// </summary>
    private static readonly Dictionary<string, float[]> Anchors = new()
    {
        ["center"] = [0.5f, 0.5f],
        ["top"] = [0.5f, 1],
        ["bottom"] = [0.5f, 0],
        ["left"] = [0, 0.5f],
        ["right"] = [1, 0.5f],
        ["top-left"] = [0, 1],
        ["top-right"] = [1, 1],
        ["bottom-left"] = [0, 0],
        ["bottom-right"] = [1, 0],
        ["stretch"] = [0, 0, 1, 1],
        ["top-edge"] = [0, 1, 1, 1],
        ["bottom-edge"] = [0, 0, 1, 0],
        ["left-edge"] = [0, 0, 0, 1],
        ["right-edge"] = [1, 0, 1, 1],
    };

    public static void Apply(XElement element, Node node, string ignored)
    {
        if (element.Attributes().FirstOrDefault(a => a.Name != ignored && !Known.Contains(a.Name.LocalName)) is { } unknown)
            throw new FormatException($"a node has no attribute '{unknown.Name}'");

        string Text(string name, string fallback) => element.Attribute(name)?.Value ?? fallback;
        node.Name = Text("name", node.Name);
        // A pivot must be a point: Place lets the four numbers of "stretch" through, but Vector
        // rejects them.
        node.Pivot = TemplateValues.Vector(Place(Text("pivot", "center")));
        node.AnchoredPosition = TemplateValues.Vector(Text("pos", "0"));
        node.SizeDelta = TemplateValues.Vector(Text("size", "0"));
        node.Scale = TemplateValues.Vector(Text("scale", "1"));
        node.Rotation = TemplateValues.Number(Text("rotation", "0"));

        var hasMargin = element.Attribute("margin") != null;
        // A place of two numbers gives the same pair for both slices below, so the anchors meet in
        // a point.
        var anchor = Place(Text("anchor", hasMargin ? "stretch" : "center"));
        (node.AnchorMin, node.AnchorMax) = (TemplateValues.Vector(anchor[..2]), TemplateValues.Vector(anchor[^2..]));
        if (!hasMargin) return;
        var margin = TemplateValues.Sides(Text("margin", "0"));
        node.SizeDelta -= margin.Total;
        // Shrinking happens around the pivot, so the node must shift to leave the right gap on
        // each side. With 10 on the left, a total width of 40 and a pivot of 0.5, x moves by 10 -
        // 20 = -10.
        node.AnchoredPosition += new Vector2(margin.Left, margin.Bottom) - margin.Total * node.Pivot;
    }

    private static float[] Place(string text) => Anchors.GetValueOrDefault(text)
        ?? (TemplateValues.Numbers(text) is { Length: 2 or 4 } numbers ? numbers : throw new FormatException($"'{text}' is not a place"));
}
