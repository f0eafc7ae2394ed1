namespace Corvalen.Game;

// Saving whenever the player turns away, and what greets them when they come back.
public sealed partial class App
{
    private static readonly TimeSpan AwayForAd = TimeSpan.FromMinutes(5), AwayForRelaunch = TimeSpan.FromMinutes(30);

    // How often the game has gone to the background in this run, and when it last did.
    private int exit_frequency;
    private DateTime exit_time;

    /// <summary>Ends this run and starts a fresh one.</summary>
    public static void RestartAndroid() => Engine.Current.Host.Relaunch();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Leave();
            exit_frequency++;
            exit_time = ServerHelper.Get().Now;
        }
        else if (exit_frequency > 0)
        {
            var away = ServerHelper.Get().Now - exit_time;
            if (away >= AwayForRelaunch) RestartAndroid();
            else if (away >= AwayForAd) GoogleAdHelper.Get().ShowAppOpenAd();
        }
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused) Save();
    }

    protected override void OnAppQuit() => Leave();

    private void Leave()
    {
        Save();
        if (has_init) NotificationManage.SendLocationNotification();
    }

    private static void Save()
    {
        GameData.CurrentGameData.Save();
        MyStateManager.Save();
    }
}
