using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>A picture. Its pixels count from the bottom left, and are decoded only once they are needed.</summary>
public sealed class Texture
{
    /// <summary>Above this a file is refused instead of decoded: 256 MB of pixels.</summary>
    private const long MostPixels = 64_000_000;

    private readonly byte[]? encoded;
    private SKBitmap? pixels;

    /// <summary>A transparent picture to draw into.</summary>
    public Texture(int width, int height) : this(Editable(width, height)) { }

    private Texture(SKBitmap pixels) : this(pixels.Width, pixels.Height, null, false) => this.pixels = pixels;

    private Texture(int width, int height, byte[]? encoded, bool opaque)
    {
        (Width, Height, this.encoded, IsOpaque) = (width, height, encoded, opaque);
        Rasters = new RasterCache(this);
    }

    public int Width { get; }
    public int Height { get; }

    internal bool IsOpaque { get; private set; }
    internal RasterCache Rasters { get; }

    private SKBitmap Pixels => pixels ??= SKBitmap.Decode(encoded, EditableInfo(Width, Height));

    /// <summary>An image file from outside, turned upright. Null when it is no whole image, or too large.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > MostPixels) return null;
        var bitmap = Editable(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success) return new Texture(Upright(bitmap, codec.EncodedOrigin));
        bitmap.Dispose();
        return null;
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.GetPixelSpan().Slice(Offset(x, y), 4);
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var value = color.ToSkia();
        ((ReadOnlySpan<byte>)[value.Red, value.Green, value.Blue, value.Alpha]).CopyTo(Pixels.GetPixelSpan()[Offset(x, y)..]);
    }

    /// <summary>Makes what <see cref="SetPixel"/> wrote show.</summary>
    public void Apply()
    {
        using var pixmap = Pixels.PeekPixels();
        IsOpaque = pixmap.ComputeIsOpaque();
        Rasters.Release();
    }

    /// <summary>A copy to draw into, which leaves a shared asset as it is.</summary>
    public Texture Copy() => new(Pixels.Copy());

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png);

    public byte[] EncodeJpeg() => Encode(SKEncodedImageFormat.Jpeg);

    /// <summary>Frees decoded pixels now instead of at some later collection. A picture made in memory is gone after this.</summary>
    public void Release()
    {
        Rasters.Release();
        pixels?.Dispose();
        pixels = null;
    }

    /// <summary>A baked picture; only its header is read here.</summary>
    internal static Texture FromBaked(byte[] bytes)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes)) ?? throw new InvalidDataException("Not a picture.");
        return new Texture(codec.Info.Width, codec.Info.Height, bytes, codec.Info.IsOpaque);
    }

    internal SKBitmap DecodeForDrawing()
    {
        var info = new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        if (pixels == null) return SKBitmap.Decode(encoded, info);
        var copy = new SKBitmap(info);
        using var pixmap = pixels.PeekPixels();
        pixmap.ReadPixels(info, copy.GetPixels(), copy.RowBytes);
        return copy;
    }

    private int Offset(int x, int y) =>
        (uint)x < Width && (uint)y < Height ? ((Height - 1 - y) * Width + x) * 4 : throw new ArgumentOutOfRangeException(nameof(x));

    private byte[] Encode(SKEncodedImageFormat format)
    {
        using var data = Pixels.Encode(format, 92);
        return data.ToArray();
    }

    private static SKImageInfo EditableInfo(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static SKBitmap Editable(int width, int height) => new(EditableInfo(width, height), SKBitmapAllocFlags.ZeroPixels);

    /// <summary>Cameras store a photo as the sensor saw it and note how it was held.</summary>
    private static SKBitmap Upright(SKBitmap photo, SKEncodedOrigin origin)
    {
        var turn = origin switch { SKEncodedOrigin.RightTop => 90, SKEncodedOrigin.BottomRight => 180, SKEncodedOrigin.LeftBottom => 270, _ => 0 };
        if (turn == 0) return photo;
        using (photo)
        {
            var upright = turn == 180 ? Editable(photo.Width, photo.Height) : Editable(photo.Height, photo.Width);
            using var canvas = new SKCanvas(upright);
            using var image = SKImage.FromBitmap(photo);
            canvas.Translate(upright.Width / 2f, upright.Height / 2f);
            canvas.RotateDegrees(turn);
            canvas.DrawImage(image, -photo.Width / 2f, -photo.Height / 2f, SKSamplingOptions.Default);
            return upright;
        }
    }
}
