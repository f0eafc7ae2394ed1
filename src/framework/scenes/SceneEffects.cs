/*
 * Builds the timed sequences that bring screens in and take them away. Apart from NoneEffect, the
 * effects here start from Enter, which creates the sequence, hands it to the screen's director and
 * runs completed at its end; the leaving ones reach it through Leave, which also deactivates the
 * node. Starting looks are set at once, before the tweens run, so that the finished screen does
 * not flash up first.
 */
namespace Velmora;

/// <summary>The standard transitions, each a <see cref="SceneEffect"/>. Those that take a screen away also deactivate it.</summary>
public static partial class SceneEffects
{
    private const float SmallScale = 0.85f, LargeScale = 1.05f, FadeSeconds = 0.2f, SlideSeconds = 0.3f;

    /// <summary>
    /// Completes within the call, whereas for a null effect the director finishes the transition
    /// through DelayDo.
    /// </summary>
    public static void NoneEffect(BaseScene scene, Action? completed) => completed?.Invoke();

    public static void ColorFadeOutEffect(BaseScene scene, Action? completed)
    {
        scene.canvas.Group.Alpha = 1;
        Leave(scene, completed).Append(scene.canvas.Group.TweenAlpha(0, 0.6f));
    }

    /// <summary>Pops up; the default for popups.</summary>
    public static void ScaleFadeInEffect(BaseScene scene, Action? completed)
    {
        scene.canvas.Group.Alpha = 0;
        Bounce(scene, completed).Insert(0, scene.canvas.Group.TweenAlpha(1, FadeSeconds));
    }

    /// <summary>Shrinks away; the default for closing.</summary>
    public static void ScaleFadeOutEffect(BaseScene scene, Action? completed) =>
        Shrink(scene, completed).Join(scene.canvas.Group.TweenAlpha(0, FadeSeconds));

    /// <summary>Rises from below.</summary>
    public static void DownFadeInEffect(BaseScene scene, Action? completed)
    {
        var canvas = scene.canvas;
        (canvas.Root.AnchoredPosition, canvas.Group.Alpha) = (Sunk(canvas), 0);
        Enter(scene, completed).Append(canvas.Root.TweenAnchoredPosition(canvas.RootHome, SlideSeconds)).Join(canvas.Group.TweenAlpha(1, SlideSeconds));
    }

    /// <summary>Sinks away.</summary>
    public static void DownFadeOutEffect(BaseScene scene, Action? completed)
    {
        var canvas = scene.canvas;
        canvas.Group.Alpha = 1;
        Leave(scene, completed).Append(canvas.Root.TweenAnchoredPosition(Sunk(canvas), SlideSeconds)).Join(canvas.Group.TweenAlpha(0, SlideSeconds));
    }

    /// <summary>The card table's bottom bar slides in.</summary>
    public static void PlaySceneInEffect(BaseScene scene, Action? completed)
    {
        // The interval gives the sequence a length of its own, so completion does not depend on
        // the bar's tween.
        var sequence = Enter(scene, completed).AppendInterval(0.5f);
        scene.FindType<Node>("Canvas/parent/Dibu_background_image/background", bar => sequence.Join(SlideIn(bar, new(0, -200), 0.5f)));
    }

    /// <summary>
    /// Half the reference height below the root's home: 960 units lower for a height of 1920.
    /// </summary>
    private static Vector2 Sunk(UICanvas canvas) => canvas.RootHome - new Vector2(0, canvas.canvasScaler.ReferenceResolution.Y / 2);

    /// <summary>Displaces a node now, and tweens it back.</summary>
    private static Tween SlideIn(Node node, Vector2 offset, float seconds)
    {
        // Read before the move, as it is the tween's target: with home at y 0 and an offset of
        // -200, the node jumps to -200 and slides back to 0.
        var home = node.AnchoredPosition;
        node.AnchoredPosition += offset;
        return node.TweenAnchoredPosition(home, seconds);
    }

    /// <summary>
    /// Scales 0.85, 1.05, 0.98, 1 in three steps of 0.2 s.
    /// </summary>
    private static Sequence Bounce(BaseScene scene, Action? completed)
    {
        var root = scene.canvas.Root;
        root.SetScale(SmallScale);
        return Enter(scene, completed).Append(root.TweenScale(LargeScale, 0.2f)).Append(root.TweenScale(0.98f, 0.2f)).Append(root.TweenScale(1, 0.2f));
    }

    private static Sequence Shrink(BaseScene scene, Action? completed) =>
        Leave(scene, completed).Append(scene.canvas.Root.TweenScale(LargeScale, 0.15f)).Append(scene.canvas.Root.TweenScale(SmallScale, 0.25f));

    private static Sequence Leave(BaseScene scene, Action? completed) => Enter(scene, () =>
    {
        // Must precede the state check: it sets Hided or Closed and tells the listeners, and one
        // that closes the popup above puts this screen back to Showing.
        completed?.Invoke();
        // Unless the completion has brought the screen back.
        if (scene.currentState is not (SceneState.Showing or SceneState.Showed)) scene.Node.SetActive(false);
    });

    private static Sequence Enter(BaseScene scene, Action? completed)
    {
        var sequence = Tweens.Sequence(scene);
        // Lets the director complete or kill the sequence on interruption; a late call of
        // completed is then ignored, as that transition is no longer the running one.
        scene.Director.Animation = sequence.OnComplete(completed);
        return sequence;
    }
}
