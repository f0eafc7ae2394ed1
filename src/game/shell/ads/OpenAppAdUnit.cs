/*
 * Keeps at most one loaded app-open ad in stock. Load asks for it on the main thread, and the
 * field is filled only when loading succeeds, which is why a null test is enough for readiness.
 * After a close or either kind of failure, StartOver empties the field and requests another 30
 * seconds later, since a load serves one showing.
 */
namespace Corvalen.Game;

/// <summary>The ad at a start, or on coming back after a while. It never calls back.</summary>
public sealed class OpenAppAdUnit : AdUnitBase
{
    private const float ReloadDelay = 30;

    private Ad? app_open_ad;
    private bool isShowingAd;

    public OpenAppAdUnit() => RequestAd();

    public override void RequestAd() => LoomHelper.QueueOnMainThread(Load);

    public override bool IsReady() => app_open_ad != null;

    public override void DestoryAd()
    {
        app_open_ad?.Release();
        app_open_ad = null;
    }

    public override bool ShowAd(Action<bool>? call_back)
    {
        // The field stays filled while the ad is up, so the flag is what refuses a second show.
        if (app_open_ad == null || isShowingAd) return false;
        app_open_ad.Show();
        return true;
    }

    private void Load()
    {
        DestoryAd();
        var ad = new Ad(AdKind.AppOpen, PlatformStringHelper.GetString("AppOpenAd"))
        {
            FailedToLoad = error => StartOver($"Failed to load the ad. (reason: {error.Message})"),
            FailedToShow = error => StartOver($"Failed to present the ad (reason: {error.Message})"),
            Closed = () => StartOver("Closed app open ad"),
            ImpressionRecorded = () => Log.Info("Recorded ad impression"),
            Paid = (currency, value) => Log.Info($"Received paid event. (currency: {currency}, value: {value}"),
            Shown = () =>
            {
                Log.Info("Displayed app open ad");
                isShowingAd = true;
            },
        };
        // Set after construction because the handler has to capture the ad itself.
        ad.Loaded = () => app_open_ad = ad;
        ad.Load();
    }

    private void StartOver(string why)
    {
        Log.Info(why);
        (app_open_ad, isShowingAd) = (null, false);
        RequestAfter(ReloadDelay);
    }
}
