namespace Corvalen.Game;

public static partial class GameConfig
{
    /// <summary>
    /// Puts the spotlight on a button: only that button takes taps, and its tap does its usual work, removes the spotlight and runs
    /// <paramref name="next"/>. Bind the button first, since clearing its listeners later would leave the spotlight standing.
    /// </summary>
    /// <param name="down">Whether the hand points from below rather than from above.</param>
    /// <returns>The spotlight, which may be moved to another parent, given a canvas of its own or destroyed.</returns>
    public static Node CreatGuide(Button button, bool down, Action? next = null)
    {
        var canvas = CanvasOf(button);
        var spotlight = LoaderHelper.Spawn("Guide/Guide", canvas.Node);
        var guide = spotlight.Need<Guide>();
        (guide.Target, guide.Canvas, guide.down) = (button.Node, canvas, down);

        var group = (button.Node.GetInParents<BaseScene>()?.canvas.Node ?? canvas.Node).GetOrAdd<CanvasGroup>();
        group.Interactable = false;
        guide.action = () => group.Interactable = true;
        button.OnClick.Add(Followed);
        return spotlight;

        void Followed()
        {
            button.OnClick.Remove(Followed);
            spotlight.Destroy();
            next?.Invoke();
        }
    }

    /// <summary>Shows a guide's words in the middle of a button's canvas. The caller destroys them.</summary>
    public static Node CreatGuideLabel(Button button, string key)
    {
        var label = LoaderHelper.Spawn("Guide/GuideLabel", CanvasOf(button).Node);
        label.Need<Text>().Value = Texts.Get(key);
        return label;
    }

    private static Canvas CanvasOf(Button button) =>
        button.Node.GetInParents<Canvas>() ?? throw new InvalidOperationException($"{button.Node.Path} is on no canvas.");
}
