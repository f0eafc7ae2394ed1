namespace Velmora;

/// <summary>
/// Runs a screen's transitions and keeps its place with the back key. It is a component of its own so that, whatever a screen
/// overrides or cancels and however a transition ends, what the transition held is released.
/// </summary>
internal sealed class SceneDirector : Component
{
    private Transition? running;

    public required BaseScene Scene { get; init; }

    /// <summary>The time line of the standard effect that is playing.</summary>
    public Tween? Animation { get; set; }

    public event Action? Destroyed;

    private string Key => Scene.GetType().Name;

    public void RegisterBackAction() => EscInputManager.Get().AddEscAction(Key, GoBack);

    public void Play(SceneEffect? effect, SceneState onState, SceneState afterState, Action? action)
    {
        Interrupt(staying: onState != SceneState.Closing);
        var transition = running = new Transition(effect != null, afterState, action);
        EscInputManager.Get().AddBusy(Key);
        Scene.SetState(onState);
        if (running != transition) return;

        if (!Node.IsActive) Finish(transition);
        else if (effect == null) MySceneManager.Get().DelayDo(() => Finish(transition));
        else Animate(effect, transition);
    }

    protected override void OnDestroy()
    {
        if (running != null) Release();
        EscInputManager.Get().RemoveEscAction(Key, GoBack);
        Destroyed?.Invoke();
    }

    private void Animate(SceneEffect effect, Transition transition)
    {
        try
        {
            Scene.canvas.SetRaycaster(false);
            effect(Scene, () => Finish(transition));
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
            Finish(transition);
        }
    }

    private void Interrupt(bool staying)
    {
        Tweens.Kill(Node);
        if (running is not { } stopped) return;
        Release();
        // A screen that stays must not be left half faded in.
        if (staying && stopped.AfterState is (SceneState.Opened or SceneState.Showed)) Animation?.Complete();
        Animation?.Kill();
        if (stopped.BlocksPointer) Scene.canvas.SetRaycaster(true);
    }

    private void Finish(Transition transition)
    {
        if (running != transition) return;
        Release();
        Scene.SetState(transition.AfterState);
        // A listener may have begun the next transition, which then has the say.
        if (transition.BlocksPointer && running is not { BlocksPointer: true }) Scene.canvas.SetRaycaster(true);
        if (Scene.currentState == transition.AfterState) transition.Action?.Invoke();
    }

    private void Release()
    {
        running = null;
        EscInputManager.Get().RemoveBusy(Key);
    }

    private void GoBack()
    {
        if (Scene.IsAtRest) Scene.OnEscClick?.Invoke();
    }

    private sealed class Transition(bool blocksPointer, SceneState afterState, Action? action)
    {
        public bool BlocksPointer => blocksPointer;
        public SceneState AfterState => afterState;
        public Action? Action => action;
    }
}
