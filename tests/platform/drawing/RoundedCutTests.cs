using SkiaSharp;

namespace Corvalen.Tests;

public class RoundedCutTests
{
    private const int Width = 100, Height = 130;

    /// <summary>The picture lies at the window's corner, one window pixel to a source pixel, so its points are its source.</summary>
    [Theory]
    [InlineData(10, 10, 80, 110, 12, 12)]
    [InlineData(10.5f, 7.25f, 63.5f, 90, 7, 7)]
    [InlineData(4, 4, 90, 60, 50, 50)]
    [InlineData(20, 15, 60, 80, 16, 6)]
    [InlineData(0, 0, Width, Height, 14, 14)]
    public void APictureDrawnAsTheCutLooksAsUnderTheCanvasClip(float left, float top, float width, float height, float radiusX, float radiusY)
    {
        using var picture = Stripes();
        var cut = new RoundedCut();
        cut.Set(SKRect.Create(left, top, width, height), radiusX, radiusY);

        var points = new SKPoint[cut.VertexCount];
        var indices = new ushort[cut.IndexCount];
        cut.Write(points, indices, 0);
        var colours = points.Select((_, i) => i < points.Length / 2 ? SKColors.White : SKColors.White.WithAlpha(0)).ToArray();
        using var cutOut = Drawn(canvas =>
        {
            using var shader = picture.ToShader();
            using var paint = new SKPaint { Shader = shader };
            using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, points, points, colours, indices);
            canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        });
        using var clipped = Drawn(canvas =>
        {
            canvas.ClipRoundRect(cut.Shape, antialias: true);
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        });

        var (worst, total) = (0, 0L);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (a, b) = (cutOut.GetPixel(x, y), clipped.GetPixel(x, y));
                var difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                (worst, total) = (Math.Max(worst, difference), total + difference);
            }
        }
        // Only the fading edge may differ, by a quarter of its colour at most: the clip's smoothing follows the curve, and
        // the outline's pieces only come close to it. A picture a pixel out of place would differ all over.
        Assert.True(worst <= 64, $"a pixel differs by {worst}");
        Assert.True(total <= 16 * 2 * (width + height), $"the pixels differ by {total} in all");
    }

    [Theory]
    [InlineData(-50, 0, 40, 40, "Outside")]
    [InlineData(30, 5, 40, 40, "Inside")]
    [InlineData(5, 30, 90, 40, "Inside")]
    [InlineData(-1, -1, 102, 102, "Covers")]
    [InlineData(0, 0, 100, 100, "Covers")]
    [InlineData(2, 2, 30, 30, "Crosses")]
    [InlineData(50, 50, 80, 20, "Crosses")]
    public void APictureIsDrawnWholeAsTheShapeOrUnderAClip(float left, float top, float width, float height, string fit)
    {
        var cut = new RoundedCut();
        cut.Set(SKRect.Create(0, 0, 100, 100), 20, 20);
        Assert.Equal(Enum.Parse<CutFit>(fit), cut.Fit(SKRect.Create(left, top, width, height)));
    }

    /// <summary>Stripes across and down, so that a picture shifted or stretched by a pixel differs everywhere.</summary>
    private static SKImage Stripes()
    {
        using var bitmap = new SKBitmap(Width, Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++) bitmap.SetPixel(x, y, new SKColor((byte)(x * 37 % 256), (byte)(y * 53 % 256), (byte)((x + y) % 2 * 255)));
        }
        return SKImage.FromBitmap(bitmap);
    }

    private static SKBitmap Drawn(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        draw(canvas);
        return bitmap;
    }
}
