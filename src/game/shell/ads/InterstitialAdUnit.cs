/*
 * Keeps an interstitial in supply and tells whoever showed it that it is over. The constructor
 * starts the first request; after that, a recorded impression or a failed load asks for the next,
 * and Load replaces the old ad. TellClosed is queued both by the ad's closing and by a timer in
 * ShowAd, and the first to run reports.
 */
namespace Corvalen.Game;

/// <summary>The ad between two games.</summary>
public sealed class InterstitialAdUnit : AdUnitBase
{
    /// <summary>
    /// In seconds. The delays add up: the first load starts after 15 + 10 = 25, later ones 5 + 10 =
    /// 15 after an impression or failure.
    /// </summary>
    private const float FirstRequestDelay = 15, NextRequestDelay = 5, LoadDelay = 10, LatestCallback = 1;

    private readonly Signal interstitial_close = new();
    private Ad? interstitial;

    public InterstitialAdUnit() => RequestAfter(FirstRequestDelay);

    public override void RequestAd() => LoomHelper.QueueOnMainThread(Load, LoadDelay);

    public override bool IsReady() => interstitial is { IsLoaded: true };

    public override void DestoryAd()
    {
        interstitial?.Release();
        interstitial = null;
    }

    public override bool ShowAd(Action<bool>? call_back)
    {
        Log.Info($"InterstitialAd--IsReady---:{IsReady()}");
        if (!IsReady()) return false;
        interstitial_close.Set(() => call_back?.Invoke(true));
        interstitial!.Show();
        LoomHelper.QueueOnMainThread(TellClosed, LatestCallback);
        return true;
    }

    private void Load()
    {
        DestoryAd();
        interstitial = new Ad(AdKind.Interstitial, PlatformStringHelper.GetString("interstitial"))
        {
            Closed = () => LoomHelper.QueueOnMainThread(TellClosed),
            ImpressionRecorded = () => RequestAfter(NextRequestDelay),
            FailedToLoad = _ => RequestAfter(NextRequestDelay),
        };
        interstitial.Load();
    }

    private void TellClosed()
    {
        Engine.Guard(interstitial_close.Invoke);
        // Emptied so that the second of the two queued calls doesn't run the callback again.
        interstitial_close.Clear();
    }
}
