using System.Diagnostics;
using SkiaSharp;

namespace Corvalen.Playtest;

/// <summary>
/// A screen opened by a tap, as a player opens it. What is timed is each whole frame, step and drawing, from the tap until
/// the screen has had time to settle: a long one is a stall that the player sees. The game is set up before anything is
/// drawn, so a large picture that the window would have begun to decode in the background as it loaded is decoded here in
/// the frame that first shows it, as it is in the window once it has gone undrawn for a while.
/// </summary>
internal sealed record ScreenOpening(string Name, Func<RunOptions, Driver> Before, Action<Driver> Open)
{
    private const float RestSeconds = 0.5f, SettleSeconds = 2.5f;

    public static ScreenOpening[] All { get; } =
    [
        new("table", Hub, game => game.Tap(TabButton(SubScene.Home))),
        new("hub", NewGameOffer, game => game.Tap("ContentLayout/Home")),
        new("farm tab", Hub, game => game.Tap(TabButton(SubScene.Farm))),
        new("animal shop", Hub, game => game.Tap(TabButton(SubScene.Animal))),
        new("challenge tab", Hub, game => game.Tap(TabButton(SubScene.Challenge))),
        new("theme picker", Hub, game => game.Tap(TabButton(SubScene.Card))),
        new("daily tasks", Hub, game => game.Tap("Task")),
        new("sign-in", Hub, game => game.Tap("Sign_in")),
        new("lucky wheel", Hub, game => game.Tap("WheelRewards")),
        new("star jar", Hub, game => game.Tap("star_toot/Star")),
        new("player card", Hub, game => game.Tap("TopUI/avatar")),
        new("level popup", Hub, game => game.Tap("LevelButton")),
    ];

    /// <summary>The longest frame in milliseconds, and what is on top at the end.</summary>
    public (double Longest, string Shown) Measure(RunOptions options, SKSurface surface)
    {
        using var game = Before(options);
        game.Engine.MakeCurrent();
        // Collected between frames as the window collects: when a collection comes decides which frame it stops.
        var (clock, longest, garbage) = (Stopwatch.StartNew(), 0.0, new GarbageCap());
        game.AfterStep = () =>
        {
            game.Engine.Draw(surface.Canvas);
            surface.Flush(submit: true, synchronous: true);
            garbage.Check(clock.Elapsed);
            longest = Math.Max(longest, clock.Elapsed.TotalMilliseconds);
            clock.Restart();
        };

        // The screen underneath is drawn first, so that what its own first frames cost is not counted.
        game.Wait(RestSeconds);
        longest = 0;
        clock.Restart();
        Open(game);
        game.Wait(SettleSeconds);
        game.AfterStep = null;
        return (longest, game.TopScreen is HomeScene hub ? $"hub, {hub.curr_scene}" : game.TopScreen?.GetType().Name ?? "nothing");
    }

    private static string TabButton(SubScene tab) => Driver.PathOf(HomeScene.scene!.all_bottom_btn[(int)tab]);

    private static Driver Hub(RunOptions options)
    {
        var game = Driver.Hub(LivedIn.Settled(), options with { Ads = false });
        game.UntilHubIdle();
        return game;
    }

    /// <summary>At a table reached from the hub, with the new-game popup open, whose button goes back.</summary>
    private static Driver NewGameOffer(RunOptions options)
    {
        var game = Hub(options);
        game.OpenTab(SubScene.Home);
        game.Until(() => GameControl.gameControl is { IsDealt: true });
        game.UntilTableIsFree();
        game.TapWhenReady("Tools/New");
        game.Until(() => game.CanTap("ContentLayout/Home"));
        return game;
    }
}
