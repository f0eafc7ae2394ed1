/*
 * Bakes an animated figure from an SVG drawing and the clip file of the same name. Convert calls
 * Build, which reads the bones from the drawing, then the clips that move them, then cuts the
 * parts and their pictures. It packs the result as a skeleton file and sprites, and adds a
 * mirrored still of the whole drawing. Build is also used by PoseStrips, so it writes nothing
 * itself.
 */
using SkiaSharp;

namespace Corvalen.Bake;

/// <summary>A drawing with a clip file beside it to a skeleton, the sprites of its parts and a still.</summary>
internal sealed class SkeletonConverter : IConverter
{
    /// <summary>
    /// Clip files are accepted as well, although Convert makes nothing from them; a drawing counts
    /// only with a clip file beside it.
    /// </summary>
    public bool Accepts(SourceFile source) =>
        source.HasExtension(".clips") || (source.HasExtension(".svg") && File.Exists(ClipsPath(source)));

    /// <summary>
    /// Lines remember the file they came from, so this covers the drawing's own clip file and the
    /// ones it includes, at any depth.
    /// </summary>
    public IEnumerable<string> Dependencies(SourceFile source) => source.HasExtension(".clips")
        ? []
        : [.. Drawing.ImportedFiles(source), .. ClipLine.Read(ClipsPath(source), source).Select(line => line.File).Distinct()];

    public IEnumerable<BakedFile> Convert(SourceFile source)
    {
        // The clips are baked with their drawing.
        if (source.HasExtension(".clips")) return [];
        var drawing = new Drawing(source);
        var (skeleton, pictures) = Build(source, drawing);
        // Pairs by index, which holds because Build takes both arrays from the same list of cuts.
        var sprites = skeleton.Parts.Zip(pictures, (part, pixels) => new BakedSprite(part.Sprite, pixels, Figure.Density, []));
        return [new(source.Stem + ".skeleton", skeleton.ToBytes()), .. sprites.Append(Still(drawing)).SelectMany(sprite => sprite.Encode())];
    }

    public static (Skeleton Skeleton, SKBitmap[] Pictures) Build(SourceFile source, Drawing drawing)
    {
        var figure = new Figure(drawing);
        if (!figure.Bones.Any(bone => bone.Name == "head")) throw drawing.Fault(drawing.Root, "there is no bone 'head'");
        var clips = ClipFile.Read(ClipsPath(source), source, figure.Bones);
        // Cut renders while it is enumerated; the list keeps the two selections below from
        // rendering each part twice.
        var parts = figure.Cut(source.Stem).ToList();
        return (new(figure.Bones, [.. parts.Select(cut => cut.Part)], clips), [.. parts.Select(cut => cut.Pixels)]);
    }

    private static string ClipsPath(SourceFile source) => Path.ChangeExtension(source.Path, ".clips");

    /// <summary>Stills face left: the screens show them mirrored, beside live figures that face right.</summary>
    private static BakedSprite Still(Drawing drawing)
    {
        var name = drawing.Root.Text("data-still") ?? throw drawing.Fault(drawing.Root, "data-still must name the figure's still picture");
        // Maps x to 400 - x, a mirror about the figure's middle at 200, so a point at 150 lands on
        // 250.
        var mirror = new System.Xml.Linq.XAttribute("transform", FormattableString.Invariant($"matrix(-1 0 0 1 {2 * Figure.Origin.X} 0)"));
        // These elements already have a parent, so the new group receives copies and the drawing
        // stays as it was.
        var content = drawing.Root.Elements().Where(element => element.Name != Drawing.Svg + "defs");
        return new(name, drawing.Render([new(Drawing.Svg + "g", mirror, content)], drawing.Box, 1), 1, []);
    }
}
