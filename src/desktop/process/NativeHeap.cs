using System.Runtime.InteropServices;

namespace Corvalen.Desktop;

/// <summary>How the C library keeps the memory that native code asks for.</summary>
internal static partial class NativeHeap
{
    // The C library's option number for the most heaps that its threads may share.
    private const int ArenaMaxOption = -8;
    private const int MostArenas = 2;

    /// <summary>
    /// By default every thread that allocates natively gets a heap of its own, up to eight for each processor, and each
    /// keeps what was freed in it. A software renderer draws with a thread for every processor, so the game would hold
    /// tens of megabytes that nothing uses. Must come before the window opens, while few threads have started.
    /// </summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(ArenaMaxOption, MostArenas);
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
