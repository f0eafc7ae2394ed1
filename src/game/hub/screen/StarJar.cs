namespace Corvalen.Game;

/// <summary>The panel that holds the star jar's water, its child "Star".</summary>
public sealed class StarUI : Component
{
    /// <summary>The world y of the water's middle at the start, which its levels count from.</summary>
    public float star_y;

    /// <summary>The water's level for this many stars. A full jar gets a little extra, so that no wave dips below the lid.</summary>
    public float LevelFor(int stars, int needed) => star_y - 0.4f + MathF.Min(stars / (float)needed, 1) * 0.8f + (stars >= needed ? 0.2f : 0);

    protected override void OnCreate()
    {
        Node.GetOrAdd<SafeAreaUI>().Refresh();
        var water = Node.At("Star");
        star_y = water.Position.Y;
        // The jar slides about and the window changes size; the water must go with it.
        water.Need<Image>().Material?.Set("_Middle", star_y);
    }
}

/// <summary>The pulse of a full star jar.</summary>
public sealed class StarAnim : Component
{
    private Tween? sequence;

    public void start_anim()
    {
        stop_anim();
        sequence = Tweens.Sequence(this).Append(Node.TweenScale(1.1f, 1)).Append(Node.TweenScale(1, 1)).Looped();
    }

    public void stop_anim()
    {
        sequence?.Kill();
        Node.SetScale(1);
    }
}
