namespace Corvalen.Game;

/// <summary>The tutorial spotlight: a cover whose opening shrinks onto one control and follows it, and a hand that points there.</summary>
public sealed class Guide : Component, IPointerFilter
{
    private const float SmoothSeconds = 0.2f, PulseScale = 0.8f, PulseSeconds = 0.5f;

    public Node? Target;
    public Canvas? Canvas;

    /// <summary>The hand points from below rather than from above.</summary>
    public bool down;

    /// <summary>Runs once: when the opening has settled, or when the spotlight is destroyed before that.</summary>
    public Action? action;

    private SpotlightCover cover = null!;
    private Node? hand;

    // The opening's final and present radius, in the spotlight's own units.
    private float diameter, current;
    private float yVelocity;

    /// <summary>The opening has come to rest, and the target takes taps.</summary>
    public bool IsSettled { get; private set; }

    private bool HasTarget => Target.IsAlive() && Target.IsActive;

    /// <summary>Whether the cover swallows a press at a screen point.</summary>
    public bool IsRaycastLocationValid(Vector2 point) => HasTarget && !Target!.ContainsScreenPoint(point);

    bool IPointerFilter.Takes(Vector2 point) => IsRaycastLocationValid(point);

    protected override void OnCreate()
    {
        (cover, hand) = (Node.Need<SpotlightCover>(), Node.Find("Hand"));
        hand?.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        FollowTarget();
        var screen = cover.ScreenRect;
        cover.Radius = current = Vector2.Max(cover.Centre - screen.Min, screen.Max - cover.Centre).Length();
    }

    protected override void OnLateFrame()
    {
        FollowTarget();
        // While time stands still the opening only seems to have come to rest.
        if (Time.Delta == 0) return;
        var eased = Maths.SmoothDamp(current, diameter, ref yVelocity, SmoothSeconds, Time.Delta);
        if (MathF.Round(eased) != MathF.Round(current)) cover.Radius = current = eased;
        else if (!IsSettled) Settle();
    }

    protected override void OnDestroy() => RunAction();

    private void FollowTarget()
    {
        cover.Enabled = HasTarget;
        hand?.SetActive(IsSettled && HasTarget);
        if (!HasTarget) return;
        var area = Target!.WorldRect;
        var (low, high) = (Node.ToLocal(area.Min), Node.ToLocal(area.Max));
        (cover.Centre, diameter) = ((low + high) / 2, Vector2.Distance(low, high) / 2);
        hand?.LocalPosition = cover.Centre + (down ? new Vector2(100, -100) : new Vector2(20, 100));
    }

    private void Settle()
    {
        IsSettled = true;
        RunAction();
        hand?.Rotation = down ? 100 : -170;
        hand?.TweenScale(PulseScale, PulseSeconds).BackAndForth();
    }

    private void RunAction() => Interlocked.Exchange(ref action, null)?.Invoke();
}
