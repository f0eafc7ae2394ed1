/*
 * Checks widgets that draw or move by themselves: shortened and localised text, lines, gradients,
 * outlines, culling and looping effects. Widget builds one node 200 units in size, frames are let
 * pass where the widget needs them, and then text, pixels or the node's transform are compared
 * with fixed figures. Pixel positions count from the middle of that node, so its edges lie at 100
 * and -100.
 */
using Velmora;

namespace Corvalen.Tests;

public class DisplayWidgetTests : SceneTest
{
    /// <summary>The suffix is one more letter H, and the width is counted in those.</summary>
    [Theory]
    [InlineData(6.01f, "HHHHHH")]
    [InlineData(4.4f, "HHHH")]
    [InlineData(4.6f, "HHHHH")]
    [InlineData(0.5f, "H")]
    public void ALongTextIsCutAtTheNearestLetter(float width, string shown)
    {
        var cutter = Widget("""<Text/><SuffixText suffix="H"/>""").Need<SuffixText>();
        // The limit is measured with the label's own H, so the rows don't depend on glyph sizes.
        // At 4.4 three letters and the suffix remain, at 4.6 four and the suffix, so the result
        // may be up to half a letter wider than the limit.
        cutter.maxWidth = width * cutter.Label.Measure("H");
        cutter.SetText("HHHHHH");
        Assert.Equal(shown, cutter.Label.Value);
    }

    [Fact]
    public void TheFrameRateIsShown()
    {
        Widget("<UIForceRenderRate/>");
        Game.Wait(0.2f);
        Assert.Equal("FPS 60.00", Game.TextOf("widget"));
    }

    [Fact]
    public void ALineRunsThroughTheChildren()
    {
        Widget("""<LineCurve m_LineWidth="20" color="#F00"/><Node/><Node pos="200 0"/><Node pos="200 0"/><Node pos="200 200"/>""");
        // Half the width of 20 is 10, so 6 is inside the line and 14 outside. (203, -2) lies past
        // the end of the first stretch and before the start of the last, so it is red only if the
        // corner is filled. The repeated point makes a stretch of no length, which must not break
        // the line.
        AssertPixels((100, 6, Red), (100, 14, Black), (206, 100, Red), (214, 100, Black), (203, -2, Red));
    }

    [Fact]
    public void EveryGlyphGetsItsOwnGradientAndRidesTheCurve()
    {
        var label = Widget("""<Text value="H\nH" fontSize="80"/><Gradient topColor="#F00" bottomColor="#00F"/>""").Need<Text>();
        // Each glyph has four vertices: bottom, top, top, bottom. A gradient stretched over both
        // lines would not run from red to blue within each H.
        Assert.Equal("BRRBBRRB", string.Concat(label.CurrentMesh().Vertices.Select(vertex => vertex.Color.R > vertex.Color.B ? 'R' : 'B')));

        label.Node.Need<Gradient>().Enabled = false;
        var straight = InkOf(White);
        label.Node.Add(new CurvedText { curveForText = new(0, 0.5f, 0) });
        AssertNear(straight.Center + new Vector2(0, 90), InkOf(White).Center, within: 4);
    }

    [Fact]
    public void ASpriteIsOutlinedWhileTheOutlineIsEnabled()
    {
        var outline = Widget("""<Image sprite="kit/disc"/><SpriteOutline color="#F00" outlineSize="20"/>""").Need<SpriteOutline>();
        // (77, 77) is about 109 units from the middle and (95, 95) about 134, so around a disc of
        // radius 100 an outline of 20 covers the first and not the second.
        AssertPixels((0, 0, White), (77, 77, Red), (95, 95, Black));
        outline.Enabled = false;
        AssertPixels((0, 0, White), (77, 77, Black));
    }

