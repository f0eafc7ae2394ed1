namespace Corvalen.Game;

/// <summary>The curtain that shuts, pauses and opens in one go.</summary>
public sealed class ThemeLoading : DelayBehaviour
{
    private const float PauseSeconds = 0.5f;

    public CurtainBands bands = null!;

    private Action? covered_action, finished_action;

    /// <summary>Draws a curtain across a screen, given the node that holds that screen's content.</summary>
    public static ThemeLoading Sweep(Node parent, Action? covered, Action? finished = null)
    {
        var curtain = LoaderHelper.Spawn("Scenes/theme_loading", parent).Need<ThemeLoading>();
        curtain.end_action(covered, finished);
        curtain.start_anim();
        return curtain;
    }

    /// <param name="action">Runs when the bands have closed.</param>
    /// <param name="action_2">Runs when the curtain has gone.</param>
    public void end_action(Action? action, Action? action_2) => (covered_action, finished_action) = (action, action_2);

    public void start_anim() => bands.SlideOut(bands.SlideIn(Tweens.Sequence(this), Covered).AppendInterval(PauseSeconds)).OnComplete(Finish);

    /// <summary>The first half alone, and silent.</summary>
    public void start_anim2() => bands.SlideIn(Tweens.Sequence(this), Covered, withSound: false);

    /// <summary>The second half alone, and silent.</summary>
    public void start_anim2_end() => bands.SlideOut(Tweens.Sequence(this), withSound: false).OnComplete(Finish);

    public void close()
    {
        Node.SetActive(false);
        Node.Destroy();
    }

    private void Covered() => covered_action?.Invoke();

    private void Finish()
    {
        close();
        finished_action?.Invoke();
    }
}
