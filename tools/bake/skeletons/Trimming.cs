/*
 * Finds the inked area of a rendered bitmap and cuts it out, so that a part's sprite carries
 * little empty space. Figure.Cut calls InkBounds first, skips the part if the box is empty, and
 * passes the box to Cropped otherwise.
 */
using SkiaSharp;

namespace Corvalen.Bake;

internal static class Trimming
{
    /// <summary>The box around all that is not transparent, with a clear margin that keeps turned edges smooth.</summary>
    public static SKRectI InkBounds(SKBitmap bitmap)
    {
        const int Margin = 2;
        // Reads each pixel as one number, which relies on four bytes per pixel and rows without
        // padding. Only a pixel whose bytes are all zero counts as clear.
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        // Right stays 0 only when no row has ink. Ink in columns 10 to 19 gives a box from 8 to
        // 22; ink at the bitmap's edge gives a box that reaches past it, even to negative
        // coordinates.
        return right == 0 ? SKRectI.Empty : new(left - Margin, top - Margin, right + Margin, bottom + Margin);
    }

    /// <summary>
    /// Makes a new bitmap that the caller owns and leaves the source alone. Where the box reaches
    /// past the source, the cleared pixels remain as margin.
    /// </summary>
    public static SKBitmap Cropped(this SKBitmap bitmap, SKRectI box)
    {
        var cropped = new SKBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(cropped);
        using var image = SKImage.FromBitmap(bitmap);
        canvas.Clear();
        canvas.DrawImage(image, -box.Left, -box.Top, SKSamplingOptions.Default);
        return cropped;
    }
}
