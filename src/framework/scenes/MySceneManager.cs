namespace Velmora;

/// <summary>The screen stack: the only way that screens and popups come and go.</summary>
public sealed partial class MySceneManager : SingletonBehaviour<MySceneManager>
{
    /// <summary>The distance between the sorting orders of two screens; the bottom one has this order.</summary>
    public const int OrderStep = 100;

    private const string OpenSound = "Assets/Builds/local/Audio/popscene_open.mp3";

    private readonly List<BaseScene> stack = [];
    private Routine? delayedNavigation;

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<BaseScene> scenes => stack;

    public BaseScene? TopScene => stack.Count > 0 ? stack[^1] : null;

    /// <summary>Replaces the whole stack with one screen.</summary>
    /// <param name="closeEffect">Played on every screen that leaves.</param>
    /// <param name="action">Runs once the new screen has begun to open.</param>
    /// <returns>The new screen; null when it comes only after a <paramref name="delay"/>.</returns>
    public T Navigation<T>(
        string name, SceneEffect? openEffect = null, SceneEffect? closeEffect = null, Sprite? sprite = null, float delay = 0, Action? action = null)
        where T : BaseScene, new()
    {
        var template = LoaderHelper.Need<Template>(name);
        delayedNavigation?.Stop();
        if (delay <= 0) return Arrive();
        CloseAll(closeEffect);
        delayedNavigation = DelayDo(delay, () => Arrive());
        return null!;

        T Arrive()
        {
            var leaving = CloseAll(closeEffect);
            var scene = Build<T>(template);
            if (sprite != null) scene.OnBackgroundGiven(sprite);
            Push(scene, openEffect, delay);
            // Of two screens with one sorting order the leaving one is drawn last, or its effect would not be seen.
            foreach (var old in leaving) old.Node.BringToFront();
            action?.Invoke();
            return scene;
        }
    }

    /// <summary>Opens a popup. The bottom screen stays in view behind it; another popup is hidden meanwhile.</summary>
    public T Popup<T>(string name, SceneEffect? openEffect = null, SceneEffect? hideEffect = null) where T : BaseScene, new()
    {
        AudioManager.GetSound().Play(OpenSound);
        var scene = Build<T>(LoaderHelper.Need<Template>(name));
        if (TopScene is { } covered)
        {
            Engine.Guard(true, covered.OnPause);
            if (stack.Count >= 2) covered.PlayEffect(hideEffect, SceneState.Hiding, SceneState.Hided, () => covered.Node.SetActive(false));
        }
        Push(scene, openEffect ?? SceneEffects.ScaleFadeInEffect, delay: 0);
        return scene;
    }

    private T Build<T>(Template template) where T : BaseScene, new()
    {
        var node = template.Instantiate(Node);
        node.SetActive(true);
        return node.GetOrAdd<T>();
    }

    private void Push(BaseScene scene, SceneEffect? openEffect, float delay)
    {
        stack.Add(scene);
        scene.Director.Destroyed += () => Forget(scene);
        if (delay > 0) DelayDo(MathF.Max(1 - delay, 0.1f), () => BackgroundScene.Get().BackGroundLayer());
        else BackgroundScene.Get().BackGroundLayer();
        Sort();
        scene.PlayEffect(openEffect, SceneState.Opening, SceneState.Opened);
    }

    private void Sort() => stack.ForEvery((index, scene) => scene.canvas.UpdateLayer(OrderStep * (index + 1)));
}
