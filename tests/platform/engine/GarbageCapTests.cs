using System.Runtime;

namespace Corvalen.Tests;

public sealed class GarbageCapTests
{
    [Fact]
    public void GarbagePastTheCapIsCollectedAtTheEndOfTheNextQuietFrame()
    {
        // Stands in for a machine whose young generation is far larger than the cap.
        Assert.True(GC.TryStartNoGCRegion(64 << 20));
        var cap = new GarbageCap();
        var collections = GC.CollectionCount(0);

        // Many frames of small arrays, then a frame that builds a screen.
        for (var made = 0; made < 20 << 20; made += 16 << 10)
        {
            GC.KeepAlive(new byte[16 << 10]);
            if (made < 16 << 20) cap.Check();
        }
        var afterSmallFrames = GC.CollectionCount(0) - collections;
        cap.Check();
        var afterBuilding = GC.CollectionCount(0) - collections;
        cap.Check();
        var afterQuietFrame = GC.CollectionCount(0) - collections;

        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
        Assert.True(afterSmallFrames > 0);
        Assert.Equal(afterSmallFrames, afterBuilding);
        Assert.True(afterQuietFrame > afterBuilding);
    }
}
