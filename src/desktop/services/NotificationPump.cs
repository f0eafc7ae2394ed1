namespace Corvalen.Desktop;

/// <summary>Looks at the engine's schedule once a second, and hands what is due to the desktop.</summary>
internal sealed class NotificationPump(Engine engine, Notifier notifier)
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private TimeSpan lastLook;

    public void ShowDue(TimeSpan now)
    {
        if (now - lastLook < Interval)
            return;

        lastLook = now;
        if (engine.Notifications.TakeDue() is { } due)
        {
            var icon = AppInfo.Icon(engine);
            _ = Task.Run(() => notifier.Show(due.Title, due.Text, SaveIcon(icon)));
        }
    }

    /// <summary>The notification service is another program, which needs the icon as a file.</summary>
    private string SaveIcon(byte[] png)
    {
        var path = Path.Combine(engine.DataFolder, "icon.png");
        try
        {
            AtomicFile.Write(path, png);
            return path;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            return "";
        }
    }
}
