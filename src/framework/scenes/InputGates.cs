namespace Velmora;

/// <summary>Switches the pointer off for the whole game while any busy key is held.</summary>
public sealed class HandSystemHelper : SingletonBehaviour<HandSystemHelper>
{
    private readonly HashSet<string> disable_busys = [];

    public void AppendBusy(string key)
    {
        disable_busys.Add(key);
        Apply();
    }

    public void RemoveBusy(string key)
    {
        disable_busys.Remove(key);
        Apply();
    }

    public void ClearBusy()
    {
        disable_busys.Clear();
        Apply();
    }

    private void Apply() => Engine.Current.Events.Node.SetActive(disable_busys.Count == 0);
}

/// <summary>Blocks the pointer for a while. The screens' back key is not blocked.</summary>
public static class MyStackHelper
{
    /// <summary>Until the key is handed to <see cref="DeleteInputBusy"/>.</summary>
    public static void AppendInputBusy(out string key)
    {
        key = Guid.NewGuid().ToString();
        EscapeInputHelper.Get().AppendBusy(key);
        HandSystemHelper.Get().AppendBusy(key);
    }

    public static void AppendInputBusy(float duration, Action? action)
    {
        AppendInputBusy(out var key);
        Tweens.After(null, duration, () => DeleteInputBusy(key)).OnComplete(action);
    }

    public static void DeleteInputBusy(string key)
    {
        EscapeInputHelper.Get().RemoveBusy(key);
        HandSystemHelper.Get().RemoveBusy(key);
    }
}
