using System.Collections;

namespace Corvalen.Game;

/// <summary>One theme in a list. It asks for its picture while it is shown, until that is there, and takes no tap before.</summary>
public abstract class ThemeCell : DelayBehaviour
{
    public Image Bg_image = null!;
    public Node Select_image = null!, Loading_image = null!, LockImage = null!;

    /// <summary>Whether the preview has arrived.</summary>
    public bool isCompeleted;
    public int index;
    public Sprite? big_sprite;

    /// <summary>The picker that made the cell, if one did.</summary>
    public HomeCard? home_card;

    private bool is_init;

    protected virtual float PollSeconds => 0.1f;

    public void Onclick()
    {
        if (isCompeleted) OnTap();
    }

    protected abstract void OnTap();

    /// <summary>Asks for the art once. The answer may not come.</summary>
    protected abstract void loop_action();

    protected void Begin(int index, HomeCard? owner)
    {
        (this.index, home_card, big_sprite, is_init) = (index, owner, null, true);
        if (IsRunning) StartRoutine(Poll());
    }

    /// <summary>Shows the preview.</summary>
    protected void CompeleteTexture(Sprite? preview)
    {
        if (!this.IsAlive()) return;
        Bg_image.Sprite = preview;
        Bg_image.Node.SetActive(preview != null);
        Loading_image.SetActive(false);
        isCompeleted = true;
    }

    /// <summary>Keeps the picker off the back key until the dialog closes, whichever way it does.</summary>
    protected WatchVideoScene Noted(WatchVideoScene dialog)
    {
        home_card?.is_show_pop = true;
        dialog.When(SceneState.Closing, () => home_card?.is_show_pop = false);
        return dialog;
    }

    protected virtual void OnShownAgain() { }

    protected sealed override void OnEnable()
    {
        if (!is_init) return;
        StartRoutine(Poll());
        OnShownAgain();
    }

    private IEnumerator Poll()
    {
        while (big_sprite == null)
        {
            loop_action();
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
