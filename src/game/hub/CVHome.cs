namespace Corvalen.Game;

/// <summary>The hub's tabs, from left to right.</summary>
public enum SubScene { Farm, Animal, Home, Challenge, Card }

/// <summary>A page and the tab that shows it.</summary>
public readonly record struct SubBranch(SubScene sub, CVHome interHome);

/// <summary>A tab page of the hub.</summary>
public class CVHome : DelayBehaviour
{
    public HomeScene home_scene = null!;

    /// <summary>Shows the page.</summary>
    /// <returns>Whether it was showing already.</returns>
    public virtual bool OnSelect()
    {
        if (Node.IsActive) return true;
        Node.SetActive(true);
        return false;
    }

    /// <summary>Called when the hub starts, while the page may still be hidden.</summary>
    public virtual void OnStart() => home_scene = HomeScene.scene!;

    /// <summary>Hides the page.</summary>
    /// <returns>Whether it was hidden already.</returns>
    public virtual bool Close()
    {
        if (!Node.IsActive) return true;
        Node.SetActive(false);
        return false;
    }

    /// <summary>For a page's <c>OnFrame</c>: takes a press of the back key, if its tab is the current one and the player is free to act.</summary>
    protected bool TakeBack(SubScene tab) =>
        home_scene is { IsIdle: true } hub && hub.curr_scene == tab && EscInputManager.Get().TakeBackFor(this);
}
