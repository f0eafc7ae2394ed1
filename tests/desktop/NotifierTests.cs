/*
 * Tests desktop notifications over D-Bus, from a direct call of the notifier to a reminder that
 * the game scheduled itself. Where a bus is needed, SessionBus starts a private daemon and takes
 * the notification service's name, and Service records the calls that arrive. ScheduledGame
 * supplies a game with 30 pending reminders, and NotificationPump hands those that are due to the
 * notifier. Failures must end as one log line, never as an exception.
 */
using System.Diagnostics;
using Corvalen.Desktop;
using Tmds.DBus.Protocol;

namespace Corvalen.Tests;

public class NotifierTests
{
    private readonly List<string> log = [];

    [BusFact]
    public async Task A_notification_reaches_the_desktops_service_once_there_is_one()
    {
        using var bus = await SessionBus.Start();
        var notifier = new Notifier(bus.Address, log.Add);

        // The name is owned already but no handler is registered, so this call fails and accounts
        // for the single log line checked below.
        await notifier.Show("Too early", "Nobody answers at this path yet", "");
        var service = new Service();
        bus.Connection.AddMethodHandler(service);
        await notifier.Show("Solitaire", "农场 misses you", "/icon.png");

        // The empty icon and text of the first call do not appear, so the notifier did not send it
        // again later.
        Assert.Equal(["Notify susssasa{sv}i: Corvalen Solitaire, 0, /icon.png, Solitaire, 农场 misses you"], service.Calls);
        Assert.Single(log);
    }

    [BusFact]
    public async Task An_evening_reminder_of_the_game_reaches_the_service_when_it_falls_due()
    {
        using var bus = await SessionBus.Start();
        var service = new Service();
        bus.Connection.AddMethodHandler(service);
        using var game = ScheduledGame();
        var pump = new NotificationPump(game.Engine, new Notifier(bus.Address, log.Add));

        // Nothing is due yet. A reminder shown here would add a second call and break the checks
        // below.
        pump.ShowDue(TimeSpan.FromSeconds(1));
        game.MoveClock(TimeSpan.FromHours(24.1));
        pump.ShowDue(TimeSpan.FromSeconds(2));
        // ShowDue does not wait for the bus, so the call has to be polled for.
        await WaitFor(() => service.Calls.Count > 0);

        var icon = Path.Combine(game.DataFolder, "icon.png");
        Assert.Matches($"^Notify susssasa{{sv}}i: Corvalen Solitaire, 0, {icon}, {Texts.Get("Solitaire")}, ", Assert.Single(service.Calls));
        // The text is whatever follows the last comma and space, so this works only while neither
        // reminder text contains that pair itself.
        Assert.Contains(service.Calls[0].Split(", ")[^1], (string[])[Texts.Get("Notification_1"), Texts.Get("Notification_2")]);
        // The service gets a path and not the picture, so the file must really exist in the data
        // folder.
        Assert.True(File.Exists(icon));
        Assert.Equal(29, game.Engine.Notifications.Pending.Count());
        Assert.Empty(log);
    }

    /// <summary>
    /// The rows are no address at all, a well-formed address where nothing listens, and one that
    /// cannot be parsed. None may throw out of Show.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/no/such/bus")]
    [InlineData("nonsense")]
    public async Task With_no_bus_it_is_logged_and_dropped(string? address)
    {
        await new Notifier(address, log.Add).Show("Solitaire", "Hello", "");

        Assert.StartsWith("Could not show", Assert.Single(log));
    }

    [Fact]
    public async Task With_no_bus_a_due_reminder_is_dropped_and_the_game_goes_on()
    {
        using var game = ScheduledGame();
        var pump = new NotificationPump(game.Engine, new Notifier("unix:path=/no/such/bus", log.Add));

        game.MoveClock(TimeSpan.FromHours(24.1));
        pump.ShowDue(TimeSpan.FromSeconds(1));
        await WaitFor(() => log.Count > 0);

        Assert.StartsWith("Could not show", Assert.Single(log));
        // The failed reminder has left the list too, so it is not tried again.
        Assert.Equal(29, game.Engine.Notifications.Pending.Count());
        game.Win();
    }

    /// <summary>A game that has gone to the background once, shortly before a reminder is due, and so scheduled a month of them.</summary>
    private static Driver ScheduledGame()
    {
        var game = Driver.Game(new() { Now = new(2026, 5, 12, 19, 29, 0), Prepare = LivedIn.Guided() });
        game.UntilScreen<GameControl>();
        // Going to the background is what schedules the reminders. The count of 30 is the base for
        // the 29 that the tests expect after one falls due.
        game.Pause();
        game.Resume();
        Assert.Equal(30, game.Engine.Notifications.Pending.Count());
        return game;
    }

    /// <summary>
    /// Polls every 10 ms and gives up after 20 seconds, so a notification that never comes fails
    /// the test instead of hanging it.
    /// </summary>
    private static async Task WaitFor(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "Nothing came");
            await Task.Delay(10);
        }
    }

    /// <summary>A private session bus on which the test owns the notification service's name.</summary>
    private sealed class SessionBus(Process daemon, string address, DBusConnection connection) : IDisposable
    {
        public string Address => address;
        public DBusConnection Connection => connection;

        public static async Task<SessionBus> Start()
        {
            // Without forking, the daemon stays the child process that Dispose can kill. Its
            // address is printed to the redirected output.
            var start = new ProcessStartInfo(BusFactAttribute.Daemon, "--session --nofork --print-address") { RedirectStandardOutput = true };
            var daemon = Process.Start(start)!;
            // Waiting for this line also waits until the bus has an address to connect to.
            var address = (await daemon.StandardOutput.ReadLineAsync())!;
            var connection = new DBusConnection(address);
            await connection.ConnectAsync();
            await connection.RequestNameAsync("org.freedesktop.Notifications", RequestNameOptions.None);
            return new(daemon, address, connection);
        }

        public void Dispose()
        {
            // The connection closes before its daemon is killed, so it does not see the bus
            // vanish.
            connection.Dispose();
            daemon.Kill();
            daemon.Dispose();
        }
    }

    private sealed class BusFactAttribute : FactAttribute
    {
        public const string Daemon = "/usr/bin/dbus-daemon";

        /// <summary>
        /// A null Skip lets the test run, while a text makes xUnit skip it and show the reason.
        /// </summary>
        public BusFactAttribute() => Skip = File.Exists(Daemon) ? null : "dbus-daemon is not installed";
    }

    private sealed class Service : IPathMethodHandler
    {
        public List<string> Calls { get; } = [];

        public string Path => "/org/freedesktop/Notifications";

        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            // The arguments must be read in the order of the signature. Only the first five are
            // recorded; actions, hints and timeout stay unread.
            var call = context.Request;
            var body = call.GetBodyReader();
            Calls.Add($"{call.MemberAsString} {call.SignatureAsString}: "
                + $"{body.ReadString()}, {body.ReadUInt32()}, {body.ReadString()}, {body.ReadString()}, {body.ReadString()}");
            // Notify answers with the notification's number, a uint32, and the caller waits for
            // that reply.
            using var reply = context.CreateReplyWriter("u");
            reply.WriteUInt32(1);
            context.Reply(reply.CreateMessage());
            return default;
        }
    }
}
