namespace Corvalen.Game;

/// <summary>Scenery that lets off puffs.</summary>
public abstract class Smoking : Scenery
{
    /// <summary>The inactive nodes that puffs are copied from.</summary>
    public List<Node> pre_list = [];

    protected T Spawn<T>(int index) where T : Puff
    {
        var puff = pre_list[index].Copy(Node);
        puff.LocalPosition = default;
        puff.SetScale(1);
        puff.SetActive(true);
        return puff.Need<T>();
    }
}

/// <summary>Two streams of <see cref="ChimneyItem"/>: one from the first three templates, a sparser one from the rest.</summary>
public sealed class Chimney : Smoking
{
    private const int FirstStreamKinds = 3;

    protected override void Animate()
    {
        Loop().AppendCallback(() => Spawn<ChimneyItem>(Chance.Range(0, FirstStreamKinds)).start_anim(true))
            .AppendInterval(Chance.Range(1.8f, 2.2f));
        Loop().AppendInterval(Chance.Range(3.2f, 3.3f))
            .AppendCallback(() => Spawn<ChimneyItem>(Chance.Range(FirstStreamKinds, pre_list.Count)).start_anim(false));
    }
}

/// <summary>A <see cref="SmokeItem"/> every second, from two templates by turns.</summary>
public sealed class SmokeAnim : Smoking
{
    /// <summary>The first template comes next.</summary>
    public bool is_first;

    protected override void Animate() => Loop().AppendCallback(SpawnNext).AppendInterval(1);

    private void SpawnNext()
    {
        Spawn<SmokeItem>(is_first ? 0 : 1).start_anim();
        is_first = !is_first;
    }
}
