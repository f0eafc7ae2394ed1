/*
 * Checks how textures are cut, pasted and reduced by filling a source with pixels that encode
 * their own coordinates, so a result pixel tells which source pixel it came from.
 */
namespace Corvalen.Tests;

public class ImageConversionTests
{
    /// <summary>
    /// For 45 by 100 the whole factor is 4, which uses 40 by 80 with margins 2 and 10, so pixel (2,
    /// 2) comes from (2+2*4, 10+2*4) = (10, 18). The 6 by 10 source is not enlarged but padded with
    /// white.
    /// </summary>
    [Theory]
    [InlineData(20, 40, 2, 2, 4, 4)]
    [InlineData(15, 30, 2, 2, 4, 7)]
    [InlineData(45, 100, 2, 2, 10, 18)]
    [InlineData(6, 10, 2, 5, 0, 0)]
    public void ACutIsTheCentreReducedByAWholeFactor(int width, int height, int x, int y, int fromX, int fromY)
    {
        var cut = Numbered(width, height).GetCut(10, 20);
        Assert.Equal((10, 20, Number(fromX, fromY)), (cut.Width, cut.Height, cut.GetPixel(x, y)));
        Assert.Equal(width < 10, cut.GetPixel(0, 0) == Color.White);
    }

    [Fact]
    public void APasteIsCentredAndClippedOnEverySide()
    {
        // Ten columns centred on four start at column 3, and two rows start at row 1.
        var wide = Numbered(10, 2).WriteTo(new Texture(4, 4));
        var tall = Numbered(2, 10).WriteTo(new Texture(4, 4));

        Assert.Equal((Number(3, 0), Number(6, 1), Color.Clear), (wide.GetPixel(0, 1), wide.GetPixel(3, 2), wide.GetPixel(0, 0)));
        Assert.Equal((Number(0, 3), Number(1, 6), Color.Clear), (tall.GetPixel(1, 0), tall.GetPixel(2, 3), tall.GetPixel(3, 3)));
    }

    [Fact]
    public void AThumbnailSamplesFromTheBottomLeft()
    {
        var small = Numbered(9, 12).GetThumbnails(3);
        Assert.Equal((3, 4, Number(6, 9)), (small.Width, small.Height, small.GetPixel(2, 3)));
    }

    private static Color Number(int x, int y) => Color.FromBytes(x, y, 0);

    private static Texture Numbered(int width, int height)
    {
        var texture = new Texture(width, height);
        for (var i = 0; i < width * height; i++) texture.SetPixel(i % width, i / width, Number(i % width, i / width));
        return texture;
    }
}
