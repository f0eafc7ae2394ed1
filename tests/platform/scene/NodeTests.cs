/*
 * Covers two operations on the node tree: copying a subtree and moving a node between parents. The
 * scenes are built from markup, and the results are read back through node paths and components.
 */
using Velmora;

namespace Corvalen.Tests;

public class NodeTests : SceneTest
{
    [Fact]
    public void ACopyPointsAtItsOwnNodesAndKeepsOnlyTheTemplatesListeners()
    {
        var scene = Build("""
            <Node name="outside"/>
            <Node name="tabs" size="100">
              <TabGroup><TabContents button="." transform="page"/></TabGroup>
              <Button onClick="TabGroup.SetTabIndex(7)"/>
              <UISelectableTwo scale_one_tf="page" scale_two_tf="outside"/>
              <Node name="page" active="false"><Text value="one"/></Node>
            </Node>
            """);
        var source = scene.At("tabs");
        // A listener added from code stays with the source; the copy gets only the onClick written
        // in the markup, so Heard remains empty.
        source.Need<Button>().OnClick.Add(() => Heard.Add("code"));

        var copy = source.Copy(scene);
        Assert.Equal(("tabs(Clone)", "one", false), (copy.Name, copy.Need<Text>("page").Value, copy.At("page").ActiveSelf));
        Assert.Same(copy.At("page"), copy.Need<TabGroup>().TabContents[0].Transform);
        // References into the copied subtree move to the copy's own nodes, while a reference to a
        // node outside it still points at the same node.
        Assert.Equal((copy.At("page"), scene.At("outside")), (copy.Need<UISelectableTwo>().scale_one_tf, copy.Need<UISelectableTwo>().scale_two_tf));

        copy.Need<Button>().OnClick.Invoke();
        Assert.Equal((0, 7), (source.Need<TabGroup>().Index, copy.Need<TabGroup>().Index));
        AssertHeard("");
    }

    [Fact]
    public void ANodeHungToAndFroKeepsItsPlaceAndSize()
    {
        var scene = Build("""
            <Node name="a" pos="-200 50" scale=".7" rotation="30"><Node name="card" pos="10 20" size="150 210" scale="-1 1"/></Node>
            <Node name="b" anchor="top" scale="1.3"/>
            """);
        var card = scene.At("a/card");
        var corner = card.ToWorld(card.Rect.Max);
        // Odd rounds hang the card under "b" and even ones under "a", so round 1000 ends under its
        // first parent and its scale can be compared with the (-1, 1) it began with. A thousand
        // rounds let small rounding errors add up.
        for (var i = 1; i <= 1000; i++)
        {
            card.SetParent(scene.At(i % 2 == 1 ? "b" : "a"), keepWorld: true);
            AssertNear(corner, card.ToWorld(card.Rect.Max));
        }
        AssertNear(new(-1, 1), card.Scale, within: 0.001f);
        // The scene is an ancestor of the card, so this would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => scene.SetParent(card));
    }
}
