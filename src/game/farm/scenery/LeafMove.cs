namespace Corvalen.Game;

/// <summary>A falling leaf. It is hidden when it lands, to fall again later.</summary>
public sealed class LeafMove : Component
{
    /// <summary>World units by which a leaf may miss each point, so that no two falls are alike.</summary>
    private const float Stray = 0.1f;

    public CanvasGroup group = null!;

    public void start_anim(IReadOnlyList<Node> points)
    {
        Node.SetActive(true);
        group.Alpha = 1;
        Node.Position = points[0].Position;
        Node.DOBeizer(3, [.. points.Select(point => point.Position + new Vector2(Chance.Range(-Stray, Stray), Chance.Range(-Stray, Stray)))]);
        group.TweenAlpha(0, 0.5f).Delayed(2.5f).OnComplete(() => Node.SetActive(false));
    }
}
