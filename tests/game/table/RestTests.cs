using SkiaSharp;

namespace Corvalen.Tests;

public sealed class RestTests : IDisposable
{
    private readonly Driver game = Driver.Stage(new() { Prepare = LivedIn.Settled(TableRoom.MidGame), Ads = false });

    public void Dispose() => game.Dispose();

    /// <summary>Left alone, the table still ticks its clock and moves the idle player's hint.</summary>
    [Fact]
    public void ARestingTableIsSteppedAndDrawnWithoutGarbage()
    {
        game.OpenTable();
        game.Until(() => game.Table.isAutoHintEffectShowing);
        var size = game.Engine.Viewport.WindowSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        game.AfterStep = () => game.Engine.Draw(surface.Canvas);
        game.Wait(1);

        // Long enough for the clock to show every figure of its seconds.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(10);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }
}
