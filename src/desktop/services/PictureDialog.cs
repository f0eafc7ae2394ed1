using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvalen.Desktop;

/// <summary>The system's dialog for choosing a picture file.</summary>
internal static unsafe class PictureDialog
{
    // Never freed: SDL reads the filter for as long as a dialog is open.
    private static readonly SDL_DialogFileFilter* Filter = CreateFilter();

    /// <summary>Gives the path, or null on a cancel. Fails with an <see cref="IOException"/> where there is no such dialog.</summary>
    public static Task<string?> Show(GameWindow window)
    {
        var answer = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        SDL_ShowOpenFileDialog(&Answer, GCHandle.ToIntPtr(GCHandle.Alloc(answer)), window.Handle, Filter, 1, (byte*)null, false);
        return answer.Task;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Answer(nint state, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var answer = (TaskCompletionSource<string?>)handle.Target!;
        handle.Free();

        if (paths == null)
            answer.SetException(new IOException(SDL_GetError()));
        else
            answer.SetResult(Marshal.PtrToStringUTF8((nint)paths[0]) is { Length: > 0 } path ? path : null);
    }

    private static SDL_DialogFileFilter* CreateFilter()
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("PNG, JPEG, WebP");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg;webp");
        return filter;
    }
}
