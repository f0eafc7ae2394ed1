/*
 * Connects the home page's buttons to their actions and keeps their labels current. BindButtons
 * attaches the presses, nearly all through Bind, which removes the sale ring before the action
 * runs. OnFrame compares the player's data with two snapshots, taskShows and labelsShow, and
 * redraws only when one differs. Anything new that a label depends on must therefore join its
 * snapshot, or the label goes stale.
 */
namespace Corvalen.Game;

public sealed partial class Home
{
    /// <summary>What the free-coins video pays.</summary>
    public const int AD_Coins = 50;

    /// <summary>The wins that the daily task asks for.</summary>
    public const int TaskCount = 3;

    /// <summary>What the two timed labels were last written from.</summary>
    private (long Second, string SignIn, int Streak, string Spin) labelsShow;

    /// <summary>What the task's button was last drawn from; midnight changes it while the page is open.</summary>
    private (int Wins, bool Rewarded) taskShows;

    /// <summary>
    /// BindButtons reads this when the page starts, to show the button, and HomeScene reads it
    /// before pointing a guide there.
    /// </summary>
    internal static bool HasWheel => Player is { wheel_win: true, top_ten_innings: >= 2 };

    private static HomeData Player => HomeData.Get();
    private static DateTime Now => ServerHelper.Get().Now;

    /// <summary>Redraws the daily task's button, which goes once the day's reward is taken.</summary>
    public void RefreshDailyReward(HomeScene hub)
    {
        // Recorded on each redraw, so that OnFrame does not repeat it.
        taskShows = (Player.dailyGame, Player.hadReward);
        var task = Node.At("Task");
        var wins = Math.Min(Player.dailyGame, TaskCount);
        task.SetActive(!Player.hadReward);
        // The cast avoids integer division, which would give 0 for 2 wins instead of about 0.67.
        // Wins are capped above, so 5 still fill the bar exactly.
        task.Need<Image>("task_progress/Background/Image").FillAmount = wins / (float)TaskCount;
        task.Need<Text>("task_progress/Text").Value = $"{wins}/{TaskCount}";
        Bind("Task", () =>
        {
            // Reads the wins at the press, not at the last redraw, and passes them uncapped.
            if (HomeScene.RequireDate()) MySceneManager.Get().Popup<DailyRewardPop>("Daily_Reward_Pop").OnStart(hub, Player.dailyGame, TaskCount);
        });
    }

    public void refresh_sign() => Node.Need<Text>("Sign_in/coins/Text").Value = Texts.Get("DayString", DailyRules.SignInDay(Player, Now));

    public void refresh_wheel()
    {
        var wait = DailyRules.WheelWait(Player, Now);
        // A wait of 9 minutes 5 seconds reads 09:05. Fractions are dropped, so the last second
        // shows 00:00.
        Node.Need<Text>("WheelRewards/coins/Text").Value = wait > TimeSpan.Zero ? $"{(int)wait.TotalMinutes:00}:{wait.Seconds:00}" : Texts.Get("spintittle");
    }

    /// <summary>Draws a gift box's prizes and opens it.</summary>
    public void open_box()
    {
        AudioManager.GetSound().Play("button_sound");
        var prizes = Player.GetBoxReward();
        // Replaces the value of the box before, even when no prize matches. BoxRefresh reads it
        // later to choose between the theme guide and the sign-in prompt.
        home_scene.GuidedTheme = prizes.Find(HomeData.IsGuidedTheme);
        MySceneManager.Get().Popup<GiftBoxRewardScene>("GiftBoxRewardScene", SceneEffects.ScaleFadeInEffect).OnStart(prizes, null);
    }

    internal static void OpenSignIn()
    {
        if (HomeScene.RequireDate()) MySceneManager.Get().Popup<Sign_in_reward>("Sign_in_reward");
    }

    protected override void OnFrame()
    {
        var player = Player;
        if (taskShows != (player.dailyGame, player.hadReward)) RefreshDailyReward(home_scene);
        // The whole second makes the countdown tick; the saved values catch a sign-in or spin
        // within the same second.
        var current = (Now.Ticks / TimeSpan.TicksPerSecond, player.last_sign_in_time, player.last_sign_in_num, player.whell_time_str);
        if (labelsShow == current) return;
        labelsShow = current;
        refresh_sign();
        refresh_wheel();
    }

    private void BindButtons()
    {
        Node.Need<Button>().OnClick.Set(DeleteProgress);
        Bind("AD_coins", WatchForCoins);
        Bind("Sign_in", OpenSignIn);
        Bind("WheelRewards", OpenWheel);
        Bind("star_toot/Star", OpenJar);
        Node.Need<Text>("AD_coins/coins/Text").Value = $"X{AD_Coins}";
        Node.At("WheelRewards").SetActive(HasWheel);
    }

    private void Bind(string path, Action click) => Node.Need<Button>(path).OnClick.Set(DeleteProgress + click);

    private void WatchForCoins()
    {
        var ads = GoogleAdHelper.Get();
        if (ads.IsVideoAdReady()) ads.ShowRewardVideo(Pay);
        else WatchVideoScene.ShowNoVideo();

        void Pay(bool watched)
        {
            if (watched) home_scene.AddCoins(AD_Coins);
        }
    }

    private static void OpenWheel()
    {
        // The wait is worked out again at the press, so the label's age does not matter; during
        // the cooldown no popup opens.
        if (DailyRules.WheelWait(Player, Now) <= TimeSpan.Zero) MySceneManager.Get().Popup<WheelScene>("WheelScene").OnStart();
    }

    private void OpenJar()
    {
        // With too few stars the press opens the star_chest popup and draws no prizes.
        if (Player.star_num >= HomeScene.StarsNeeded) open_box();
        else MySceneManager.Get().Popup<star_chest>("star_chest").OnStart();
    }
}
