namespace Corvalen.Game;

/// <summary>A tree with two leaves that tremble, and which drops up to three more every ten seconds.</summary>
public sealed class LeafAnim : Scenery
{
    public Node small_leaf1 = null!, small_leaf2 = null!;

    /// <summary>The three leaves that fall, each with a <see cref="LeafMove"/>.</summary>
    public List<Node> pre_list = [];

    /// <summary>The ways down, of three points each.</summary>
    public List<Node> point_list1 = [], point_list2 = [], point_list3 = [];

    protected override bool MovesOnWeakDevices => true;

    /// <summary>Drops the leaves, half a second apart.</summary>
    public void start_anim()
    {
        var fall = Tweens.Sequence(this);
        foreach (var leaf in pre_list.Take(Chance.Range(1, 4)))
            fall.AppendCallback(() => leaf.Need<LeafMove>().start_anim(Chance.Pick([point_list1, point_list2, point_list3]))).AppendInterval(0.5f);
    }

    protected override void Animate()
    {
        Rock(small_leaf1, -10, 3);
        Rock(small_leaf2, -10, 3);
        Loop().AppendInterval(10).AppendCallback(start_anim);
    }
}
