/*
 * Drives input fields, toggles, sliders and layouts as a player would, by taps and typing, and
 * checks what they report and where they place things. Listeners write to Heard, so a change that
 * should be silent shows up as an extra word. Layout results are read after a step, since that is
 * when children are placed.
 */
namespace Corvalen.Tests;

public class ControlTests : SceneTest
{
    [Fact]
    public void AFieldTakesTextOnlyWhileEditedAndKeepsLettersWhole()
    {
        var field = Build("""
            <Node name="field" size="400 100"><InputField label="label" placeholder="hint" maxLength="5"/>
              <Node name="label" anchor="stretch"><Text/></Node><Node name="hint"/>
            </Node>
            """).Need<InputField>("field");
        field.OnEndEdit.Add(Heard.Add);
        // The field is not being edited yet, so the text is dropped and the placeholder stays.
        Game.Type("early");
        Assert.True(Game.Shows("hint"));

        Game.Tap("field");
        // The tab is dropped. A sheep takes two UTF-16 units, so "ab" and one sheep use 4 of the
        // 5; the second would need 6 and is left out whole, not split.
        Game.Type("a\tb🐑🐑");
        Assert.Equal(("ab🐑", false), (Game.TextOf("label"), Game.Shows("hint")));
        Game.Press(Key.Backspace);
        Game.Back();
        // Back has already ended the edit, so there is nothing more for it to take.
        Assert.False(Game.Engine.Input.TakeBack());
        Game.Type("late");

        Game.Tap("field");
        Game.Type("c");
        // A tap outside the field also ends the edit and reports "abc": the earlier text was kept
        // and "c" added.
        Game.Tap(At(0, 400));
        AssertHeard("ab abc");
    }

    [Fact]
    public void AToggleAndASliderReportOnlyWhatThePlayerDoes()
    {
        var scene = Build("""
            <Node name="toggle" pos="0 300" size="100"><Toggle whenOn="tick"/><Node name="tick"/></Node>
            <Node name="bar" size="400 50"><Slider interactable="true" fill="fill"/><Node name="fill" anchor="stretch"/></Node>
            """);
        scene.Need<Toggle>("toggle").OnChanged.Add(on => Heard.Add($"{on}"));
        scene.Need<Slider>("bar").OnChanged.Add(value => Heard.Add($"{value * 100:0}"));
        // Set from code, these two changes are silent. They also fix the start: the tap then turns
        // the toggle off, and the slider drops from 1.
        scene.Need<Toggle>("toggle").IsOn = true;
        scene.Need<Slider>("bar").Value = 1;
        Game.Tap("toggle");
        // The bar spans -200 to 200, so -100 is a quarter of the way: "25", and a fill 400 × 0.25
        // = 100 wide.
        Game.Tap(At(-100, 0));
        AssertHeard("False 25");
        Assert.False(Game.Shows("tick"));
        AssertNear(new(100, 50), scene.At("bar/fill").Size);
    }

    /// <summary>
    /// Three active children of 100 by 50 remain. The plain row needs 3 × 100 + 2 × 10 = 320, so
    /// its first centre is at -160 + 50 = -110. With padding and fitContent, the width is 300 + 40
    /// = 340. The grid puts its third cell on a second row, making the height 80 + 20 + 80 = 180.
    /// </summary>
    [Theory]
    [InlineData("""<RowLayout spacing="10"/>""", -110, 0, 110, 0, 400, 400)]
    [InlineData("""<RowLayout align="top-left" padding="20" fitContent="true"/>""", -100, 155, 100, 155, 340, 400)]
    [InlineData("""<ColumnLayout spacing="10" align="right" fitContent="true"/>""", 150, 60, 150, -60, 400, 170)]
    [InlineData("""<GridLayout columns="2" cellSize="80" spacing="20" fitContent="true"/>""", -50, 50, -50, -50, 400, 180)]
    public void ALayoutPlacesItsActiveChildren(string layout, float firstX, float firstY, float lastX, float lastY, float width, float height)
    {
        var group = Build($"""
            <Node name="group" size="400">{layout}
              <Node size="100 50"/><Node size="100 50"/><Node size="100 50"/><Node size="100 50"/>
            </Node>
            """).At("group");
        Game.Step();
        // Hidden after a first layout, so the group must notice the change and close the gap.
        group.Children[1].SetActive(false);
        Game.Step();
        AssertNear(new(firstX, firstY), group.Children[0].LocalPosition);
        AssertNear(new(lastX, lastY), group.Children[3].LocalPosition);
        AssertNear(new(width, height), group.Size);
    }

    [Fact]
    public void ARowMakesRoomForALabelThatGrows()
    {
        var row = Build("""
            <Node name="row"><RowLayout/><Node name="label" size="0 60"><Text value="5" fitWidth="500"/></Node><Node name="coin" size="60"/></Node>
            """).At("row");
        Game.Step();
        var label = row.Need<Text>("label");
        label.Value = "50000";
        Game.Step();
        // The label widened, up to fitWidth, instead of shrinking its letters.
        Assert.Equal(label.FontSize, label.ShownSize);
        // For a label of width w, the centred row is w + 60 wide, so the coin's centre is at (w +
        // 60) / 2 - 30 = w / 2.
        AssertNear(new(label.PreferredWidth / 2, 0), row.At("coin").LocalPosition, within: 1);
    }
}
