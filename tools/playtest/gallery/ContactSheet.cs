using SkiaSharp;

namespace Corvalen.Playtest;

/// <summary>Many small pictures on one page, each drawn by the engine.</summary>
internal static class ContactSheet
{
    private static readonly Color Grass = Color.Parse("#69A84F");

    /// <param name="cell">The canvas units that each picture shows, around the screen's centre.</param>
    /// <param name="scale">Pixels to a unit.</param>
    /// <param name="compose">Builds one picture under the node that it is given.</param>
    public static void Write<T>(string file, IReadOnlyList<T> items, int columns, Vector2 cell, float scale, Action<Driver, Node, T> compose)
    {
        using var stage = Driver.Stage(new() { Width = (int)(1080 * scale), Height = (int)(1920 * scale) });
        var canvas = new Node("Sheet").Add<Canvas>().Node;
        canvas.Add<Image>().Color = Grass;
        var (width, height) = ((int)(cell.X * scale), (int)(cell.Y * scale));
        using var page = SKSurface.Create(new SKImageInfo(columns * width, (items.Count + columns - 1) / columns * height));
        page.Canvas.Clear(new SKColor(0x69, 0xA8, 0x4F));

        foreach (var (i, item) in items.Index())
        {
            var holder = new Node("Cell", canvas) { SizeDelta = cell };
            compose(stage, holder, item);
            var place = SKRect.Create(i % columns * width, i / columns * height, width, height);
            using var picture = stage.Render();
            using var image = SKImage.FromBitmap(picture);
            var middle = SKRect.Create((image.Width - width) / 2, (image.Height - height) / 2, width, height);
            page.Canvas.DrawImage(image, middle, place, SKSamplingOptions.Default);
            holder.Destroy();
            stage.Step();
        }

        using var sheet = page.Snapshot();
        using var png = sheet.Encode();
        AtomicFile.Write(file, png.ToArray());
    }
}
