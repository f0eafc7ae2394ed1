namespace Velmora;

/// <summary>Each transition sets the first state of a pair when it starts and the second when it ends.</summary>
public enum SceneState { Loading, Loaded, Opening, Opened, Hiding, Hided, Showing, Showed, Closing, Closed }

public sealed class SceneEvent : Signal<SceneState, BaseScene>;

/// <summary>Animates a screen, then calls <paramref name="completed"/>. Its tweens are tagged with the screen's node to be stoppable.</summary>
public delegate void SceneEffect(BaseScene scene, Action? completed);

/// <summary>A screen or popup: the component on the root of a template that <see cref="MySceneManager"/> opens.</summary>
public class BaseScene : DelayBehaviour
{
    /// <summary>What the back key does while this screen is on top and at rest. Without one the key is ignored.</summary>
    public Action? OnEscClick;

    public SceneEvent sceneEvent { get; } = new();
    public SceneState currentState { get; private set; }

    /// <summary>The first one at or below this node, unless the template names another.</summary>
    public UICanvas canvas { get => field ??= Node.GetInChildren<UICanvas>(includeInactive: true)!; set; }

    /// <summary>Opened or shown again, with no transition under way.</summary>
    public bool IsAtRest => currentState is SceneState.Opened or SceneState.Showed;

    internal SceneDirector Director => Node.Get<SceneDirector>() ?? Node.Add(new SceneDirector { Scene = this });

    public void AddSceneListener(Action<SceneState, BaseScene> listener) => sceneEvent.Add(listener);

    /// <summary>Runs the action whenever the screen reaches a state.</summary>
    public void When(SceneState wanted, Action? action) => AddSceneListener((state, _) =>
    {
        if (state == wanted) action?.Invoke();
    });

    public void ClearStateListener() => sceneEvent.Clear();

    public void InvokeSceneListener(SceneState state) => sceneEvent.Invoke(state, this);

    /// <summary>Runs one transition in place of any that is under way. Only the screen stack calls this.</summary>
    public void PlayEffect(SceneEffect? sceneEffect, SceneState onState, SceneState afterState, Action? action = null) =>
        Director.Play(sceneEffect, onState, afterState, action);

    /// <summary>True when a popup covers the screen or it is hidden; false at every other change of state.</summary>
    public virtual void OnPause(bool pause) { }

    /// <summary>Hears the background that was passed to a navigation, before the screen opens. A screen that needs one starts itself here.</summary>
    public virtual void OnBackgroundGiven(Sprite sprite) { }

    internal void SetState(SceneState state)
    {
        currentState = state;
        // A screen's own failure must not leave the stack half way.
        Engine.Guard(state == SceneState.Hided, OnPause);
        Engine.Guard(state, InvokeSceneListener);
    }

    protected override void OnCreate()
    {
        if (canvas == null) Log.Error($"{GetType()}的UICanvas为null");
    }

    /// <summary>The screen's first frame; its opener has handed it its data by now.</summary>
    protected virtual void BaseStart() { }

    protected sealed override void OnFirstFrame()
    {
        Director.RegisterBackAction();
        BaseStart();
    }
}
