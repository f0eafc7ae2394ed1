namespace Corvalen.Game;

/// <summary>A cell of a list in which one theme is chosen, and those not yet won are locked.</summary>
public abstract class ChoiceCell : ThemeCell
{
    public Action<int>? selectAction;

    protected abstract bool IsOwned { get; }

    protected void Begin(int index, Action<int> select, HomeCard? owner)
    {
        selectAction = select;
        Begin(index, owner);
        LockImage.SetActive(!IsOwned);
    }

    protected virtual void Choose() => selectAction?.Invoke(index);

    protected sealed override void OnTap()
    {
        if (IsOwned) Choose();
        else Noted(WatchVideoScene.ShowMessage("UI_hint", "themelock"));
    }

    protected sealed override void OnShownAgain()
    {
        if (home_card is not { no_anim: true }) LockImage.SetActive(!IsOwned);
    }
}
