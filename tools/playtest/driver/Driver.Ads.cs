namespace Corvalen.Playtest;

public sealed partial class Driver
{
    /// <summary>The kind of ad on the screen, if any.</summary>
    public AdKind? AdOnScreen => AdCard.Current?.Kind;

    /// <summary>Waits out the half minute before the first video has loaded. On a stage it starts the ad service first.</summary>
    public void UntilVideoReady()
    {
        var ads = GoogleAdHelper.Get();
        if (Engine.Find<App>() == null && ads.rewardedUnit == null) ads.Initialize();
        Until(() => ads.IsVideoAdReady() && AdOnScreen == null, 70, "a video to load");
    }

    /// <summary>Watches the video that was asked for to its end, collects the reward, and waits until the game has heard.</summary>
    public void WatchVideo() => LeaveVideoBy("AdCard/card/CollectButton");

    /// <summary>Closes the video that was asked for before its reward, and waits until the game has heard.</summary>
    public void CloseVideoEarly() => LeaveVideoBy("AdCard/card/CloseButton");

    /// <summary>Closes whatever ad is up; a video pays nothing.</summary>
    public void DismissAd()
    {
        if (AdOnScreen == AdKind.Rewarded) CloseVideoEarly();
        else if (AdOnScreen != null) Back();
    }

    private void LeaveVideoBy(string button)
    {
        Until(() => AdOnScreen == AdKind.Rewarded, 5, "a video to start");
        Until(() => CanTap(button), AdCard.RewardSeconds + 1, $"'{button}'");
        Wait(0.3f);
        Tap(button);
        Until(GoogleAdHelper.Get().IsVideoAdReady, 2, "the video's outcome");
    }

    private void TurnAdsOff()
    {
        var file = Path.Combine(DataFolder, ServiceSettings.FileName);
        if (!File.Exists(file)) File.WriteAllText(file, """{ "adUnits": { "interstitial": "", "rewardedAd": "", "AppOpenAd": "", "bannerView": "" } }""");
    }
}
