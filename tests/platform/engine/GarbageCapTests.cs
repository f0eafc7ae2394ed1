namespace Corvalen.Tests;

/// <summary>Alone: a region without collections is the whole process's, and other tests' garbage would use it up.</summary>
[CollectionDefinition(nameof(GarbageCapTests), DisableParallelization = true)]
[Collection(nameof(GarbageCapTests))]
public sealed class GarbageCapTests
{
    private static readonly TimeSpan Quick = TimeSpan.FromMilliseconds(5), Slow = TimeSpan.FromMilliseconds(40);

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
            if (made < 16 << 20) cap.Check(Quick);
        }
        var afterSmallFrames = GC.CollectionCount(0) - collections;
        cap.Check(Quick);
        var afterBuilding = GC.CollectionCount(0) - collections;
        cap.Check(Quick);
        var afterQuietFrame = GC.CollectionCount(0) - collections;

        EndNoGCRegion();
        Assert.True(afterSmallFrames > 0);
        Assert.Equal(afterSmallFrames, afterBuilding);
        Assert.True(afterQuietFrame > afterBuilding);
    }

    [Fact]
    public void ACollectionThatIsDueWaitsOutSlowFramesButNotForever()
    {
        Assert.Equal((0, 1), CollectionsAfterSlowFrames(then: Quick));
        Assert.Equal((0, 1), CollectionsAfterSlowFrames(then: Slow));
    }

    /// <summary>
    /// The collections made while 30 slow frames take the garbage past the cap, and then in one more frame: a quick one,
    /// or the 31st slow one in a row.
    /// </summary>
    private static (int Waiting, int After) CollectionsAfterSlowFrames(TimeSpan then)
    {
        // Starting the region collects, which the cap would take for a collection of its own.
        Assert.True(GC.TryStartNoGCRegion(32 << 20));
        var cap = new GarbageCap();
        var collections = GC.CollectionCount(0);
        for (var frame = 0; frame < 30; frame++)
        {
            GC.KeepAlive(new byte[192 << 10]);
            cap.Check(Slow);
        }
        var waiting = GC.CollectionCount(0) - collections;
        cap.Check(then);
        var after = GC.CollectionCount(0) - collections - waiting;
        EndNoGCRegion();
        return (waiting, after);
    }

    /// <summary>Also after a collection ended the region early, which leaves it started until it is ended.</summary>
    private static void EndNoGCRegion()
    {
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // Ended early; the call has reset it all the same.
        }
    }
}
