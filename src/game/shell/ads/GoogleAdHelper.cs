namespace Corvalen.Game;

/// <summary>The game's one way to ads. A show that answers false has done nothing, and its callback never runs.</summary>
public sealed class GoogleAdHelper : SingletonBehaviour<GoogleAdHelper>
{
    private const float ColdStartDelay = 1.5f, InterstitialPause = 15;

    /// <summary>Up to this many opening deals a player counts as new, and is spared the ad at a start on their first day.</summary>
    private const int NewcomerDeals = 4;

    /// <summary>An interstitial was shown and the pause after it is not over.</summary>
    public bool interstitial_showing { get; private set; }

    // Null until the provider is ready. A weak device gets no app-open unit, and nothing makes a banner.
    public InterstitialAdUnit? interstitialUnit { get; private set; }
    public RewardedAdUnit? rewardedUnit { get; private set; }
    public OpenAppAdUnit? openAppUnit { get; private set; }
    public BannerAdUnit? bannerUnit { get; private set; }

    public void Initialize()
    {
        LoomHelper.Initialize();
        Ad.Initialize(() => LoomHelper.QueueOnMainThread(CreateUnits));
    }

    /// <summary>Shows an interstitial unless one was shown just now.</summary>
    public bool ShowInterstitialAd(Action? callback = null) => !interstitial_showing && ShowInterstitialAdForce(callback);

    public bool ShowInterstitialAdForce(Action? callback = null)
    {
        var shown = interstitialUnit?.ShowAd(_ =>
        {
            LoomHelper.QueueOnMainThread(() => interstitial_showing = false, InterstitialPause);
            callback?.Invoke();
        }) == true;
        interstitial_showing |= shown;
        return shown;
    }

    public bool IsInterstitialReady() => interstitialUnit?.IsReady() == true;

    public bool IsVideoAdReady() => rewardedUnit?.IsReady() == true;

    /// <param name="callback">Hears once, just after the video has closed, whether the reward was earned.</param>
    public bool ShowRewardVideo(Action<bool>? callback) => rewardedUnit?.ShowAd(callback) == true;

    public void ShowAppOpenAd() => openAppUnit?.ShowAd(null);

    /// <summary>Whether this player gets an app-open ad at a cold start.</summary>
    public bool CheckShowOpenAd()
    {
        var home = HomeData.Get();
        return home.top_ten_innings > NewcomerDeals
            || (SavedTime.Parse(home.player_time_str) is { } firstRun && firstRun.Date != ServerHelper.Get().Now.Date);
    }

    public float GetHeightInPixels() => bannerUnit?.GetHeightInPixels() ?? 0;

    public void ShowBanner() => bannerUnit?.RequestAd();

    public void DestroyBanner() => bannerUnit?.DestoryAd();

    private void CreateUnits()
    {
        if (SystemInfoHelper.system_available) openAppUnit = new();
        (interstitialUnit, rewardedUnit) = (new(), new());
        LoomHelper.QueueOnMainThread(() =>
        {
            if (CheckShowOpenAd()) ShowAppOpenAd();
        }, ColdStartDelay);
    }
}
