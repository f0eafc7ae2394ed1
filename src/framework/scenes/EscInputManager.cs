namespace Velmora;

/// <summary>Gives the back key to the screen that registered last, unless a busy key is held.</summary>
public sealed class EscInputManager : SingletonBehaviour<EscInputManager>
{
    private readonly List<ESCAction> esc_list = [];
    private readonly List<string> busyList = [];

    public bool ISBusy => busyList.Count > 0;

    public void AddEscAction(string name, Action? action) => esc_list.Add(new(name, action));

    /// <summary>Removes the first entry of that name or, to tell two screens of one class apart, the one with that action.</summary>
    public void RemoveEscAction(string name, Action? action = null)
    {
        var index = esc_list.FindIndex(entry => entry.name == name && (action == null || entry.action == action));
        if (index >= 0) esc_list.RemoveAt(index);
    }

    /// <summary>A key added twice must be removed twice.</summary>
    public void AddBusy(string busyID) => busyList.Add(busyID);

    public void RemoveBusy(string busyID) => busyList.Remove(busyID);

    /// <summary>
    /// For a page of a screen that polls the back key in its own <c>OnFrame</c>: true when the key was pressed while that screen is
    /// on top and nothing is busy. The screen's own back action then does not run.
    /// </summary>
    public bool TakeBackFor(Component page) =>
        !ISBusy && MySceneManager.Get().TopScene is { } top && page.Node.IsWithin(top.Node) && Engine.Current.Input.TakeBack();

    // Late, so that pages have had their turn.
    protected override void OnLateFrame()
    {
        if (!ISBusy && esc_list.Count > 0 && Engine.Current.Input.TakeBack()) esc_list[^1].action?.Invoke();
    }

    private sealed record ESCAction(string name, Action? action);
}
