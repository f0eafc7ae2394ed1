using System.Text;
using SkiaSharp;

namespace Corvalen.Bake;

/// <param name="Density">Pixels per canvas unit.</param>
/// <param name="Slice">Nine-slice borders in units (left, top, right, bottom), or empty.</param>
internal sealed record BakedSprite(string Name, SKBitmap Pixels, float Density, float[] Slice)
{
    private const int LargePicture = 512 * 512;

    /// <summary>The picture and, where it is not one pixel to a unit or is sliced, a ".metrics" file. Frees the pixels.</summary>
    public IEnumerable<BakedFile> Encode()
    {
        using (Pixels)
        {
            using var pixmap = Pixels.PeekPixels();
            // Backdrops decode several times faster as JPEG, and the format tells the game that they hide what lies behind.
            using var data = Pixels.Width * Pixels.Height >= LargePicture && pixmap.ComputeIsOpaque()
                ? pixmap.Encode(new SKJpegEncoderOptions(93, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))
                : pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, 4));
            BakedFile picture = new(Name + ".png", data!.ToArray());
            if (Density == 1 && Slice.Length == 0) return [picture];
            var metrics = string.Join(' ', Slice.Prepend(Density).Select(number => FormattableString.Invariant($"{number}")));
            return [picture, new(Name + ".metrics", Encoding.UTF8.GetBytes(metrics))];
        }
    }
}
