/*
 * Tests what an image shows: partial fills, nine-slices, fitting, shaders, and the reuse of
 * resampled pictures, with particles and trails besides. Paint makes a texture from a function of
 * its pixels, and Show puts a sprite into the scene as an image of a given size. The tests then
 * read pixels at points measured from the middle of the screen, or measure the extent of one
 * colour with InkOf.
 */
namespace Corvalen.Tests;

public class ImageTests : SceneTest
{
    /// <summary>The quarters are listed clockwise from the top right.</summary>
    [Theory]
    [InlineData(ImageFill.FromLeft, 0.5f, "..##")]
    [InlineData(ImageFill.FromRight, 0.5f, "##..")]
    [InlineData(ImageFill.FromBottom, 0.5f, ".##.")]
    [InlineData(ImageFill.FromTop, 0.5f, "#..#")]
    [InlineData(ImageFill.FromLeft, 0, "....")]
    [InlineData(ImageFill.Clockwise, 0.7f, "###.")]
    [InlineData(ImageFill.CounterClockwise, 0.25f, "...#")]
    [InlineData(ImageFill.Clockwise, 0, "....")]
    public void AFillShowsItsShareOfTheImage(ImageFill fill, float amount, string quarters)
    {
        var image = Build("""<Node name="image" size="200"><Image sprite="kit/disc" color="#F00"/></Node>""").Need<Image>("image");
        (image.Fill, image.FillAmount) = (fill, amount);
        string Quarter(int i) => quarters[i] == '#' ? Red : Black;
        // The points lie in the middle of the quarters. Clockwise from the top they stand at 45,
        // 135, 225 and 315 degrees, so a fill of 0.7, which is 252 degrees, reaches the first
        // three.
        AssertPixels((50, 50, Quarter(0)), (50, -50, Quarter(1)), (-50, -50, Quarter(2)), (-50, 50, Quarter(3)));
    }

    [Fact]
    public void NineSlicesKeepEachBorderOnItsSideAndAtItsWidth()
    {
        // The stripes are 20 and 30 wide and lie within the left border of 24 and the top border
        // of 34, so they must not stretch. On a 600 by 400 image their edges fall at x = -280 and
        // y = 170, and the points lie 4 units to either side.
        var texture = Paint(80, (x, y) => x < 20 ? Red : y >= 50 ? Green : Blue);
        Show(new Sprite(texture, border: new(24, 34, 10, 10)), new(600, 400));
        AssertPixels((-284, 0, Red), (-276, 0, Blue), (0, 174, Green), (0, 166, Blue), (296, -196, Blue), (304, 0, Black));
    }

    [Theory]
    [InlineData(405, 720, 0)]
    [InlineData(533, 947, 0)]
    [InlineData(540, 960, 17)]
    public void ATranslucentNineSliceHasNoSeams(int width, int height, float rotation)
    {
        // These window sizes and the rotation put the slices' edges between whole pixels, where
        // seams would appear.
        Game.Engine.Resize(width, height);
        var image = Show(new Sprite(Paint(60, (_, _) => White), border: new(21, 21, 21, 21)), new(301, 203));
        (image.Alpha, image.Node.Rotation) = (0.5f, rotation);
        // The line runs from near the bottom left corner to near the top right one, through
        // corner, edge and middle slices. Slices that overlap would show brighter than half white,
        // and gaps darker.
        var across = Enumerable.Range(-145, 290).Select(x => image.Node.ToWorld(new(x, x * 0.65f)) * Screen.PixelsPerUnit);
        AssertPixels([.. across.Select(point => (point.X, point.Y, "#808080"))]);
    }

    [Theory]
    [InlineData(ImageFit.Stretch, 400, 200)]
    [InlineData(ImageFit.Contain, 200, 200)]
    [InlineData(ImageFit.Cover, 400, 200)]
    public void AnImageStaysInsideItsRectangle(ImageFit fit, float width, float height)
    {
        // The square picture becomes 200 by 200 when contained. To cover, it grows to 400 by 400,
        // and what sticks out above and below must be cut off.
        Show(new Sprite(Paint(50, (_, _) => Red)), new(400, 200)).Fit = fit;
        AssertNear(new(width, height), InkOf(Red).Size, within: 4);
    }