    [Fact]
    public void AListItemIsCulledOnlyBeyondTheScreenAsItIsNow()
    {
        var image = Widget("<Image/><ScrollViewItemCulling/>").Need<Image>();
        image.Node.LocalY = 1100;
        Game.Step();
        Assert.False(image.Enabled);
        Game.Engine.Resize(450, 1000);
        Game.Step();
        Assert.True(image.Enabled);
    }

    [Theory]
    [InlineData("""<Breathe scale="2" duration=".25"/>""", 1.25f, 0, 100, 2.1f, 0)]
    [InlineData("""<Breathe2 fudu="1.5"/>""", 1.5f, 0, 100, 1.5f, 0)]
    [InlineData("<ScaleAnim/>", 2.5f, 0, 100, 1.04f, 0)]
    [InlineData("<FloatEffect/>", 1.5f, 0, 110, 1, 0)]
    [InlineData("<light_rotate/>", 16, 0, 100, 1, 0)]
    [InlineData("""<Jitter speed="0 10"/>""", 1.57f, 0, 130, 1, 0)]
    [InlineData("<AutomaticRotation/>", 1, 0, 100, 1, 100)]
    [InlineData("<CheckPos/>", 1, 0, 121.875f, 1, 0)]
    [InlineData("""<LoopMoveEffect endPosition="80 0"/><Image/><Node><Image/></Node>""", 1.4f, 80, 0, 1, 0)]
    [InlineData("""<LoopMoveEffect endPosition="80 0"/><Image/><Node><Image/></Node>""", 2, 60, 0, 1, 0)]
    public void AnEffectMovesItsNodeAndEndsWithIt(string effect, float seconds, float x, float y, float scaleX, float rotation)
    {
        // CheckPos depends on the window's shape: its 121.875 is 100 times (1170 / 540) / (1920 /
        // 1080).
        Game.Engine.Resize(540, 1170);
        var node = Build($"""<Node name="art" pos="0 100">{effect}</Node>""").At("art");
        Game.Wait(seconds);
        AssertNear(new(x, y), node.LocalPosition);
        AssertNear(new(scaleX, rotation), new(node.Scale.X, node.Rotation));
        node.Destroy();
        Game.Wait(1);
    }

    [Fact]
    public void RotateTurnsOnlyOnACapableDevice()
    {
        var node = Widget("<Rotate/>");
        SystemInfoHelper.system_available = false;
        Game.Wait(1);
        SystemInfoHelper.system_available = true;
        Game.Wait(0.5f);
        // Half a second of turning gives -100; had the first second counted too, it would be -300.
        Assert.Equal(-100, node.Rotation, 0.01f);
    }

    [Fact]
    public void ALabelKeepsItsArgumentsWhenShownAgainAndWaitsForItsFirstText()
    {
        var label = Widget("""<Text value="template"/><LocalizationText LocalizationKey="Bar_moves_value" onAwake="false"/>""");
        label.SetActive(false);
        label.SetActive(true);
        Game.Step();
        Assert.Equal("template", Game.TextOf("widget"));

        label.Need<LocalizationText>().SetText(5);
        label.Need<Text>().Value = "stale";
        label.SetActive(false);
        label.SetActive(true);
        // No step lies between showing and reading, so the text must be rewritten as the label
        // becomes active.
        Assert.Equal("5", Game.TextOf("widget"));
    }

    [Fact]
    public void ALabelGivenANumberWritesItIntoItsTextAndKeepsItWhenShownAgain()
    {
        var label = Widget("""<Text/><LocalizationText LocalizationKey="Task_number"/>""");
        label.Need<LocalizationText>().SetNumber(12);
        Assert.Equal("Task 12", Game.TextOf("widget"));

        label.Need<Text>().Value = "stale";
        label.SetActive(false);
        label.SetActive(true);
        Assert.Equal("Task 12", Game.TextOf("widget"));
    }

    private Node Widget(string content) => Build($"""<Node name="widget" size="200">{content}</Node>""").At("widget");
}
