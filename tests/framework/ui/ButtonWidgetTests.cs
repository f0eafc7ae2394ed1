/*
 * Drives button-like widgets with a pointer and checks their scale, sound, pixels, events and
 * visible children. Widget builds the markup under test inside a node 200 units in size, and Press
 * and Release act at the middle of the window, where that node sits. Press leaves the pointer down
 * while game time passes, so a test reads the held state before it calls Release.
 */
using Velmora;

namespace Corvalen.Tests;

public class ButtonWidgetTests : SceneTest
{
    /// <summary>
    /// Each row gives the scale expected 0.1 seconds into the press and whether an AudioSource
    /// exists by then. The row with a non-interactable Button expects neither a change of scale nor
    /// a sound.
    /// </summary>
    [Theory]
    [InlineData("""<UISelectable buttonType="ScaleXY"/>""", 0.95f, 1.05f, true)]
    [InlineData("""<UISelectable buttonType="ScaleX" needSound="false"/><Button/>""", 1.05f, 1, false)]
    [InlineData("""<UISelectable/>""", 1, 1, true)]
    [InlineData("""<UISelectable buttonType="ScaleXY"/><Button interactable="false"/>""", 1, 1, false)]
    [InlineData("""<UISelectableTwo buttonType="ScaleY" scale_two_tf="."/>""", 1, 1.05f, true)]
    [InlineData("""<SelectableEffect/>""", 0.85f, 0.85f, false)]
    public void APressIsAnsweredAndTheNodeReturnsToItsSize(string widget, float x, float y, bool sounds)
    {
        var node = Widget(widget);
        Press(0.1f);
        AssertNear(new(x, y), node.Scale);
        Assert.Equal(sounds, Game.Engine.Find<AudioSource>() != null);
        Release(0.3f);
        AssertNear(Vector2.One, node.Scale);
    }

    [Fact]
    public void AComplexButtonShowsOneLookAtATime()
    {
        var node = Widget("""<Button/><UIComplex/><Node name="Default"/><Node name="Light"/><Node name="Disable"/>""");
        // Single throws unless exactly one child is active, so reading the name also proves that
        // two looks are not shown together.
        void Look() => Heard.Add(node.Children.Single(child => child.ActiveSelf).Name);
        foreach (var interactable in (bool[])[true, false, true])
        {
            node.Need<Button>().Interactable = interactable;
            Game.Step();
            Press(0.1f);
            Look();
            Release(0.1f);
            Look();
        }
        AssertHeard("Light Default Disable Disable Light Default");
    }

    [Fact]
    public void ARippleSpreadsFromThePressAndFades()
    {
        Widget("<Image/><MaterialButton/>");
        Game.Engine.Input.PointerDown(Game.Engine.Viewport.ToWindow(At(60, 40)));
        Game.Step();
        AssertPixels((60, 40, "#FFA6A6"), (60, -40, White), (-60, 40, White));
        Release(1.1f);
        AssertPixels((60, 40, White));
    }

    [Fact]
    public void OnlyAClickOnAToggleRaisesItsEvent()
    {
        var toggle = Widget("""<Image/><ToggleButton spriteOn="kit/dot_on" spriteOff="kit/dot_off"/>""").Need<ToggleButton>();
        // The handler reads the state and the sprite while the event is raised, so both must have
        // changed by then. SetState(true) adds nothing to Heard, which is why the list starts with
        // False.
        toggle.onChanged.Add(() => Heard.Add($"{toggle.IsOn} {toggle.Image.Sprite!.Name}"));
        toggle.SetState(true);
        Game.Tap("widget");
        Game.Tap("widget");
        AssertHeard("False dot_off True dot_on");
    }

    [Fact]
    public void TabsShowOnePageAndLockItsButton()
    {
        Widget("""
            <TabGroup index="1"><TabContents button="a" transform="first"/><TabContents button="b" transform="second"/></TabGroup>
            <Node name="a" pos="-99 0" size="50"><Button/></Node><Node name="b" size="50"><Button/></Node>
            <Node name="first"/><Node name="second"/>
            """);
        Game.Step();
        // The index counts from 0, so 1 opens b's page, and the button of the open page can't be
        // tapped.
        Assert.Equal((false, true, false), (Game.Shows("first"), Game.Shows("second"), Game.CanTap("b")));
        Game.Tap("a");
        Assert.Equal((true, false, true), (Game.Shows("first"), Game.Shows("second"), Game.CanTap("b")));
    }

    /// <summary>
    /// One narrow letter still gets a whole underscore, and a label of four underscores gets
    /// exactly four.
    /// </summary>
    [Theory]
    [InlineData("i", "_")]
    [InlineData("____", "____")]
    public void AnUnderlineIsAsLongAsItsLabel(string label, string underline)
    {
        Widget($"""<LinkButton/><Node name="Text" anchor="stretch"><Text value="{label}"/></Node>""").Need<LinkButton>().StartLink();
        Assert.Equal(underline, Game.TextOf("Text/Underline"));
    }

    private Node Widget(string content) => Build($"""<Node name="widget" size="200">{content}</Node>""").At("widget");

    private void Press(float seconds)
    {
        Game.Engine.Input.PointerDown(Game.Engine.Viewport.WindowSize / 2);
        Game.Wait(seconds);
    }

    private void Release(float seconds)
    {
        Game.Engine.Input.PointerUp(Game.Engine.Viewport.WindowSize / 2);
        Game.Wait(seconds);
    }
}
