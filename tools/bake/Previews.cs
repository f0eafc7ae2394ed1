/*
 * Draws sources and baked sprites into PNG files that a person can look at. Whole renders one
 * drawing at a given scale, and Sheet lays many sprites out in a captioned grid. Both work out the
 * size and hand Save a callback that does the drawing. Save calls it before returning, so the
 * callback may use bitmaps that its caller disposes afterwards.
 */
using SkiaSharp;

namespace Corvalen.Bake;

/// <summary>Pictures of sources, for whoever is drawing them.</summary>
internal static class Previews
{
    public static void Whole(SourceFile source, string output, float scale, SKColor ground)
    {
        using var drawing = new Drawing(source).Render(scale);
        Save(output, drawing.Width, drawing.Height, ground, canvas => canvas.DrawImage(SKImage.FromBitmap(drawing), 0, 0, SKSamplingOptions.Default));
    }

    public static void Sheet(IReadOnlyList<BakedSprite> sprites, string output, int cell, SKColor ground)
    {
        const int Caption = 22;
        // A sheet is about 1800 pixels wide at most, unless one cell is wider. Cells of 256 give 7
        // columns, and 20 sprites then take 3 rows. The list must not be empty, since Clamp throws
        // when its upper limit is below 1.
        var columns = Math.Clamp(1800 / cell, 1, sprites.Count);
        var rows = (sprites.Count + columns - 1) / columns;
        Save(output, columns * cell, rows * (cell + Caption), ground, canvas =>
        {
            using var font = new SKFont(SKTypeface.Default, 14);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            foreach (var (i, sprite) in sprites.Index())
            {
                // With 7 columns, sprite 8 lands in column 1 of row 1. The caption's 22 pixels are
                // part of each row's height.
                var place = SKRect.Create(i % columns * cell, i / columns * (cell + Caption), cell, cell);
                using var image = SKImage.FromBitmap(sprite.Pixels);
                // The margin of 6 keeps neighbours apart, and the sprite fills the rest without
                // being distorted.
                var fitted = SKRect.Inflate(place, -6, -6).AspectFit(new SKSize(image.Width, image.Height));
                canvas.DrawImage(image, fitted, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                canvas.DrawText(sprite.Name, place.MidX, place.Bottom + 14, SKTextAlign.Center, font, ink);
            }
        });
    }

    /// <summary>
    /// The ground is painted first so that it shows through transparent parts. An existing output
    /// file is overwritten.
    /// </summary>
    public static void Save(string output, int width, int height, SKColor ground, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(ground);
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(output, png.ToArray());
    }
}
