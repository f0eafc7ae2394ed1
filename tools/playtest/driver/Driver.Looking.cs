using SkiaSharp;

namespace Corvalen.Playtest;

public sealed partial class Driver
{
    /// <summary>The window as the CPU rasteriser draws it.</summary>
    public SKBitmap Render()
    {
        var size = Engine.Viewport.WindowSize;
        var picture = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(picture);
        // The second frame finds everything at rest, as a player looking at a still screen would.
        Engine.Draw(canvas);
        Engine.Draw(canvas);
        ThrowOnProblems();
        return picture;
    }

    public void Shot(string file)
    {
        using var picture = Render();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>The active nodes with their rectangles in screen pixels and their texts.</summary>
    public string Tree() => string.Join('\n', ActiveNodes.Select(node =>
    {
        var (corner, size) = (Screen.FromWorld(node.WorldRect.Min), node.WorldRect.Size * Screen.PixelsPerUnit);
        var text = node.Get<Text>() is { } label ? $" \"{label.Value}\"" : "";
        return FormattableString.Invariant($"{new string(' ', Depth(node))}{node.Name} [{corner.X:0} {corner.Y:0} {size.X:0}x{size.Y:0}]{text}");
    }));

    /// <summary>Labels on show that do not fit their boxes even at their smallest.</summary>
    public IEnumerable<string> ClippedLabels() => ActiveNodes.Select(node => node.Get<Text>())
        .Where(label => label is { Enabled: true, Overflows: true }).Select(label => $"{PathOf(label!.Node)}: \"{label.Value}\"");

    private static int Depth(Node node) => node.Parent == null ? 0 : 1 + Depth(node.Parent);
}
