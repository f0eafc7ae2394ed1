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
        var start = new ProcessStartInfo(BusFactAttribute.Daemon, "--session --nofork --print-address") { RedirectStandardOutput = true };
        using var daemon = Process.Start(start)!;
        try
        {
            var address = (await daemon.StandardOutput.ReadLineAsync())!;
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync();
            await bus.RequestNameAsync("org.freedesktop.Notifications", RequestNameOptions.None);
            var notifier = new Notifier(address, log.Add);

            await notifier.Show("Too early", "Nobody answers at this path yet", "");
            var service = new Service();
            bus.AddMethodHandler(service);
            await notifier.Show("Solitaire", "农场 misses you", "/icon.png");

            Assert.Equal(["Notify susssasa{sv}i: Corvalen Solitaire, 0, /icon.png, Solitaire, 农场 misses you"], service.Calls);
            Assert.Single(log);
        }
        finally
        {
            daemon.Kill();
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/no/such/bus")]
    [InlineData("nonsense")]
    public async Task With_no_bus_it_is_logged_and_dropped(string? address)
    {
        await new Notifier(address, log.Add).Show("Solitaire", "Hello", "");

        Assert.StartsWith("Could not show", Assert.Single(log));
    }

    private sealed class BusFactAttribute : FactAttribute
    {
        public const string Daemon = "/usr/bin/dbus-daemon";

        public BusFactAttribute() => Skip = File.Exists(Daemon) ? null : "dbus-daemon is not installed";
    }

    private sealed class Service : IPathMethodHandler
    {
        public List<string> Calls { get; } = [];

        public string Path => "/org/freedesktop/Notifications";

        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var call = context.Request;
            var body = call.GetBodyReader();
            Calls.Add($"{call.MemberAsString} {call.SignatureAsString}: "
                + $"{body.ReadString()}, {body.ReadUInt32()}, {body.ReadString()}, {body.ReadString()}, {body.ReadString()}");
            using var reply = context.CreateReplyWriter("u");
            reply.WriteUInt32(1);
            context.Reply(reply.CreateMessage());
            return default;
        }
    }
}
