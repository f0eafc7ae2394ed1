/*
 * Bakes small template sources and checks the nodes they produce, or the message when they are
 * faulty. Bake writes the badge and the given page into an assets folder, expands the page to
 * bytes, and instantiates the result under Root. A fault may therefore surface while expanding or
 * while instantiating, and the tests treat both alike.
 */
using System.Text;
using Corvalen.Bake;

namespace Corvalen.Tests;

public class TemplateTests : SceneTest
{
    /// <summary>
    /// "text" has no default, so an include must give it. "starred" defaults to an empty value,
    /// which makes the if drop the star node.
    /// </summary>
    private const string Badge = """
        <Node name="badge" size="100">
          <Param name="text"/>
          <Param name="starred" default=""/>
          <Image color="#F00" takesPointer="true"/>
          <Node name="label" margin="10 20 30 0"><Text value="$text!"/></Node>
          <Node name="star" if="$starred"><Image sprite="kit/disc"/></Node>
        </Node>
        """;

    [Fact]
    public void IncludesTakeParametersEditsAndRepeats()
    {
        var page = Bake("""
            <Node name="page">
              <Repeat count="2"><Include template="badge" name="b$i" text="No. $n"/></Repeat>
              <Include template="badge" name="best" text="Top" starred="true" size="200">
                <Image color="#0F0"/>
                <Edit path="label"><Text fontSize="9"/></Edit>
              </Include>
            </Node>
            """);
        // In a repeat, $i counts from 0 and $n from 1: the node b0 shows "No. 1". The exclamation
        // mark comes from the badge's own "$text!".
        Assert.Equal(["No. 1!", "No. 2!", "Top!"], page.GetAllInChildren<Text>().Select(label => label.Value));
        Assert.Null(page.Find("b0/star"));
        Assert.Equal(new(128), page.At("best/star").Size);
        // The include's Image is merged into the badge's: the colour changes, while takesPointer
        // keeps the value from the template.
        Assert.Equal((Color.Parse(Green), true, 9), (page.Need<Image>("best").Color, page.Need<Image>("best").TakesPointer, page.Need<Text>("best/label").FontSize));
        // Margins run left, top, right, bottom and apply to the include's size of 200: 200 - 10 -
        // 30 = 160 wide and 200 - 20 - 0 = 180 high.
        AssertNear(new(160, 180), page.At("best/label").Size);
        // Unequal margins move the centre: (10 - 30) / 2 = -10 across and (0 - 20) / 2 = -10
        // upwards.
        AssertNear(new(-10, -10), page.At("best/label").LocalPosition);
    }

    /// <summary>
    /// Each row pairs one line of markup with a piece of the message it must cause. The piece names
    /// the offending word where there is one, so an error of another kind does not pass.
    /// </summary>
    [Theory]
    [InlineData("<Picture/>", "no component 'Picture'")]
    [InlineData("""<Image colour="#FFF"/>""", "no field 'colour'")]
    [InlineData("""<Image sprite="kit/nothing"/>""", "no Sprite 'kit/nothing'")]
    [InlineData("""<Image fit="snug"/>""", "snug")]
    [InlineData("""<Image/><Text/>""", "already has a graphic")]
    [InlineData("""<Node sise="9"/>""", "no attribute 'sise'")]
    [InlineData("""<Node pos="1 2 3"/>""", "one or two numbers")]
    [InlineData("""<Toggle whenOn="tick"/>""", "no node 'tick'")]
    [InlineData("""<InputField label="."/>""", "has no Text")]
    [InlineData("""<Button onClick="Button.Explode"/>""", "no public method")]
    [InlineData("""<Include template="badge"/>""", "'text' is required")]
    [InlineData("""<Include template="badge" text="" txet=""/>""", "no parameter 'txet'")]
    [InlineData("""<Include template="badge" text=""><Edit path="lable"/></Include>""", "no node 'lable'")]
    [InlineData("""<Include template="page"/>""", "includes itself")]
    [InlineData("""<Repeat count="many"/>""", "many")]
    public void AFaultIsReportedWithItsFileAndLine(string line, string fault)
    {
        var failure = Assert.ThrowsAny<Exception>(() => Bake($"<Node>\n{line}\n</Node>"));
        Assert.Contains("page.xml(2)", failure.Message);
        Assert.Contains(fault, failure.Message);
    }

    private Node Bake(string xml)
    {
        var assets = Directory.CreateDirectory(Path.Combine(Game.DataFolder, "assets")).FullName;
        var page = new SourceFile(Path.Combine(assets, "page.xml"), assets);
        // The badge is written on each call, since pages include it by name from the same folder.
        File.WriteAllText(Path.Combine(assets, "badge.xml"), Badge);
        File.WriteAllText(page.Path, xml);
        return new Template("page", Encoding.UTF8.GetString(new TemplateExpander(assets).Bake(page).Single().Bytes)).Instantiate(Root);
    }
}
