namespace Corvalen.Game;

/// <summary>The cloud of dust, with a hammer at work in it, that hides a building while it is raised.</summary>
public sealed class BuildEffect : Component
{
    private const float ClearSeconds = 0.35f, SparkleSeconds = 1;

    /// <summary>What the cloud hides at its drawn size.</summary>
    private static readonly Vector2 Hides = new(380, 300);

    public Node cloud = null!;
    public Node hammer = null!;
    public Particles chips = null!;
    public Particles sparkles = null!;

    public void Cover(Node building)
    {
        var area = building.WorldRect;
        var needed = area.Size / (Node.ToWorld(Hides) - Node.Position);
        Node.SetScale(MathF.Max(needed.X, needed.Y));
        Node.Position = area.Center;
    }

    /// <summary>The cloud lifts from the finished building, and the effect is gone.</summary>
    public void Clear()
    {
        hammer.SetActive(false);
        chips.Stop();
        sparkles.Play();
        Tweens.Sequence(this)
            .Append(cloud.TweenScale(1.25f, ClearSeconds))
            .Join(cloud.Need<CanvasGroup>().TweenAlpha(0, ClearSeconds))
            .AppendInterval(SparkleSeconds)
            .OnComplete(Node.Destroy);
    }

    protected override void OnCreate()
    {
        cloud.SetScale(0.3f);
        cloud.TweenScale(1, 0.25f).Eased(Ease.OutBack);
        Tweens.Sequence(this).Append(hammer.TweenRotation(15, 0.15f)).Append(hammer.TweenRotation(95, 0.08f).Eased(Ease.InQuad)).Looped();
    }
}
