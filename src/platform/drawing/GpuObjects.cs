using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>
/// Skia's objects that may hold on to video memory. Those may be freed only on the thread that draws, which a finaliser's
/// is not, so they are kept from their finalisers: their owner disposes them, or leaves them here from its own.
/// </summary>
internal static class GpuObjects
{
    private static readonly ConcurrentQueue<SKObject> Left = new();

    /// <summary>Its finaliser will not free it: it must be disposed, or left.</summary>
    public static T Keep<T>(T held)
        where T : SKObject
    {
#pragma warning disable CA1816 // Not the object's own finaliser that is suppressed: see the summary.
        GC.SuppressFinalize(held);
#pragma warning restore CA1816
        return held;
    }

    /// <summary>From a finaliser, for <see cref="FreeLeft"/>.</summary>
    public static void Leave(SKObject? held)
    {
        if (held != null) Left.Enqueue(held);
    }

    /// <summary>On the thread that draws, before it draws.</summary>
    public static void FreeLeft()
    {
        while (Left.TryDequeue(out var held)) held.Dispose();
    }
}
