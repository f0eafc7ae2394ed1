namespace Velmora;

/// <summary>The layer that dims, and keeps the pointer from, whatever lies under the top screen.</summary>
public sealed class BackgroundScene : SingletonBehaviour<BackgroundScene>
{
    private const float FadeSeconds = 1;

    private Image backGround = null!;

    public UICanvas canvas => Node.GetOrAdd<UICanvas>();

    /// <summary>Moves the layer to just under the top screen and fades it; it is clear while there is no popup.</summary>
    /// <param name="diaphaneity">How dark it is under a popup.</param>
    /// <param name="is_close">Fade first, and move only then.</param>
    public void BackGroundLayer(float diaphaneity = 0.5f, bool is_close = false)
    {
        var screens = MySceneManager.Get().scenes.Count;
        var order = MySceneManager.OrderStep * screens - MySceneManager.OrderStep / 2;
        Tweens.Kill(this);
        if (!is_close) canvas.UpdateLayer(order);
        backGround.TweenAlpha(screens < 2 ? 0 : diaphaneity, FadeSeconds).Tagged(this).OnComplete(() => canvas.UpdateLayer(order));
    }

    protected override void OnCreate()
    {
        var sheet = new Node("BackGround", Node);
        sheet.Stretch();
        backGround = sheet.Add(new Image { Color = Color.Clear, TakesPointer = true });
        canvas.SetRaycaster(true);
    }
}
