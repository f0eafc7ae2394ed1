/*
 * Tests which node hears a press, and which events it hears in what order. Presses come from
 * Game's taps and drags or straight from the engine's input, and handlers write names into Heard,
 * which AssertHeard compares with the expected words. Listen makes a target 200 wide in the middle
 * of the screen that records the chosen kinds of event.
 */
namespace Corvalen.Tests;

public class PointerTests : SceneTest
{
    [Theory]
    [InlineData("""<Node size="50"><Image/></Node>""", "under")]
    [InlineData("""<Node size="50"><Image takesPointer="true"/></Node>""", "")]
    [InlineData("""<Node name="over" size="9" pos="90 0"><Button/><Node size="300"><PointerArea/></Node></Node>""", "over")]
    [InlineData("""<Node name="over" size="50" pos="40 0"><Image pointerMargin="20"/><Button/></Node>""", "over")]
    [InlineData("""<Node name="over" size="50"><Button interactable="false"/></Node>""", "")]
    [InlineData("""<Node name="over" size="50"><Button/><CanvasGroup interactable="false"/></Node>""", "")]
    [InlineData("""<Node name="over" size="50"><Button/><CanvasGroup blocksPointer="false"/></Node>""", "under")]
    [InlineData("""<Node name="over" size="50"><Button/><Canvas sortingOrder="1"/></Node>""", "under")]
    [InlineData("""<Node name="over" size="50"><Button/><Canvas sortingOrder="-1"/><Raycaster/></Node>""", "under")]
    [InlineData("""<Node name="over" size="50" scale="0"><Button/></Node>""", "under")]
    [InlineData("""<Node size="50" pos="90 0"><Mask/><Node name="over" size="300"><Button/></Node></Node>""", "under")]
    public void TheTopmostGraphicTakesThePressAndItsNearestHandlerHearsIt(string over, string heard)
    {
        var scene = Build($"""<Node name="under" size="200"><Button/></Node>{over}""");
        // The node under the press has a button too, so "under" means that the press went through
        // or past the upper node. An empty result means that the upper node took it without any
        // button acting on it.
        foreach (var button in scene.GetAllInChildren<Button>()) button.OnClick.Add(() => Heard.Add(button.Node.Name));
        Game.Tap(At(0, 0));
        AssertHeard(heard);
    }

    [Fact]
    public void AFilterDecidesPointByPoint()
    {
        Listen(PointerKind.Click).Add<LeftHalf>();
        Game.Tap(At(50, 0));
        // The target has no handler behind it, so a refused point is heard by nobody.
        AssertHeard("");
        Game.Tap(At(-50, 0));
        AssertHeard("Click");
    }

    [Fact]
    public void APressBecomesADragOnlyBeyondTheThreshold()
    {
        Listen(PointerKind.Enter, PointerKind.Down, PointerKind.BeginDrag, PointerKind.Drag, PointerKind.Up, PointerKind.Click, PointerKind.EndDrag, PointerKind.Exit);
        Game.Drag(At(0, 0), At(6, 0), frames: 1);
        AssertHeard("Enter Down Up Click Exit");
        // The two frames move the pointer to 80 and then to 160. The target ends at 100, so Exit
        // falls between the two Drags, which still go to the node that was pressed. A drag ends
        // without a Click.
        Game.Drag(At(0, 0), At(160, 0), frames: 2);
        AssertHeard("Enter Down BeginDrag Drag Exit Drag Up EndDrag");
    }

    [Fact]
    public void LosingTheFocusEndsADragWithoutAClick()
    {
        Listen(PointerKind.Up, PointerKind.Click, PointerKind.Drag, PointerKind.EndDrag);
        Game.Engine.Input.PointerDown(new(270, 480));
        Game.Engine.Input.PointerMove(new(290, 480));
        Game.Step();
        Game.Engine.SetFocused(false);
        // The lost focus has already ended the press, so this release must not add a second Up.
        Game.Engine.Input.PointerUp(new(290, 480));
        Game.Step();
        AssertHeard("Drag Up EndDrag");
    }

    [Fact]
    public void TheBackKeyActsOnceAndOnlyInItsFrame()
    {
        Game.Back();
        // The tuple is evaluated from left to right: the first call takes the key and the second
        // finds it gone.
        Assert.Equal((true, false), (Game.Engine.Input.TakeBack(), Game.Engine.Input.TakeBack()));
        Game.Back();
        // The key was not taken in its own frame, so it must lapse rather than act later.
        Game.Step();
        Assert.False(Game.Engine.Input.TakeBack());
    }

    private Node Listen(params PointerKind[] kinds)
    {
        var trigger = new Node("target", Root) { Size = new(200) }.Add<EventTrigger>();
        foreach (var kind in kinds) trigger.On(kind).Add(_ => Heard.Add($"{kind}"));
        return trigger.Node;
    }

    private sealed class LeftHalf : Component, IPointerFilter
    {
        public bool Takes(Vector2 screenPoint) => screenPoint.X < Screen.Width / 2;
    }
}
