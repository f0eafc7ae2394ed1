using System.Text;

namespace Velmora;

/// <summary>Pictures from file bytes, and the cut and reduced copies that the player's photos need.</summary>
public static class SpriteExtension
{
    /// <summary>Null when the bytes are no image.</summary>
    public static Texture? ToTexture2D(this byte[] buffer) => Texture.Decode(buffer);

    public static Sprite? ToSprite(this byte[] buffer) => buffer.ToTexture2D()?.ToSprite();

    public static Sprite ToSprite(this Texture source) => new(source);

    /// <summary>Pastes the source, opaque, on the middle of <paramref name="dest"/>; what sticks out is cut off.</summary>
    public static Texture WriteTo(this Texture source, Texture dest)
    {
        var (left, bottom) = ((dest.Width - source.Width) / 2, (dest.Height - source.Height) / 2);
        return Paint(dest, (x, y) => Holds(source, x - left, y - bottom) ? source.GetPixel(x - left, y - bottom).WithAlpha(1) : null);
    }

    public static Sprite GetThumbnails(this Sprite sourceImage, int scale) => sourceImage.Texture.GetThumbnails(scale).ToSprite();

    public static Texture GetThumbnails(this Texture source, int scale) => source.GetThumbnails(source.Width / scale, source.Height / scale);

    /// <summary>A copy of at most this size, taking every n-th pixel.</summary>
    public static Texture GetThumbnails(this Texture source, int width, int height)
    {
        var small = new Texture(Math.Clamp(width, 1, source.Width), Math.Clamp(height, 1, source.Height));
        var (stepX, stepY) = (source.Width / small.Width, source.Height / small.Height);
        return Paint(small, (x, y) => source.GetPixel(x * stepX, y * stepY));
    }

    /// <summary>The middle of the source, reduced by the largest whole factor that still fills this size. A small source lies on white.</summary>
    public static Texture GetCut(this Texture source, int width, int height)
    {
        var step = Math.Max(1, Math.Min(source.Width / width, source.Height / height));
        var (left, bottom) = ((source.Width - width * step) / 2, (source.Height - height * step) / 2);
        return Paint(new Texture(width, height), (i, j) =>
        {
            var (x, y) = (left + i * step, bottom + j * step);
            return Holds(source, x, y) ? source.GetPixel(x, y) : Color.White;
        });
    }

    private static bool Holds(Texture texture, int x, int y) => x >= 0 && x < texture.Width && y >= 0 && y < texture.Height;

    private static Texture Paint(Texture target, Func<int, int, Color?> colorAt)
    {
        for (var y = 0; y < target.Height; y++)
        {
            for (var x = 0; x < target.Width; x++)
            {
                if (colorAt(x, y) is { } color) target.SetPixel(x, y, color);
            }
        }
        target.Apply();
        return target;
    }
}

public static class StringExtension
{
    public static string TOBase64(this string? content) => Convert.ToBase64String(Encoding.UTF8.GetBytes(content ?? ""));
}
