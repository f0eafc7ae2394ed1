/*
 * Checks how a scroll view answers drags, the wheel and a change of content. The constructor
 * builds twenty rows of 200 units, 4000 in all, in a window 600 high, and steps once so that the
 * layout has placed them. Each row's button writes its number to Heard, which tells whether a
 * gesture clicked and which row lay under a tap.
 */
namespace Corvalen.Tests;

public class ScrollViewTests : SceneTest
{
    private readonly ScrollView list;

    public ScrollViewTests()
    {
        var rows = string.Concat(Enumerable.Range(0, 20).Select(i => $"""<Node name="{i}" size="400 200"><Button/></Node>"""));
        list = Build($"""
            <Node name="list" size="400 600"><Mask/><ScrollView content="rows"/>
              <Node name="rows" anchor="top-edge" pivot="top"><ColumnLayout fitContent="true"/>{rows}</Node>
            </Node>
            """).Need<ScrollView>("list");
        foreach (var button in list.Node.GetAllInChildren<Button>()) button.OnClick.Add(() => Heard.Add(button.Node.Name));
        Game.Step();
    }

    private float Scrolled => list.Content.AnchoredPosition.Y;

    [Fact]
    public void AFlickClicksNothingCoastsAndStopsUnderTheNextPress()
    {
        Game.Drag(At(0, -200), At(50, 200));
        var released = Scrolled;
        // The drag covers 400 units over the buttons, yet clicks none. Its sideways part of 50 is
        // ignored too, as LocalX shows below.
        Assert.InRange(released, 350, 420);
        Game.Wait(0.2f);
        Assert.True(Scrolled > released + 100);
        Assert.Equal(0, list.Content.LocalX);
        AssertHeard("");

        var caught = Scrolled;
        Game.Hold(At(0, 0), 0.5f);
        // The press itself stops the coasting, at the position where it caught the list.
        Assert.Equal(caught, Scrolled);
    }

    [Fact]
    public void PulledPastAnEndItResistsAndSpringsBack()
    {
        Game.Drag(At(0, 200), At(0, -200));
        // Pulling 400 units beyond the top moves the list by at most half of that.
        Assert.InRange(Scrolled, -200, -50);
        Game.Wait(1.5f);
        Assert.Equal(0, Scrolled);
    }

    [Fact]
    public void TheWheelScrollsAsFarAsTheEnd()
    {
        Game.Wheel("list", -1);
        Assert.InRange(list.VerticalPosition, 0.9f, 0.99f);
        Game.Wheel("list", -100);
        // The window ends at -300, so this point is 10 units above its lower edge, where the last
        // row must now be.
        Game.Tap(At(0, -290));
        AssertHeard("19");
    }

    [Fact]
    public void AListThatShrinksComesBackIntoView()
    {
        list.VerticalPosition = 0;
        // Two rows of 200 no longer fill the window of 600, so the list must return to the top,
        // and a tap 10 units below the upper edge hits row 0.
        foreach (var row in list.Content.Children.Skip(2)) row.Destroy();
        Game.Wait(1.5f);
        Game.Tap(At(0, 290));
        AssertHeard("0");
    }
}
