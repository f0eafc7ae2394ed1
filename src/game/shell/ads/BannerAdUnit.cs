namespace Corvalen.Game;

/// <summary>A strip along the bottom of the screen. The game makes none at present.</summary>
public sealed class BannerAdUnit : AdUnitBase
{
    private const float RetryDelay = 30;

    private Ad? bannerView;

    public override void RequestAd()
    {
        bannerView ??= new Ad(AdKind.Banner, PlatformStringHelper.GetString("bannerView"))
        {
            FailedToLoad = _ => LoomHelper.QueueOnMainThread(() => bannerView?.Load(), RetryDelay),
        };
        bannerView.Load();
    }

    public override bool IsReady() => bannerView != null;

    public override void DestoryAd()
    {
        bannerView?.Release();
        bannerView = null;
    }

    public override bool ShowAd(Action<bool>? call_back) => false;
}
