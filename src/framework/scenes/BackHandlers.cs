namespace Velmora;

/// <returns>Whether it handled the key.</returns>
public delegate bool PressBackEventHandler();

/// <summary>Offers the back key to handlers by priority, lowest order first, unless a busy key is held.</summary>
public sealed class EscapeInputHelper : SingletonBehaviour<EscapeInputHelper>
{
    private readonly List<PressBackData> handlers = [];
    private readonly HashSet<string> busys = [];

    public bool IsBusying => busys.Count > 0;

    public void Append(PressBackEventHandler handler, int order = 0, int guid = -1)
    {
        Remove(handler);
        handlers.Insert(handlers.FindLastIndex(entry => entry.order <= order) + 1, new(handler, order, guid));
    }

    public void Remove(PressBackEventHandler handler) => handlers.RemoveAll(entry => entry.handler == handler);

    public void Remove(int guid) => handlers.RemoveAll(entry => entry.guid == guid);

    public void Clear() => handlers.Clear();

    public void AppendBusy(string key) => busys.Add(key);

    public void RemoveBusy(string key) => busys.Remove(key);

    public void ClearBusy() => busys.Clear();

    /// <summary>Asks the handlers now, busy or not.</summary>
    public void EscapeKeyDown() => _ = handlers.Copy().Exists(entry => entry.handler());

    protected override void OnFrame()
    {
        // With no handler the press is left for the screens.
        if (handlers.Count > 0 && !IsBusying && Engine.Current.Input.TakeBack()) EscapeKeyDown();
    }

    private sealed record PressBackData(PressBackEventHandler handler, int order, int guid);
}

/// <summary>Offers the back key to a list of handlers, first to last.</summary>
public sealed class InputManager : SingletonBehaviour<InputManager>
{
    private readonly List<PressBackEventHandler> delegateList = [];

    public void InsertAsFirst(PressBackEventHandler handler) => delegateList.Insert(0, handler);

    public void InsertAsLast(PressBackEventHandler handler) => delegateList.Add(handler);

    public void Remove(PressBackEventHandler handler) => delegateList.Remove(handler);

    public void Clear() => delegateList.Clear();

    protected override void OnCreate() => Node.Name = "Input Manager";

    protected override void OnFrame()
    {
        if (delegateList.Count > 0 && Engine.Current.Input.TakeBack()) _ = delegateList.Copy().Exists(handler => handler());
    }
}
