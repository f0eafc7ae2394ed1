using Tmds.DBus.Protocol;

namespace Corvalen.Desktop;

/// <summary>Shows notifications through the service that Linux desktops offer on the session bus.</summary>
internal sealed class Notifier(string? busAddress, Action<string> log)
{
    private const string Service = "org.freedesktop.Notifications";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static Notifier ForSession(Action<string> log) => new(OperatingSystem.IsLinux() ? DBusAddress.Session : null, log);

    /// <summary>Never fails: a notification that cannot be shown is logged and dropped.</summary>
    public async Task Show(string title, string text, string iconPath)
    {
        try
        {
            // There is at most one a day, so the connection is not worth keeping.
            using var bus = new DBusConnection(busAddress ?? throw new IOException("there is no session bus"));
            await bus.ConnectAsync().AsTask().WaitAsync(Patience).ConfigureAwait(false);
            await bus.CallMethodAsync(Request(bus, title, text, iconPath)).WaitAsync(Patience).ConfigureAwait(false);
        }
        catch (Exception error)
            when (error is DBusExceptionBase or IOException or TimeoutException or FormatException or ArgumentException)
        {
            log($"Could not show a notification: {error.Message}");
        }
    }

    private static MessageBuffer Request(DBusConnection bus, string title, string text, string iconPath)
    {
        const uint ReplacesNone = 0;
        const int UsualTimeout = -1;

        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, "/org/freedesktop/Notifications", Service, "Notify", "susssasa{sv}i");
        writer.WriteString(AppInfo.Title);
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString(iconPath);
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(UsualTimeout);
        return writer.CreateMessage();
    }
}
