using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvalen.Playtest;

/// <summary>
/// OpenGL as the window has it, from a hidden window: Skia draws into surfaces of its own in the same context, so that the
/// scenes can be timed on the GPU path without a window on screen.
/// </summary>
internal sealed unsafe class GlContext : IDisposable
{
    private readonly SDL.SDL_Window* window;
    private readonly SDL.SDL_GLContextState* context;
    private readonly GRGlInterface? functions;
    private readonly GRContext? gpu;

    private GlContext()
    {
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO)) return;

        // Skia clips to shapes with the stencil buffer.
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        window = SDL_CreateWindow("bench", 64, 64, SDL.SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL.SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window == null) return;
        context = SDL_GL_CreateContext(window);
        if (context == null) return;

        // The frames are timed, so nothing may wait for the display.
        SDL_GL_SetSwapInterval(0);
        functions = GRGlInterface.Create(FindFunction);
        gpu = functions == null ? null : GRContext.CreateGl(functions);
        if (gpu != null) Renderer = RendererName();
    }

    /// <summary>What draws, as the driver names it, such as a software rasteriser.</summary>
    public string Renderer { get; } = "";

    /// <summary>Null, with the reason, when there is no display or no OpenGL that Skia can use.</summary>
    public static GlContext? TryOpen(out string reason)
    {
        var opened = new GlContext();
        reason = SDL_GetError() is { Length: > 0 } error ? error : "Skia cannot use this OpenGL";
        if (opened.gpu != null) return opened;

        opened.Dispose();
        return null;
    }

    /// <summary>A surface in video memory; its flush waits until the GPU has drawn it.</summary>
    public SKSurface CreateSurface(int width, int height) =>
        SKSurface.Create(gpu, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
        ?? throw new PlaytestException($"OpenGL has no room for a {width}x{height} surface.");

    public void Dispose()
    {
        gpu?.AbandonContext(releaseResources: true);
        gpu?.Dispose();
        functions?.Dispose();
        if (context != null) SDL_GL_DestroyContext(context);
        if (window != null) SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private const uint GlRenderer = 0x1F01;

    // GLX answers every name with an address, and Skia would crash calling the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static string RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "";
    }
}
