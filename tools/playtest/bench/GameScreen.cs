using System.Diagnostics;
using SkiaSharp;

namespace Corvalen.Playtest;

/// <summary>
/// A screen of the real game, stepped and drawn as the window does it. The game's own step is timed apart from the
/// drawing, because it has a budget of its own.
/// </summary>
internal sealed class GameScreen : IBenchScene
{
    private readonly Func<Driver> open;
    private readonly Func<Driver, bool> isShowing;
    private Driver game;

    private GameScreen(string name, Func<Driver> open, Func<Driver, bool>? isShowing = null)
    {
        (Name, this.open, this.isShowing) = (name, open, isShowing ?? (_ => true));
        game = open();
    }

    public string Name { get; }

    /// <summary>The game's step of each timed frame, without the drawing.</summary>
    /// <remarks>Room for every frame of a run: a list that grew inside a timed frame would count as the game's garbage.</remarks>
    public List<FrameCost> Steps { get; } = new(capacity: 8192);

    public static GameScreen[] All(RunOptions options) =>
    [
        new("table at rest", () => Resting(Table(options, TableRoom.MidGame))),
        new("celebration", () => Celebration(options), IsCelebrating),
        new("fullest farm", () => Driver.Hub(LivedIn.Veteran(FillLastFarm), options with { Ads = false })),
        new("animal shop", () => Hub(options, SubScene.Animal)),
        new("theme picker", () => Hub(options, SubScene.Card)),
    ];

    /// <summary>Starts the screen again, untimed, once what it shows is over.</summary>
    public void BeforeFrame()
    {
        game.Engine.MakeCurrent();
        if (isShowing(game)) return;
        game.Dispose();
        game = open();
    }

    public void Frame(SKCanvas canvas)
    {
        game.Engine.MakeCurrent();
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Step();
        Steps.Add(new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
        game.Engine.Draw(canvas);
    }

    public void Dispose() => game.Dispose();

    private static Driver Table(RunOptions options, Action<GameData> adjust)
    {
        var game = Driver.Stage(options with { Prepare = LivedIn.Settled(adjust), Ads = false });
        game.OpenTable();
        game.Wait(2);
        return game;
    }

    /// <summary>Left alone until the hint that an idle player is given has come: nothing more happens by itself.</summary>
    private static Driver Resting(Driver game)
    {
        game.Until(() => game.Table.isAutoHintEffectShowing);
        return game;
    }

    private static Driver Celebration(RunOptions options)
    {
        var game = Table(options, save =>
        {
            TableRoom.MidGame(save);
            TableSetup.NearlyWon(save);
        });
        game.TapCard(game.CardNamed("KD"));
        game.Until(() => IsCelebrating(game));
        return game;
    }

    private static bool IsCelebrating(Driver game) => GameData.CurrentGameData.gameState == GameState.Celebrate;

    private static Driver Hub(RunOptions options, SubScene tab)
    {
        var game = Driver.Hub(LivedIn.Settled(), options with { Ads = false });
        game.OpenTab(tab);
        game.Wait(2);
        return game;
    }

    private static void FillLastFarm(GameData save)
    {
        var farms = BackgroundConfig.Get().configurations.ConvertAll(farm => farm.BackGroundIndex);
        LivedIn.Stock(save._HomeData, farms[^1], animals: int.MaxValue, buildings: 4);
    }
}
