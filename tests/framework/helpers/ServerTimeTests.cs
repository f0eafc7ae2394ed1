/*
 * Checks the server clock and the web calls beneath it against a loopback server that hands out
 * queued answers in order. The tests advance the game until a request ends or a retry begins, then
 * compare game time, connection state and offset. The server belongs to the test instance and is
 * released by Dispose, after the game of each test.
 */
using static Corvalen.Tests.LoopbackServer;

namespace Corvalen.Tests;

public sealed class ServerTimeTests : IDisposable
{
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void WithNoServiceTheDeviceClockIsConfirmedAtOnce()
    {
        using var game = Driver.Empty();
        Assert.Equal((true, Time.Now), (ServerHelper.Get().IsConnect, ServerHelper.Get().Now));
        game.Pause();
        Assert.False(ServerHelper.Get().IsConnect);
        game.Resume();
        Assert.True(ServerHelper.Get().IsConnect);
    }

    [Fact]
    public void BadAnswersAreRetriedEverLaterUntilTheClockIsSet()
    {
        using var game = server.Serve("timeService");
        var truth = new DateTime(2031, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        // The first answer has a valid body but a failing status, the second is too short for
        // eight bytes, the next two lie outside the DateTime range, and the last is empty.
        Answer[] bad = [Ticks(truth.Ticks) with { Status = 503 }, new("short"), Ticks(-1), Ticks(long.MaxValue), new("")];
        server.Give([.. bad, Ticks(truth.Ticks)]);
        var clock = ServerHelper.Get();

        foreach (var pause in (float[])[2, 4, 8, 16, 32])
        {
            Await(game, () => !IsAsking);
            Assert.Equal((false, TimeSpan.Zero), (clock.IsConnect, clock.Offset));
            AssertRetriedAfter(pause);
        }
        Await(game, () => clock.IsConnect);
        Assert.Equal(truth, clock.UtcNow);

        // A success starts the count again.
        server.Give(new("short"), Ticks(truth.Ticks));
        // After five failures a sixth would wait 64 seconds if the count were kept; the expected 2
        // shows that success reset it.
        clock.SyncServerTime();
        Await(game, () => !IsAsking);
        AssertRetriedAfter(2);
        Await(game, () => !IsAsking);
        Assert.Equal((true, truth), (clock.IsConnect, clock.UtcNow));
        Assert.All(server.Requests, request => Assert.Equal("/container/synctime", request.Target));

        game.Pause();
        // A pause drops the confirmed state but keeps the offset already learned.
        Assert.Equal((false, truth), (clock.IsConnect, clock.UtcNow));

        void AssertRetriedAfter(float pause)
        {
            // Call this only once the request has ended, since the pause is measured from here.
            // The limit of 40 seconds must stay above the longest pause, 32.
            var failedAt = Time.Elapsed;
            game.Until(() => IsAsking, seconds: 40);
            Assert.Equal(pause, Time.Elapsed - failedAt, 0.15f);
        }
    }

    [Fact]
    public void ASilentServerHoldsTheCallKeyOnlyUntilTheTimeout()
    {
        using var game = server.Serve("timeService");
        List<string> heard = [];
        server.Give(Answer.Silence, new("pong"));

        WebCall.DefaultTimeout = TimeSpan.FromSeconds(1);
        Ask("first");
        // Asked while the first call is still open, so it never reaches the callback; that is why
        // the list goes straight from first to third.
        Ask("dropped");
        Await(game, () => heard.Count == 1);
        WebCall.DefaultTimeout = TimeSpan.FromSeconds(30);
        Ask("third");
        Await(game, () => heard.Count == 2);

        Assert.Equal(["first False", "third True"], heard);
        // The bytes FB FF are "+/8=" in Base64, and its plus, slash and equals sign must be
        // escaped to survive in a query.
        Assert.Equal("/api/7?args=%2B%2F8%3D", server.Requests[^1].Target);

        void Ask(string name) => ApiHelper.Get().HttpGet($"{server.Address}/api/", 7, null, [0xFB, 0xFF], (ok, _) => heard.Add($"{name} {ok}"));
    }

    private static bool IsAsking => ApiHelper.Get().IsInFlight("Time");

    private static Answer Ticks(long ticks) => new(BitConverter.GetBytes(ticks));
}
