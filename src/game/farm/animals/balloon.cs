namespace Corvalen.Game;

#pragma warning disable CS8981 // Templates know it by this name.

/// <summary>The balloons that carry a new animal down to the farm.</summary>
public sealed class balloon : Component
{
    private const float GoneAt = 800, RiseSeconds = 0.3f;

    /// <summary>The height of the knot above the animal's feet.</summary>
    public float pos_y;

    private CanvasGroup Group => Node.Need<CanvasGroup>();

    public void Show()
    {
        Node.SetActive(true);
        (Group.Alpha, Node.LocalY) = (1, pos_y);
    }

    public void LetGo() => Tweens.Sequence(this)
        .Append(Node.TweenLocalY(GoneAt, RiseSeconds))
        .Join(Group.TweenAlpha(0, RiseSeconds))
        .OnComplete(() => Node.SetActive(false));
}
