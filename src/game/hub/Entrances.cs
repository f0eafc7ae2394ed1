namespace Corvalen.Game;

/// <summary>How things appear on the hub's tab pages.</summary>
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

    /// <summary>A heading falls into its place and bounces.</summary>
    public static void DropIn(Node heading) => Bounce(heading, from: 100, (0, StepSeconds), (10, StepSeconds), (0, StepSeconds));

    /// <summary>A panel comes up from below and settles.</summary>
    public static void RiseIn(Node panel) => Bounce(panel, from: -1000, (0, StepSeconds), (-30, 0.18f), (0, StepSeconds));

    /// <summary>Jumps to a height above the node's resting place, then moves through the others at an even pace.</summary>
    public static void Bounce(Node node, float from, params (float Height, float Seconds)[] steps)
    {
        // Only a node at rest knows its place.
        if (Tweens.IsRunning(node)) return;
        var rest = node.AnchoredPosition;
        node.AnchoredPosition = Above(from);
        var moves = Restart(node);
        foreach (var (height, seconds) in steps) moves.Append(node.TweenAnchoredPosition(Above(height), seconds).Eased(Ease.Linear));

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
