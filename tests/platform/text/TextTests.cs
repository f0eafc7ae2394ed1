/*
 * Checks text by the ink it leaves: InkOf gives the bounds of one pure colour in the rendered
 * scene. Label builds a scene with a single text at the origin, so those bounds can be compared
 * directly with the label's own rectangle.
 */
namespace Corvalen.Tests;

public class TextTests : SceneTest
{
    [Theory]
    [InlineData("left", -1)]
    [InlineData("center", 0)]
    [InlineData("right", 1)]
    public void CapitalsSitInTheMiddleOfTheirLineAtTheAlignedSide(string align, int side)
    {
        Label("600 200", $"""value="HHH" fontSize="100" align="{align}" """);
        var ink = InkOf(White);
        // Half the 600-unit width is 300, and the ink ends about 8 units short of it.
        // Right-aligned ink 200 wide would thus centre at 292 - 100 = 192, and left-aligned ink at
        // -192.
        AssertNear(new(side * (292 - ink.Width / 2), 0), ink.Center, within: 3);
        Assert.InRange(ink.Height, 66, 73);
    }

    [Theory]
    [InlineData("300 400", "HHH HHH HHH", false, false)]
    [InlineData("300 200", "HHH HHH HHH", true, false)]
    [InlineData("300 400", "HHHHHH", true, false)]
    [InlineData("300 400", "每日挑战每日挑战", false, false)]
    [InlineData("100 50", "HHH HHH HHH", true, true)]
    public void ATextWrapsThenShrinksAndOnlyThenOverflows(string size, string value, bool shrinks, bool overflows)
    {
        var label = Label(size, $"""value="{value}" fontSize="100" """);
        // Wrapping alone is enough in the first row. Too little height, or a word with no place to
        // break, forces a smaller size; the Chinese text wraps without spaces. Only the tiny box
        // overflows even after shrinking.
        Assert.Equal((shrinks, overflows), (label.ShownSize < 100, label.Overflows));
        var ink = InkOf(White);
        // Cutting the ink to the label's rectangle changes it only if some of it lies outside.
        Assert.Equal(overflows, ink.Intersect(label.Node.Rect) != ink);
    }

    [Fact]
    public void AnOutlineSurroundsTheLettersAndDropsBelowThem()
    {
        Label("600 200", """value="H" fontSize="100" outline="#F00" outlineWidth=".2" drop=".1" """);
        var (letter, outline) = (InkOf(White), InkOf(Red));
        // A width of .2 at size 100 is 20 units, half of it outside the letter, hence 10 on each
        // side. The drop of .1 adds 10 more below, hence 20 there.
        AssertNear(letter.Max + new Vector2(10), outline.Max, within: 3);
        AssertNear(letter.Min - new Vector2(10, 20), outline.Min, within: 3);
    }

    [Fact]
    public void TheCachedPictureFollowsValueColourAndWindow()
    {
        var label = Label("900 200", """value="H" fontSize="100" """);
        var narrow = InkOf(White).Width;
        label.Value = "HHH";
        // Three letters and the two gaps between them are wider than three times one letter.
        Assert.True(InkOf(White).Width > narrow * 3);
        label.Color = Color.Parse(Red);
        var small = InkOf(Red);
        // Empty bounds: no white pixel is left from the picture drawn before the colour changed.
        Assert.Equal(default, InkOf(White));

        // A picture that was only enlarged would have blurred edges, and less ink of the pure colour.
        Game.Engine.Resize(1080, 1920);
        Assert.True(InkOf(Red).Height > small.Height);
    }

    [Fact]
    public void ALabelGivenCharactersRedrawsItsPictureWithNothingLeftOfTheLastText()
    {
        var label = Label("600 200", """value="11" fontSize="100" """);
        var ones = InkOf(White);
        label.Value = "88";
        // Shows that the digits really look different, so the equality below cannot come from a
        // picture that was not redrawn.
        Assert.NotEqual(ones, InkOf(White));
        label.SetValue(['1', '1']);
        Assert.Equal(ones, InkOf(White));
        Assert.Equal("11", label.Value);
    }

    [Fact]
    public void LettersThatTheTypefaceLacksComeFromTheSystemOrAreReported()
    {
        Label("600 200", """value="一" fontSize="100" """);
        var ink = InkOf(White);
        // This one is a single level stroke, unlike the box that stands for a missing letter.
        Assert.True(ink.Width > ink.Height * 4 || Game.LogLines.Contains("No installed font has the character U+4E00."));
    }

    /// <summary>
    /// The attributes go into the Text tag as they are, so a caller writes them as markup, quotes
    /// included.
    /// </summary>
    private Text Label(string size, string attributes) =>
        Build($"""<Node name="label" size="{size}"><Text {attributes}/></Node>""").Need<Text>("label");
}
