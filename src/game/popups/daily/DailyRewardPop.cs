namespace Corvalen.Game;

/// <summary>The daily task: the progress toward today's games, their reward, and the time left until midnight.</summary>
public sealed class DailyRewardPop : BaseScene
{
    public const int Reward_Coins = 30;

    public Text countdown = null!;

    private HomeScene home_scene = null!;
    private DateTime midnight;
    private bool awaitingVideo;

    /// <summary>The time on show, in whole seconds.</summary>
    private TimeSpan? timeSpan;

    private static DateTime Now => ServerHelper.Get().Now;

    public DailyRewardPop OnStart(HomeScene hub, int current, int total)
    {
        (home_scene, midnight, OnEscClick) = (hub, Now.Date.AddDays(1), Close);
        var panel = canvas.Root.At("BackGround");
        var met = current >= total;
        panel.Need<Text>("Show/Coins").Value = $"+{Reward_Coins}";
        panel.Need<Text>("Content/Text").Value = met ? Texts.Get("Daily_TASK_two") : Texts.Get("Daily_TASK_one", total - current);
        panel.At("ButtonArea").SetActive(met);
        panel.At("Slider").SetActive(!met);
        panel.Need<Slider>("Slider").Value = current / (float)total;
        panel.Need<Text>("Slider/progress").Value = $"{current}/{total}";
        panel.Need<Button>("ButtonArea/GetButton").OnClick.Set(() => Pay(Reward_Coins));
        panel.Need<Button>("ButtonArea/ADButton").OnClick.Set(OfferVideo);
        panel.Need<Button>("CloseButton").OnClick.Set(Close);
        UpdateTimer();
        return this;
    }

    /// <summary>Reads the clock instead of counting seconds, because game time stands still under a video and while minimised.</summary>
    public void UpdateTimer()
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, Math.Ceiling((midnight - Now).TotalSeconds)));
        if (left != timeSpan) countdown.Value = $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
        timeSpan = left;
        if (left > TimeSpan.Zero || !IsAtRest || awaitingVideo) return;
        Log.Warning($"Close:{left.TotalSeconds}");
        Finish();
    }

    protected override void OnLateFrame() => UpdateTimer();

    private void OfferVideo()
    {
        awaitingVideo = GoogleAdHelper.Get().ShowRewardVideo(earned =>
        {
            awaitingVideo = false;
            if (earned) Pay(2 * Reward_Coins);
        });
        if (!awaitingVideo) WatchVideoScene.ShowNoVideo();
    }

    private void Pay(int coins)
    {
        if (HomeData.Get().hadReward) return;
        // A video that ends after midnight pays for yesterday, and leaves the new day's task open.
        HomeData.Get().hadReward = Now < midnight;
        home_scene.AddCoins(coins);
        Finish();
    }

    private void Finish()
    {
        home_scene.home_sub.RefreshDailyReward(home_scene);
        Close();
    }

    private void Close() => MySceneManager.Get().Close(this);
}
