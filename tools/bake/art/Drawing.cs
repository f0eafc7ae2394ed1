/*
 * Loads an SVG file, gathers the files that it imports, and rewrites the shorthands and repeats,
 * so that Root is plain SVG once the constructor returns. Render then builds a small page from
 * chosen elements and the definitions they refer to, and draws it into a bitmap. Faults name the
 * source file and the line of the nearest element that has one.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Corvalen.Bake;

/// <summary>An SVG source with its imports and shorthands expanded to plain SVG.</summary>
internal sealed class Drawing
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly SourceFile source;

    public Drawing(SourceFile source)
    {
        this.source = source;
        Root = Parse(source.Path);
        var imported = new XElement(Svg + "defs");
        foreach (var part in ImportedFiles(source).Select(Parse))
        {
            // Each part's palette goes in front of what is there, and a later entry replaces an
            // earlier one of the same name. With imports A and then B the order is B, A, root: the
            // drawing's own colours win, and A beats B.
            Root.SetAttributeValue("data-palette", $"{part.Text("data-palette")} {Root.Text("data-palette")}");
            if (part.Attribute("data-family") != null)
            {
                // The top-level groups of such a part move to the root, outside defs, so that
                // Shown includes them and their sprites are baked with this drawing. The rest of
                // the part becomes definitions.
                var sprites = part.Elements(Svg + "g").ToList();
                sprites.Remove();
                Root.Add(sprites);
            }
            imported.Add(part.Elements().SelectMany(child => child.Name == Svg + "defs" ? child.Elements() : [child]));
        }
        Root.Add(imported);
        Shorthands.Expand(Root, Fault);
        // Runs after Shorthands so that it copies finished elements: a shaded shape's clip path
        // and mask are made once and shared by its copies.
        Repeats.Expand(Root, Fault);
    }

    public XElement Root { get; }

    /// <summary>The whole drawing's box in its own coordinates.</summary>
    public SKRect Box => Root.Numbers("viewBox") is [var x, var y, var width, var height]
        ? SKRect.Create(x, y, width, height)
        : SKRect.Create(Root.Number("width", 100), Root.Number("height", 100));

    /// <summary>Elements that are drawn in place, as opposed to definitions and imports.</summary>
    public IEnumerable<XElement> Shown => Root.Descendants().Where(element => !element.Ancestors(Svg + "defs").Any());

    /// <summary>Every file that the source imports, directly or not.</summary>
    public static IReadOnlyList<string> ImportedFiles(SourceFile source)
    {
        List<string> files = [];
        Follow(source.Path);
        return files;

        void Follow(string path)
        {
            foreach (var name in Parse(path).Words("data-import"))
            {
                var file = name.Contains('/') ? Path.Combine(source.AssetsFolder, name + ".svg") : source.Part(name + ".svg");
                if (!File.Exists(file)) throw new BakeException(path, 1, $"there is no drawing '{name}' to import");
                // A file already listed is not followed again, which also ends import cycles.
                if (files.Contains(file)) continue;
                files.Add(file);
                Follow(file);
            }
        }
    }

    public BakeException Fault(XElement at, string fault) =>
        new(source.Path, at.AncestorsAndSelf().Select(e => ((IXmlLineInfo)e).LineNumber).FirstOrDefault(line => line > 0, 1), fault);

    public SKBitmap Render(float density) => Render(Root.Elements(), Box, density);

    /// <summary>Draws only these elements, cut to a box; the rest of the drawing is still there to refer to.</summary>
    public SKBitmap Render(IEnumerable<XElement> content, SKRect box, float density)
    {
        var shown = new XElement(Svg + "g", content.Where(element => element.Name != Svg + "defs"));
        // The root's attributes are kept so that paint set there is still inherited; viewBox,
        // width and height are then replaced to show just the box.
        var page = new XElement(Svg + "svg", Root.Attributes().Where(a => !a.IsNamespaceDeclaration), DefinitionsFor(shown), shown);
        page.SetAttributeValue("viewBox", FormattableString.Invariant($"{box.Left} {box.Top} {box.Width} {box.Height}"));
        page.SetAttributeValue("width", box.Width);
        page.SetAttributeValue("height", box.Height);

        using var svg = new SKSvg();
        var picture = svg.FromSvg(page.ToString(SaveOptions.DisableFormatting)) ?? throw Fault(Root, "the drawing cannot be rendered");
        var bitmap = new SKBitmap((int)MathF.Round(box.Width * density), (int)MathF.Round(box.Height * density));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The bitmap has whole pixels, so the scale comes from its real size and not from density:
        // a box 33 units wide at density 0.5 gives 16.5, rounded to 16 pixels, and a scale of
        // 16/33 that still fits the whole box.
        canvas.Scale(bitmap.Width / box.Width, bitmap.Height / box.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>Just the definitions that the content needs: a sheet would otherwise parse all of them once per sprite.</summary>
    private XElement DefinitionsFor(XElement content)
    {
        var byId = Root.ElementsById();
        var present = content.ElementsById().Keys.ToHashSet();
        var definitions = new XElement(Svg + "defs");
        Queue<XElement> open = new([content]);
        while (open.TryDequeue(out var element))
        {
            // The query is lazy, so ids that the loop adds to present are skipped from then on.
            // Each copy is queued in turn to fetch what it refers to, and present ends reference
            // cycles.
            foreach (var id in element.DescendantsAndSelf().SelectMany(SvgElements.References).Where(id => !present.Contains(id)))
            {
                var definition = byId.GetValueOrDefault(id) ?? throw Fault(Root, $"nothing has the id '{id}'");
                var copy = new XElement(definition);
                // Add records an id that is new to the page; where it returns false the id is
                // taken, and the copy loses it so that no two elements share one.
                foreach (var inner in copy.DescendantsAndSelf().Where(e => e.Text("id") is { } own && !present.Add(own)))
                    inner.SetAttributeValue("id", null);
                definitions.Add(copy);
                open.Enqueue(copy);
            }
        }
        return definitions;
    }

    private static XElement Parse(string path)
    {
        try
        {
            return XElement.Load(path, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new BakeException(path, e.LineNumber, e.Message);
        }
    }
}
