/*
 * Rewrites a drawing's tree in place, in passes whose order matters. Uses of parts that name
 * palette colours first become copies, then palettes are carried down the tree to replace each
 * var(--name), and last gradients and shades are expanded from colours that are resolved by then.
 * The generated gradients, clip paths and masks gather in one defs element, which joins the root
 * at the end. The id lookup is built once, before the first pass.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Corvalen.Bake;

/// <summary>Rewrites data-palette, data-gradient and data-shade (docs/assets.md) as plain SVG.</summary>
internal sealed partial class Shorthands(XElement root, Func<XElement, string, BakeException> fault)
{
    private static readonly XNamespace Svg = Drawing.Svg;
    private static readonly string[] Geometry = ["d", "points", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry", "href", "fill-rule"];

    private readonly XElement definitions = new(Svg + "defs");
    private readonly Dictionary<string, XElement> byId = root.ElementsById();
    private readonly Dictionary<string, string> gradients = [];
    private int forms;

    public static void Expand(XElement root, Func<XElement, string, BakeException> fault)
    {
        var shorthands = new Shorthands(root, fault);
        shorthands.InlineRecolouredUses(root);
        shorthands.ApplyPalettes(root, [], inDefinitions: false);
        // Inner elements come first, so a shaded group clips and copies content that is already
        // expanded. The list is taken beforehand because the loop changes the tree.
        foreach (var element in root.Descendants().Reverse().ToList())
        {
            // The gradient must come before the shade: it sets fill on the shape, and WrapShape
            // then moves that fill to the inner element.
            if (element.Attribute("data-gradient") != null) shorthands.ExpandGradient(element);
            if (element.Attribute("data-shade") != null) shorthands.ExpandForm(element);
        }
        root.Add(shorthands.definitions);
    }

    /// <summary>A part that names palette colours is copied to where it is used, to take the colours that hold there.</summary>
    private void InlineRecolouredUses(XElement scope)
    {
        foreach (var use in scope.Descendants(Svg + "use").ToList())
        {
            // A use directly inside a clipPath stays, since SVG allows no g there.
            if (Target(use) is not { } part || !NamesColours(part) || use.Parent!.Name == Svg + "clipPath") continue;
            var copy = new XElement(part);
            copy.SetAttributeValue("id", null);
            // Without this a sprite inside the part would be baked again at each place of use.
            foreach (var inner in copy.DescendantsAndSelf()) inner.SetAttributeValue("data-sprite", null);
            use.Name = Svg + "g";
            // SVG applies x and y after the element's own transform: scale(2) with x 10 and y 5
            // becomes scale(2) translate(10 5).
            use.SetAttributeValue("transform", $"{use.Text("transform")} translate({use.Text("x") ?? "0"} {use.Text("y") ?? "0"})".Trim());
            use.Attributes().Where(a => a.Name.LocalName is "href" or "x" or "y").Remove();
            use.Add(copy);
            // The copy may hold uses of its own, which are not in the list that the caller is
            // walking.
            InlineRecolouredUses(use);
        }
    }

    /// <summary>
    /// The attribute is matched by local name, so xlink:href is found as well as href.
    /// </summary>
    private XElement? Target(XElement use) =>
        byId.GetValueOrDefault(use.Attributes().FirstOrDefault(a => a.Name.LocalName == "href")?.Value.TrimStart('#') ?? "");

    /// <summary>
    /// Follows href too, so a part counts when something that it uses, at any depth, names a
    /// colour.
    /// </summary>
    private bool NamesColours(XElement part) => part.DescendantsAndSelf().Any(element =>
        element.Attributes().Any(a => a.Value.Contains("var(--")) || (Target(element) is { } inner && NamesColours(inner)));

    private void ApplyPalettes(XElement element, Dictionary<string, string> palette, bool inDefinitions)
    {
        inDefinitions |= element.Name == Svg + "defs";
        if (element.Attribute("data-palette") != null)
        {
            // Copied before it changes, so that the new entries hold for this element and its
            // content but not for its siblings or parent.
            palette = new(palette);
            // Entries are resolved in order, so one may use a colour set before it: base=#123
            // line=var(--base) sets line to #123.
            foreach (var entry in element.Words("data-palette").Select(word => word.Split('=', 2)))
                palette[entry[0]] = Resolve(entry[^1]);
        }
        foreach (var attribute in element.Attributes().Where(a => a.Name != "data-palette" && a.Value.Contains("var(--")))
            attribute.Value = Resolve(attribute.Value);
        foreach (var child in element.Elements()) ApplyPalettes(child, palette, inDefinitions);

        // A definition may leave a colour to whoever uses it.
        string Resolve(string text) => Variable().Replace(text, match => palette.GetValueOrDefault(match.Groups[1].Value)
            ?? (inDefinitions ? "#F0F" : throw fault(element, $"no palette has '{match.Groups[1].Value}'")));
    }

    private void ExpandGradient(XElement shape)
    {
        var colours = shape.Words("data-gradient");
        if (colours.Length < 2) throw fault(shape, "data-gradient needs two colours or more");
        // Shapes with the same colours in the same order share one gradient.
        var key = string.Join(' ', colours);
        if (!gradients.TryGetValue(key, out var id))
        {
            // Count is read before the entry is added, so the ids start at gradient--0.
            gradients[key] = id = $"gradient--{gradients.Count}";
            // Runs from top to bottom with evenly spaced stops: three colours sit at 0, 0.5 and 1.
            // The check for two colours above keeps the divisor from being zero.
            definitions.Add(Element("linearGradient", [("id", id), ("x2", 0), ("y2", 1)],
                colours.Select((colour, i) => Element("stop", [("offset", i / (colours.Length - 1f)), ("stop-color", colour)]))));
        }
        shape.SetAttributeValue("fill", $"url(#{id})");
    }

    /// <summary>
    /// Builds the form from back to front: the silhouette without its stroke, the markings and
    /// shade clipped to it, then the stroke alone, so that nothing inside covers the outline.
    /// </summary>
    private void ExpandForm(XElement form)
    {
        var shade = form.Words("data-shade");
        if (form.Name != Svg + "g") WrapShape(form);
        var shape = form.Elements().FirstOrDefault() ?? throw fault(form, "a shaded group needs a silhouette");
        // A use with its own transform is outlined as it is, because going straight to its target
        // would lose that transform.
        var silhouette = shape.Name == Svg + "use" && Target(shape) is { } used && shape.Attribute("transform") == null ? used : shape;
        var id = $"form--{forms++}";
        definitions.Add(Element("clipPath", [("id", id)], Outline(silhouette)));

        var markings = shape.ElementsAfterSelf().ToList();
        markings.Remove();
        var inside = Element("g", [("clip-path", $"url(#{id})")], markings);
        // Without a colour, or with none, the markings are still clipped and outlined but get no
        // shade.
        if (shade is [not "none", ..]) inside.Add(Crescent(silhouette, id, shade));

        // Must be copied before the stroke is set to none below, since this copy is what draws it.
        var outline = new XElement(shape);
        outline.SetAttributeValue("id", null);
        outline.SetAttributeValue("fill", "none");
        shape.SetAttributeValue("stroke", "none");
        form.Add(inside, outline);
    }

    /// <summary>Turns a shaded shape into a shaded group, which keeps the shape's identity and place.</summary>
    private static void WrapShape(XElement shape)
    {
        // What stays acts on the whole group: opacity fades the layers as one, and data-around or
        // data-along makes Repeats copy the complete form. Paint and geometry go to the inner
        // shape.
        static bool Stays(XAttribute a) => a.Name.LocalName is "id" or "transform" or "opacity" || a.Name.LocalName.StartsWith("data-", StringComparison.Ordinal);
        var inner = new XElement(shape.Name, shape.Attributes().Where(a => !Stays(a)));
        shape.Attributes().Where(a => !Stays(a)).Remove();
        shape.Name = Svg + "g";
        shape.Add(inner);
    }

    /// <summary>
    /// Fills the form with the shade colour through a mask that hides a shifted copy of the
    /// silhouette, leaving the strip that the copy does not cover. The words are colour, x shift, y
    /// shift and opacity; the default shift of -7 -14 goes left and up, so the shade lies along the
    /// lower right edge.
    /// </summary>
    private XElement Crescent(XElement shape, string id, string[] shade)
    {
        string Word(int index, string fallback) => shade.ElementAtOrDefault(index) ?? fallback;
        (string, object)[] everywhere = [("x", -4000), ("y", -4000), ("width", 8000), ("height", 8000)];
        // With userSpaceOnUse the mask is measured in drawing units and not in fractions of the
        // masked box; it reaches from -4000 to 4000 both ways.
        definitions.Add(Element("mask", [("id", id + "-shade"), ("maskUnits", "userSpaceOnUse"), .. everywhere],
            Element("rect", [.. everywhere, ("fill", "#FFF"), ("stroke", "none")]),
            Element("g", [("transform", $"translate({Word(1, "-7")} {Word(2, "-14")})"), ("fill", "#000"), ("stroke", "none")], Outline(shape))));
        return Element("rect", [.. everywhere, ("fill", shade[0]), ("stroke", "none"), ("fill-opacity", Word(3, "0.3")), ("mask", $"url(#{id}-shade)")]);
    }

    /// <summary>
    /// Keeps what shapes or places the figure, so that no paint, id or data attribute gets into a
    /// clip path or mask.
    /// </summary>
    private static XElement Outline(XElement shape) =>
        new(shape.Name, shape.Attributes().Where(a => Geometry.Contains(a.Name.LocalName) || a.Name == "transform"));

    /// <summary>
    /// Numbers are written in the invariant culture, because SVG needs a decimal point whatever the
    /// machine's language.
    /// </summary>
    private static XElement Element(string name, (string Name, object Value)[] attributes, params object[] content) =>
        new(Svg + name, attributes.Select(a => new XAttribute(a.Name, Convert.ToString(a.Value, CultureInfo.InvariantCulture)!)), content);

    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex Variable();
}
