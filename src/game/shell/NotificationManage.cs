namespace Corvalen.Game;

/// <summary>The evening reminders.</summary>
public static class NotificationManage
{
    private const string ChannelId = "corvalen_game_notification";
    private const int HighImportance = 4, Days = 30;

    private static readonly TimeSpan Evening = new(19, 30, 0);
    private static readonly PerEngine<bool> Had_Send = new();

    public static void RegisterNotification() =>
        Engine.Current.Notifications.RegisterChannel(new(ChannelId, Engine.ProductName, "corvalen generic notifications.", HighImportance));

    /// <summary>
    /// Schedules a reminder for each of the next thirty evenings, once in a run. It does so in one go, since it is called when the
    /// window is minimised or closed and no further frame comes.
    /// </summary>
    public static void SendLocationNotification()
    {
        if (!GameData.CurrentGameData._SettingData.isNotification || Had_Send.Value) return;
        Had_Send.Value = true;
        Log.Info("注册推送");

        var (schedule, today, title) = (Engine.Current.Notifications, Time.Now.Date, Texts.Get("Solitaire"));
        string[] texts = [Texts.Get("Notification_1"), Texts.Get("Notification_2")];
        for (var day = 1; day <= Days; day++)
            schedule.Schedule(new(title, Chance.Pick(texts), today.AddDays(day) + Evening, "solitaire_small", "solitaire_big"), ChannelId);
        schedule.Flush();
    }
}
