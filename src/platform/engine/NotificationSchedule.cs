using System.Text;
using System.Text.Json;

namespace Corvalen.Platform;

/// <param name="Importance">From 0 to 4 (high).</param>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <param name="FireTime">On the device's local clock.</param>
public sealed record Notification(string Title, string Text, DateTime FireTime, string SmallIcon = "", string LargeIcon = "");

/// <summary>
/// The notifications that wait for their time, kept in the data folder. The game adds to them; the host asks for the one
/// that is due and shows it.
/// </summary>
public sealed class NotificationSchedule(string dataFolder, TimeProvider clock, Action<string> logWarning)
{
    private readonly string path = Path.Combine(dataFolder, "notifications.json");
    private readonly DateTime started = clock.GetLocalNow().DateTime;
    private readonly HashSet<string> channels = [];
    private List<Notification>? waiting;
    private bool changed;

    /// <summary>Soonest first.</summary>
    public IEnumerable<Notification> Pending => Waiting.OrderBy(notification => notification.FireTime);

    private List<Notification> Waiting => waiting ??= Read();

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    /// <summary>Takes the place of any other with the same fire time, however many runs have scheduled one.</summary>
    public void Schedule(Notification notification, string channelId)
    {
        if (!channels.Contains(channelId))
            throw new InvalidOperationException($"The notification channel '{channelId}' is not registered.");

        Waiting.RemoveAll(other => other.FireTime == notification.FireTime);
        Waiting.Add(notification);
        changed = true;
    }

    /// <summary>Removes what is due and returns the latest of it: a laptop that slept for a week shows one, not seven.</summary>
    public Notification? TakeDue()
    {
        var now = clock.GetLocalNow().DateTime;
        var latest = Pending.LastOrDefault(notification => notification.FireTime <= now);
        changed |= Waiting.RemoveAll(notification => notification.FireTime <= now) > 0;
        Flush();
        return latest;
    }

    public void Flush()
    {
        if (!changed) return;
        changed = false;
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(Waiting)));
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            logWarning($"Could not save {path}: {error.Message}");
        }
    }

    private List<Notification> Read()
    {
        if (!File.Exists(path)) return [];
        try
        {
            // One that fell due between runs would only call a player who has just come back.
            var stored = JsonSerializer.Deserialize<List<Notification>>(File.ReadAllText(path)) ?? [];
            return stored.FindAll(notification => notification is { Title: not null, Text: not null } && notification.FireTime > started);
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsDiskFailure(error))
        {
            logWarning($"{path} is damaged and is ignored: {error.Message}");
            return [];
        }
    }
}
