namespace Corvalen.Platform;

/// <summary>
/// Keeps the garbage between collections small, collecting it between frames. The runtime sizes its young generation from
/// the processor's cache, which some machines report in hundreds of megabytes; a game that makes a little garbage in every
/// frame would then hold all of it, and the native pictures that its finalisers free, for many minutes before it first
/// collects. Screens live long enough to be promoted, so what they leave behind is collected in full now and then as well.
/// </summary>
/// <param name="afterCollecting">Run in the background after a collection, such as to give freed native memory back.</param>
public sealed class GarbageCap(Action? afterCollecting = null)
{
    // A collection copies what has lived through it. With the runtime's own size, some 16 megabytes here, that was
    // everything that opening a screen had built, and it stopped the frame for 15 to 30 ms; at this size, for 2 to 5.
    private readonly Limit young = new(0, 4 << 20);
    // A dozen trips between the farm and the table. Collected in the background, so no frame waits for it.
    private readonly Limit full = new(GC.MaxGeneration, 96 << 20);

    // A frame that makes this much has built something, and is long already: the collection, which would copy all of it,
    // waits for a quiet one.
    private const long Busy = 1 << 20;

    // A frame that has taken this long, half as long again as a frame at 60 Hz, has stuttered already, and a collection
    // can take as long again: it waits for a quicker frame, but for no more than this many in a row, so that a machine
    // whose every frame is slow still collects.
    private static readonly TimeSpan Long = TimeSpan.FromMilliseconds(25);
    private const int MostWaits = 30;

    private Task trimming = Task.CompletedTask;
    private long allocatedBefore = GC.GetTotalAllocatedBytes();
    private int longFramesWaited;

    /// <summary>Once a frame, at its end.</summary>
    /// <param name="frameTime">How long the frame has taken, from its start until now.</param>
    public void Check(TimeSpan frameTime)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        var busy = allocated - allocatedBefore >= Busy;
        allocatedBefore = allocated;
        longFramesWaited = frameTime >= Long && longFramesWaited < MostWaits ? longFramesWaited + 1 : 0;
        if (busy || longFramesWaited > 0 || (!full.Collect(allocated) && !young.Collect(allocated))) return;

        // What the finalisers of earlier collections freed natively, away from the frame.
        if (afterCollecting != null && trimming.IsCompleted) trimming = Task.Run(afterCollecting);
    }

    private sealed class Limit(int generation, long most)
    {
        private long allocatedAtCollection = GC.GetTotalAllocatedBytes();
        private int collections = GC.CollectionCount(generation);

        /// <summary>Whether this collected, because nothing else has since the allocation passed the limit.</summary>
        public bool Collect(long allocated)
        {
            var collected = GC.CollectionCount(generation) == collections && allocated - allocatedAtCollection >= most;
            if (collected) GC.Collect(generation, GCCollectionMode.Forced, blocking: generation == 0);
            if (collected || GC.CollectionCount(generation) != collections) (collections, allocatedAtCollection) = (GC.CollectionCount(generation), allocated);
            return collected;
        }
    }
}
