namespace Corvalen.Game;

/// <summary>Slides the tool bar and the mode caption out of the way of popups and of the celebration.</summary>
public static class BottomHelper
{
    private const float BarSeconds = 0.4f, CaptionSeconds = 0.8f;

    private static readonly PerEngine<Node?> bottom_pannel = new(), bottom_mode_pannel = new();

    public static void Init(Node? _bottom_pannel, Node? _bottom_mode_pannel) =>
        (bottom_pannel.Value, bottom_mode_pannel.Value) = (_bottom_pannel, _bottom_mode_pannel);

    public static void UpdateBottomUI(bool visable)
    {
        if (bottom_pannel.Value is { } bar && bar.IsAlive())
        {
            Slide(bar, visable, y: visable ? 100 : -100, BarSeconds);
            if (bar.Find("magic_root") is { } wands)
                wands.TweenAnchoredPosition(wands.AnchoredPosition with { X = visable ? -90 : 90 }, BarSeconds).Unscaled();
        }
        if (bottom_mode_pannel.Value is { } caption && caption.IsAlive()) Slide(caption, visable, y: visable ? 176 : 100, CaptionSeconds);
    }

    /// <summary>Neither panel travels far enough to leave the screen altogether, so each fades on its way.</summary>
    private static void Slide(Node panel, bool visible, float y, float seconds)
    {
        panel.TweenAnchoredPosition(panel.AnchoredPosition with { Y = y }, seconds).Unscaled();
        panel.GetOrAdd<CanvasGroup>().Reveal(visible, seconds).Unscaled();
    }

    /// <summary>Fades a group in or out; out of sight it takes no presses.</summary>
    private static Tween Reveal(this CanvasGroup group, bool visible, float seconds)
    {
        group.BlocksPointer = visible;
        return group.TweenAlpha(visible ? 1 : 0, seconds);
    }
}
