namespace Corvalen.Game;

/// <summary>The video that a player chooses to watch for a reward.</summary>
public sealed class RewardedAdUnit : AdUnitBase
{
    private const float FirstRequestDelay = 30, RetryDelay = 60, CallbackDelay = 0.2f;

    private readonly FlagEvent reward_event = new();
    private Ad? rewardBasedVideo;

    /// <summary>The reward has been earned in this showing.</summary>
    private bool completed;

    /// <summary>From the show until its callback: a second show would take the first one's reward away.</summary>
    private bool showing;

    public RewardedAdUnit() => RequestAfter(FirstRequestDelay);

    public override void RequestAd() => LoomHelper.QueueOnMainThread(Load);

    public override bool IsReady() => rewardBasedVideo is { IsLoaded: true } && !showing;

    public override void DestoryAd()
    {
        rewardBasedVideo?.Release();
        rewardBasedVideo = null;
    }

    public override bool ShowAd(Action<bool>? call_back)
    {
        if (!IsReady()) return false;
        (completed, showing) = (false, true);
        reward_event.Set(earned => call_back?.Invoke(earned));
        rewardBasedVideo!.Show();
        return true;
    }

    private void Load()
    {
        DestoryAd();
        rewardBasedVideo = new Ad(AdKind.Rewarded, PlatformStringHelper.GetString("rewardedAd"))
        {
            Loaded = RewardBasedVideo_OnAdLoaded,
            FailedToLoad = RewardBasedVideo_OnAdFailedToLoad,
            EarnedReward = RewardBasedVideo_OnUserEarnedReward,
            Closed = RewardBasedVideo_OnAdClosed,
            // The caller is waiting for an answer either way.
            FailedToShow = _ => RewardBasedVideo_OnAdClosed(),
        };
        rewardBasedVideo.Load();
    }

    private static void RewardBasedVideo_OnAdLoaded() => Log.Info("RewardBasedVideo_OnAdLoaded");

    private void RewardBasedVideo_OnAdFailedToLoad(AdError error)
    {
        Log.Info($"RewardBasedVideo_OnAdFailedToLoad--01---{error}");
        Log.Info($"RewardBasedVideo_OnAdFailedToLoad--02---{error.Message}");
        RequestAfter(RetryDelay);
    }

    private void RewardBasedVideo_OnUserEarnedReward() => completed = true;

    private void RewardBasedVideo_OnAdClosed() => LoomHelper.QueueOnMainThread(() =>
    {
        // Nothing may close the screen that asked for the video before it has heard the outcome.
        MyStackHelper.AppendInputBusy(out var busyKey);
        EscInputManager.Get().AddBusy(busyKey);
        LoomHelper.QueueOnMainThread(() =>
        {
            MyStackHelper.DeleteInputBusy(busyKey);
            EscInputManager.Get().RemoveBusy(busyKey);
            TellOutcome();
        }, CallbackDelay);
        RequestAd();
    });

    private void TellOutcome()
    {
        var earned = completed;
        completed = showing = false;
        reward_event.Invoke(earned);
    }
}
