namespace Corvalen.Desktop;

/// <summary>
/// Keeps the garbage between collections small. The runtime sizes its young generation from the processor's cache,
/// which some machines report in hundreds of megabytes; a game that makes a little garbage in every frame would then
/// hold all of it, and the native pictures that its finalisers free, for many minutes before it first collects. Screens
/// live long enough to be promoted, so what they leave behind is collected in full now and then as well, and the native
/// memory that this frees is given back to the system.
/// </summary>
internal sealed class GarbageCap
{
    // About what the runtime allows by itself on a processor with an ordinary cache.
    private readonly Limit young = new(0, 16 << 20);
    // A dozen trips between the farm and the table. Collected in the background, so no frame waits for it.
    private readonly Limit full = new(GC.MaxGeneration, 96 << 20);

    private Task trimming = Task.CompletedTask;

    /// <summary>Once a frame. Collecting the young generation of a small heap takes a few milliseconds at most.</summary>
    public void Check()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (!full.Collect(allocated) && !young.Collect(allocated))
            return;

        // What the finalisers of earlier collections freed natively, away from the frame.
        if (trimming.IsCompleted)
            trimming = Task.Run(NativeHeap.GiveBack);
    }

    private sealed class Limit(int generation, long most)
    {
        private long allocatedAtCollection = GC.GetTotalAllocatedBytes();
        private int collections = GC.CollectionCount(generation);

        /// <summary>Whether this collected, because nothing else has since the allocation passed the limit.</summary>
        public bool Collect(long allocated)
        {
            var collected = GC.CollectionCount(generation) == collections && allocated - allocatedAtCollection >= most;
            if (collected)
                GC.Collect(generation, GCCollectionMode.Forced, blocking: generation == 0);
            if (collected || GC.CollectionCount(generation) != collections)
                (collections, allocatedAtCollection) = (GC.CollectionCount(generation), allocated);
            return collected;
        }
    }
}
