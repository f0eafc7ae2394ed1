/*
 * Tests how a scene's nodes are put together into a picture: drawing order, masks, group alpha,
 * the skipping of hidden graphics and the fit to the window. Most tests build a scene from markup
 * and then read single pixels, at points measured from the middle of the screen with y upwards.
 * Sizes and positions are chosen so that each point tells one rule apart from another.
 */
namespace Corvalen.Tests;

public class CompositionTests : SceneTest
{
    [Fact]
    public void LayersSortBeforeOrdersAndOrdersBeforeTheTree()
    {
        Build("""
            <Node size="100"><Canvas sortingLayer="PopLayer" sortingOrder="-5"/><Image color="#F00"/></Node>
            <Node size="200"><Canvas sortingOrder="9"/><Image color="#0F0"/></Node>
            <Node size="400"><Image/></Node>
            <Node size="300"><Image color="#00F"/></Node>
            """);
        // The squares reach 50, 100, 200 and 150 from the middle, so each step outwards uncovers
        // the next one below. The layer wins despite its order of -5, and blue covers white
        // because it comes later in the tree.
        AssertPixels((0, 0, Red), (75, 0, Green), (125, 0, Blue), (175, 0, White), (225, 0, Black));
    }

    [Theory]
    [InlineData("<Mask/>", Red, Red)]
    [InlineData("""<Mask cornerRadius="40"/>""", Black, Red)]
    [InlineData("""<Image sprite="kit/disc"/><Mask useGraphic="true" showGraphic="false"/>""", Black, Black)]
    public void AMaskCutsItsChildrenToItsShape(string mask, string inCorner, string nearCorner)
    {
        Build($"""
            <Node size="200">{mask}<Node size="400"><Image color="#F00"/></Node></Node>
            <Node pos="0 300" size="50"><Image color="#0F0"/></Node>
            """);
        // With a radius of 40 the corner's circle is centred on (60, 60): (96, 96) lies about 51
        // away and is cut, (80, 80) about 28 and stays. From the disc's middle (80, 80) is 113
        // away, beyond its radius of 100. The green square shows that the mask does not reach its
        // siblings.
        AssertPixels((0, 0, Red), (110, 0, Black), (96, 96, inCorner), (80, 80, nearCorner), (0, 300, Green));
    }

    [Fact]
    public void NestedMasksBothCutAndACanvasEscapesThem()
    {
        Build("""
            <Node size="200"><Mask/>
              <Node pos="100 0" size="200"><Mask/>
                <Node size="900"><Image color="#F00"/></Node>
                <Node pos="0 300" size="50"><Canvas/><Image color="#0F0"/></Node>
              </Node>
              <Node pos="-100 80" size="80"><Image color="#00F"/></Node>
            </Node>
            """);
        // The masks span -100 to 100 and 0 to 200 across, so red is left only between 0 and 100.
        // Blue lies outside the inner mask but is cut by the outer one alone, at -100.
        AssertPixels((50, 0, Red), (-50, 0, Black), (150, 0, Black), (100, 300, Green), (-80, 80, Blue), (-120, 80, Black));
    }

    [Fact]
    public void GroupAlphasMultiplyUnlessAGroupIgnoresItsParents()
    {
        Build("""
            <Node size="100"><CanvasGroup alpha=".5"/><Image/>
              <Node pos="100 0" size="100"><CanvasGroup alpha=".5"/><Image color="#F00"/></Node>
              <Node pos="200 0" size="100"><CanvasGroup ignoreParentGroups="true"/><Image/></Node>
              <Node pos="300 0" size="100"><Canvas/><Image sprite="kit/disc" color="#0F0"/></Node>
            </Node>
            """);
        // Half of 255 rounds to 0x80 and a quarter to 0x40. The last node shows that a canvas of
        // its own does not free it from the group's alpha.
        AssertPixels((0, 0, "#808080"), (100, 0, "#400000"), (200, 0, White), (300, 0, "#008000"));
    }

    [Theory]
    [InlineData("""anchor="stretch"><Image/>""", false)]
    [InlineData("""anchor="stretch"><Image color="#FFFFFFF0"/>""", true)]
    [InlineData("""anchor="stretch"><Image sprite="kit/disc"/>""", true)]
    [InlineData("""anchor="stretch"><Image/><CanvasGroup alpha=".9"/>""", true)]
    [InlineData("""margin="0 0 4 0"><Image/>""", true)]
    public void OnlyAWholeOpaqueCoverSparesDrawingWhatLiesBehindIt(string cover, bool drawn)
    {
        // The spy is added first and so lies behind the cover. It sits in the middle of the
        // screen, yet even a cover that leaves only a narrow strip open must not spare it.
        var behind = new Node("behind", Root) { Size = new(10) }.Add<DrawSpy>();
        new Template("cover", $"<Node {cover}</Node>").Instantiate(Root);
        Game.Render().Dispose();
        Assert.Equal(drawn, behind.WasDrawn);
    }

    [Theory]
    [InlineData(405, 720, 1080, 1920)]
    [InlineData(450, 900, 1080, 2160)]
    [InlineData(300, 900, 1080, 2400)]
    [InlineData(1200, 600, 1440, 1920)]
    public void AnchorsPixelsAndPressesFollowAResizedWindow(int windowWidth, int windowHeight, float width, float height)
    {
        var corner = Build("""<Node name="corner" anchor="top-right" pos="-50" size="100"><Image color="#F00"/><Button/></Node>""");
        corner.Need<Button>("corner").OnClick.Add(() => Heard.Add("click"));
        Game.Render().Dispose();

        Game.Engine.Resize(windowWidth, windowHeight);
        // The screen is at least 1080 by 1920 units and grows along one side to follow the window,
        // up to 2400 high or 1440 wide. A window of 300 by 900 would need 3240 units of height, so
        // it stops at 2400.
        Assert.Equal(new(width, height), Screen.Size);
        AssertNear(new(width / 2 - 50, height / 2 - 50), InkOf(Red).Center, within: 3);
        AssertNear(Screen.Size, InkOf(Black).Size, within: 8);
        // Taps count from the bottom left, so this one lands 5 units inside the top right corner,
        // which the button must still reach.
        Game.Tap(Screen.Size - new Vector2(5));
        AssertHeard("click");
    }

    private sealed class DrawSpy : Graphic
    {
        public bool WasDrawn { get; private set; }

        protected internal override void Draw(Painter painter) => WasDrawn = true;
    }
}