    [Fact]
    public void AShaderSeesItsSpriteUprightAndItsValuesAsTheyChange()
    {
        var image = Show(new Sprite(Paint(40, (_, y) => y >= 20 ? Red : Green)), new(200));
        image.Material = new Material(new Shader("""
            uniform shader image;
            uniform float above;
            half4 main(float2 at) { return at.y > above ? half4(0, 0, 1, 1) : image.eval(at); }
            """));
        // The shader's points count from the middle of the image with y upwards, in the units of
        // its size. With the limit at 60, y = 40 still shows the sprite; at 20 it turns blue.
        image.Material.Set("above", 60);
        AssertPixels((0, 80, Blue), (0, 40, Red), (0, -40, Green));
        image.Material.Set("above", 20);
        AssertPixels((0, 40, Blue));
    }

    [Fact]
    public void AShaderOverTheWholeScreenIsSharpOnceItRests()
    {
        var veil = Show(new Sprite(Paint(1, (_, _) => White)), Screen.Size);
        veil.Material = new Material(new Shader("half4 main(float2 at) { return half4(step(100, at.x), 0, 0, 1); }"));
        // The step has no width, so a veil drawn coarsely and enlarged would mix black and red at
        // these two points.
        AssertPixels((99, 0, Black), (101, 0, Red));
    }

    [Fact]
    public void OneSpriteAtManySizesIsResampledOnlyOnce()
    {
        var sprite = new Sprite(Paint(200, (_, _) => Red));
        for (var size = 20; size < 200; size += 10) Show(sprite, new(size));
        Game.Render().Dispose();
        var first = sprite.Texture.Rasters.At(0.05f, Time.Frame);
        Game.Step();
        Game.Render().Dispose();
        // The same object must come back, so a picture made anew fails the test even if its pixels
        // are equal.
        Assert.Same(first, sprite.Texture.Rasters.At(0.05f, Time.Frame));
    }

    [Fact]
    public void ParticlesFlyAndATrailFollowsItsNodeUntilBothDieAway()
    {
        var scene = Build("""
            <Node pos="0 300"><Particles sprite="kit/disc" colors="#F00" burst="1" speed="400" angle="0" life="1" alphaOverLife="1"/></Node>
            <Node name="comet"><Trail duration="1" startColor="#0F0" endColor="#0F0" endWidth="60"/></Node>
            """);
        scene.At("comet").TweenLocalX(300, 0.5f);
        Game.Wait(0.5f);
        // After half a second at 400 a second the particle is 200 to the right. The trail is still
        // there halfway along the comet's path, more than 20 but less than 40 to each side.
        AssertPixels((200, 300, Red), (0, 300, Black), (150, 20, Green), (150, 40, Black));
        // This makes 1.6 seconds in all. The particle died at 1, and the last of the trail, laid
        // at 0.5, at 1.5.
        Game.Wait(1.1f);
        Assert.Equal((default, default), (InkOf(Red), InkOf(Green)));
    }

    private static Texture Paint(int size, Func<int, int, string> colourAt)
    {
        var texture = new Texture(size, size);
        // Pixels are set row by row, and row 0 is the bottom of the picture.
        for (var i = 0; i < size * size; i++) texture.SetPixel(i % size, i / size, Color.Parse(colourAt(i % size, i / size)));
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// The first call finds no scene and builds an empty one; later calls add to it. This holds
    /// only while the root has exactly one child.
    /// </summary>
    private Image Show(Sprite sprite, Vector2 size) =>
        new Node("image", Root.Children is [var ground] ? ground : Build("")) { Size = size }.Add(new Image { Sprite = sprite });
}
