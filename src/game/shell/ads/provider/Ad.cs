namespace Corvalen.Game;

public enum AdKind { Interstitial, Rewarded, AppOpen, Banner }

public sealed record AdError(string Message);

/// <summary>One ad of the built-in provider, which needs no network and shows an <see cref="AdCard"/>. Each load is good for one showing.</summary>
/// <param name="unitId">An empty one never loads.</param>
public sealed class Ad(AdKind kind, string unitId)
{
    private bool released;

    public AdKind Kind => kind;
    public bool IsLoaded { get; private set; }

    public Action? Loaded { get; set; }
    public Action<AdError>? FailedToLoad { get; init; }
    public Action? Shown { get; init; }
    public Action<AdError>? FailedToShow { get; init; }
    public Action? ImpressionRecorded { get; init; }

    /// <summary>Hears a currency code and what the showing earned in it.</summary>
    public Action<string, long>? Paid { get; init; }

    public Action? EarnedReward { get; init; }
    public Action? Closed { get; init; }

    /// <summary>Starts the provider, which answers in a later frame.</summary>
    public static void Initialize(Action ready) => Engine.Current.Post(ready);

    public void Load() => Engine.Current.Post(() =>
    {
        if (released) return;
        IsLoaded = unitId.Length > 0;
        if (IsLoaded) Loaded?.Invoke();
        else FailedToLoad?.Invoke(new("The ad unit has no identifier."));
    });

    public void Show()
    {
        if (!IsLoaded || AdCard.Current != null)
        {
            FailedToShow?.Invoke(new(IsLoaded ? "Another ad is on the screen." : "The ad is not loaded."));
            return;
        }
        IsLoaded = false;
        AdCard.Present(this);
        Shown?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke("USD", 0);
    }

    public void Release() => (released, IsLoaded) = (true, false);
}
