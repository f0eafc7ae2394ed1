using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvalen.Platform;

public sealed partial class Engine
{
    /// <summary>A longer frame counts as this long, so a stall or a sleeping laptop adds no play time.</summary>
    public const float LongestFrame = 0.1f;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Queue<SceneObject> doomed = new();
    private readonly DrawList drawList = new();
    private readonly Painter painter = new();

    internal FrameClock Clock { get; } = new();
    internal StepList FirstSteps { get; } = new(static component => component.RunFirstFrame(), once: true);
    internal StepList FrameSteps { get; } = new(static component => component.OnFrame());
    internal StepList LateSteps { get; } = new(static component => component.OnLateFrame());
    internal TweenRunner Tweens { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances the game by one frame that took this many real seconds.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(Math.Clamp(seconds, 0, LongestFrame));
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--) Guard(action);
        Input.Deliver(Events);
        FirstSteps.Run();
        FrameSteps.Run();
        Tweens.Run(Clock);
        Routines.RunDue(endOfFrame: false);
        LateSteps.Run();
        Routines.RunDue(endOfFrame: true);
        // What was made during this frame must not be drawn before it has set itself up.
        FirstSteps.Run();
        while (doomed.TryDequeue(out var victim)) victim.DestroyNow();
    }

    /// <summary>Fits the virtual screen to a window of this many pixels.</summary>
    public void Resize(int width, int height)
    {
        if (!Viewport.Fit(width, height)) return;
        foreach (var root in RootNodes) root.Invalidate();
    }

    /// <summary>
    /// Says, before the first frame, that frames will be drawn at the size last given to <see cref="Resize"/>. The large
    /// pictures that the first screen loads then start decoding as it is built, instead of in its first frame, which would
    /// wait for them; a run that never draws decodes nothing.
    /// </summary>
    public void WillDraw() => Assets.NoteDrawn(Viewport.Scale, Clock.Frame);

    /// <summary>Draws the scene on a surface of the size last given to <see cref="Resize"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        LayoutGroup.ArrangeAll();
        drawList.Collect(RootNodes, Viewport.WorldRect, forPointer: false);
        painter.Paint(canvas, drawList, Viewport, Clock.Frame);
        Assets.NoteDrawn(Viewport.Scale, Clock.Frame);
    }

    /// <summary>
    /// Starts in the background on the pixels of a part of the scene that is about to show, however it is hidden now, so that
    /// the frame that first shows it need not wait for them all. Parts of it that are switched off are left out.
    /// </summary>
    public void Foresee(Node root)
    {
        if (root.Graphic is { Enabled: true } graphic) painter.Foresee(graphic);
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].ActiveSelf) Foresee(root.Children[i]);
        }
    }

    internal void DestroyLater(SceneObject victim) => doomed.Enqueue(victim);
}
