using System.Collections;

namespace Velmora;

/// <summary>Delays for any component, and the squashes that answer a press.</summary>
public static class Extensions
{
    private const float SquashStep = 0.1f;

    public static Routine DelayDo(this Component host, Wait wait, Action? action) => host.StartRoutine(After(wait, action));

    /// <summary>Ends every wait and routine of the component.</summary>
    public static void CancelDelay(this Component host) => host.StopAllRoutines();

    public static void CancelDelay(this Node node) => node.Get<EmptyScript>()?.StopAllRoutines();

    /// <summary>A squash and stretch on both axes, in real time.</summary>
    public static Sequence DOBreathe(this Node node) => Squash(node, size => node.TweenScale(new Vector2(2 - size, size), SquashStep));

    public static Sequence DOBreatheX(this Node node) => Squash(node, size => node.TweenScaleX(size, SquashStep));

    public static Sequence DOBreatheY(this Node node) => Squash(node, size => node.TweenScaleY(size, SquashStep));

    private static Sequence Squash(Node node, Func<float, Tween> step)
    {
        var sequence = Tweens.Sequence(node).Append(step(1.05f)).Append(step(0.95f)).Append(step(1));
        sequence.Unscaled();
        return sequence;
    }

    private static IEnumerator After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
