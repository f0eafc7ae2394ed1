namespace Velmora;

public sealed partial class MySceneManager
{
    private const string CloseSound = "Assets/Builds/local/Audio/popscene_close.mp3";

    /// <summary>Screens closed from the top that are still on their way out. While there is one, no screen takes the pointer.</summary>
    private readonly HashSet<BaseScene> departing = [];

    /// <summary>Closes a screen, by default the top one. The last screen can only be replaced, by a navigation.</summary>
    /// <param name="showEffect">Played on the screen that becomes the top.</param>
    public void Close(BaseScene? scene = null, SceneEffect? closeEffect = null, SceneEffect? showEffect = null)
    {
        AudioManager.GetSound().Play(CloseSound);
        if (stack.Count < 2) return;
        scene ??= stack[^1];
        closeEffect ??= SceneEffects.ScaleFadeOutEffect;
        if (scene == TopScene) CloseTop(scene, closeEffect, showEffect);
        else if (stack.Remove(scene)) Dismiss(scene, closeEffect);
    }

    private void CloseTop(BaseScene scene, SceneEffect closeEffect, SceneEffect? showEffect)
    {
        stack.Remove(scene);
        var below = stack[^1];
        departing.Add(scene);
        UpdatePointerGate();
        Dismiss(scene, closeEffect);

        // The closing screen's listeners may have opened something else, which has then seen to the rest.
        if (below == TopScene) Reveal(below, showEffect);
    }

    private void Reveal(BaseScene scene, SceneEffect? showEffect)
    {
        Sort();
        BackgroundScene.Get().BackGroundLayer(is_close: true);
        if (!scene.Node.IsActive || scene.currentState == SceneState.Hiding)
        {
            scene.Node.SetActive(true);
            scene.canvas.ResetLook();
            showEffect ??= SceneEffects.ScaleFadeInEffect;
        }
        scene.Node.ResetPose();
        scene.PlayEffect(showEffect, SceneState.Showing, SceneState.Showed);
    }

    private List<BaseScene> CloseAll(SceneEffect? closeEffect)
    {
        var leaving = stack.Copy();
        stack.Clear();
        foreach (var scene in leaving) Dismiss(scene, closeEffect);
        return leaving;
    }

    private static void Dismiss(BaseScene scene, SceneEffect? effect) => scene.PlayEffect(effect, SceneState.Closing, SceneState.Closed, scene.Node.Destroy);

    private void Forget(BaseScene destroyed)
    {
        if (departing.Remove(destroyed)) UpdatePointerGate();
        var wasTop = destroyed == TopScene;
        if (stack.Remove(destroyed) && wasTop && TopScene is { } below) Reveal(below, null);
    }

    private void UpdatePointerGate() => Node.GetOrAdd<CanvasGroup>().BlocksPointer = departing.Count == 0;
}
