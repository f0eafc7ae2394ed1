using System.Runtime.InteropServices;

namespace Corvalen.Desktop;

/// <summary>How the C library keeps the memory that native code asks for.</summary>
internal static partial class NativeHeap
{
    // The C library's option numbers for the free space at the top of a heap that it gives back by itself, the size from
    // which a block gets pages of its own, and the most heaps that its threads may share.
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int ArenaMaxOption = -8;

    // Below the largest pictures and the software renderer's textures.
    private const int MapThreshold = 4 << 20;
    // The most that the C library would allow by itself. Fixing the size above also fixes this one, by default at a
    // tenth of a megabyte: the top of the heap would then be given back and faulted in again in every frame of the
    // table, which takes twice as long. What stays free is given back after collections all the same.
    private const int TrimThreshold = 64 << 20;
    private const int MostArenas = 2;

    /// <summary>
    /// Must come before the window opens, while few threads have started.
    /// <para>
    /// By default every thread that allocates natively gets a heap of its own, up to eight for each processor, and each
    /// keeps what was freed in it. A software renderer draws with a thread for every processor, so the game would hold
    /// tens of megabytes that nothing uses.
    /// </para>
    /// <para>
    /// The C library also raises the size from which a block gets pages of its own to that of the largest such block
    /// freed so far. Pictures decoded for a screen, and the textures that a software renderer keeps them in, a few
    /// megabytes each, would then come from the heaps once the first of them is freed, and what they leave behind when
    /// a screen lets them go is only partly used again: the game held some thirty megabytes more. A fixed size gives
    /// such blocks back to the system as soon as they are freed.
    /// </para>
    /// </summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(ArenaMaxOption, MostArenas);
            _ = SetOption(MapThresholdOption, MapThreshold);
            _ = SetOption(TrimThresholdOption, TrimThreshold);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its heap in its own way.
        }
    }

    /// <summary>
    /// Hands the pages that native code has freed back to the system, which the C library otherwise keeps for its next
    /// allocations: the pixels of pictures that are no longer drawn would stay resident. Safe on any thread.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = Trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its heap in its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
