/*
 * Makes a sprite of each shown element that has data-sprite, cut to its data-box, or one sprite of
 * the whole drawing when there are none. Sprites is lazy, so Convert encodes a sprite, which frees
 * its bitmap, before the next is rendered.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Corvalen.Bake;

/// <summary>SVG drawings and sheets to sprites.</summary>
internal sealed class SpriteConverter : IConverter
{
    public bool Accepts(SourceFile source) => source.HasExtension(".svg");

    public IEnumerable<string> Dependencies(SourceFile source) => Drawing.ImportedFiles(source);

    public IEnumerable<BakedFile> Convert(SourceFile source) =>
        Sprites(source).SelectMany(sprite => sprite.Encode());

    public static IEnumerable<BakedSprite> Sprites(SourceFile source)
    {
        var drawing = new Drawing(source);
        var density = drawing.Root.Number("data-density", 1);
        var groups = drawing.Shown.Where(element => element.Attribute("data-sprite") != null).ToList();
        if (groups.Count == 0) yield return new(source.Stem, drawing.Render(density), density, drawing.Root.Numbers("data-slice"));

        foreach (var group in groups)
        {
            if (group.Numbers("data-box") is not [var x, var y, var width, var height])
                throw drawing.Fault(group, "a sprite needs data-box=\"x y width height\"");
            // The group's density goes before the drawing's, which is 1 when unset.
            var own = group.Number("data-density", density);
            var pixels = drawing.Render([Alone(group)], SKRect.Create(x, y, width, height), own);
            yield return new(group.Text("data-sprite")!, pixels, own, group.Numbers("data-slice"));
        }
    }

    /// <summary>The group in its own coordinates, with the paint that it inherits and without sprites inside it.</summary>
    private static XElement Alone(XElement group)
    {
        var alone = new XElement(group);
        // data-box is in the group's own coordinates, so neither its transform nor those of the
        // groups around it may apply.
        alone.SetAttributeValue("transform", null);
        alone.Descendants().Where(element => element.Attribute("data-sprite") != null).Remove();
        // Ancestors come nearest first and each wraps the result so far, so the nearest group's
        // paint still wins. Splitting at the hyphen also takes in fill-opacity and stroke-width,
        // while transform and opacity are left behind.
        foreach (var parent in group.Ancestors(Drawing.Svg + "g"))
        {
            var paint = parent.Attributes().Where(a => a.Name.LocalName.Split('-')[0] is "fill" or "stroke" or "color");
            alone = new XElement(Drawing.Svg + "g", paint, alone);
        }
        return alone;
    }
}
