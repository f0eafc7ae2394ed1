namespace Corvalen.Game;

/// <summary>How things appear on the farm's two tab pages. Each replaces an entrance of its node that is still under way.</summary>
internal static class Entrances
{
    private const float FadeSeconds = 0.5f, StepSeconds = 0.2f;

    public static void FadeIn(Node node, float delay = 0)
    {
        var group = node.GetOrAdd<CanvasGroup>();
        Tweens.Kill(group);
        group.Alpha = 0;
        group.TweenAlpha(1, FadeSeconds).Delayed(delay).Tagged(group);
    }

    public static void Pop(Node node)
    {
        node.SetScale(0);
        Restart(node).Append(node.TweenScale(1.05f, StepSeconds)).Append(node.TweenScale(0.95f, StepSeconds)).Append(node.TweenScale(1, StepSeconds));
    }

    /// <summary>Jumps to the first height above the node's resting place, then moves through the others at an even pace.</summary>
    public static void Bounce(Node node, Vector2 rest, float secondsEach, params float[] heights)
    {
        node.AnchoredPosition = Above(heights[0]);
        var moves = Restart(node);
        foreach (var height in heights[1..]) moves.Append(node.TweenAnchoredPosition(Above(height), secondsEach).Eased(Ease.Linear));

        Vector2 Above(float height) => rest + new Vector2(0, height);
    }

    private static Sequence Restart(Node node)
    {
        Tweens.Kill(node);
        var sequence = Tweens.Sequence(node);
        sequence.Tagged(node);
        return sequence;
    }
}
