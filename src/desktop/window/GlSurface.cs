using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvalen.Desktop;

/// <summary>Draws with OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window) : IWindowSurface
{
    // Skia clips to shapes with the stencil buffer.
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058, GlRenderer = 0x1F01;

    // Skia keeps what it made on the GPU, such as layers and the copies of pictures drawn from main memory, until its
    // budget of hundreds of megabytes is full. A software renderer holds all of that in main memory, so what has gone
    // unused for a while is let go: making it again when it is next wanted is cheap.
    private const long UnusedMilliseconds = 5000, SweepMilliseconds = 1000;
    private long nextSweep;

    private SDL_GLContextState* context;
    private GRGlInterface? functions;
    private GRContext? gpu;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    // A software renderer builds the program for a kind of draw the first time that a frame draws it. On a machine that
    // has never run the game, that held the first picture back by half a second, for a window that stayed blank. The
    // processor draws the first picture instead, and the window shows it as one; the programs are built in the next frame.
    private bool isSoftware;
    private SKSurface? firstPicture;
    private bool isFirst = true;

    public string Name => "OpenGL";

    /// <summary>Must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the machine has no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var created = new GlSurface(window);
        if (created.TryConnect())
            return created;

        created.Dispose();
        return null;
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface == null || target?.Size != size)
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (isFirst && isSoftware)
            firstPicture = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        isFirst = false;
        return firstPicture?.Canvas ?? surface.Canvas;
    }

    public void Present()
    {
        if (firstPicture != null)
        {
            using var picture = firstPicture.Snapshot();
            surface!.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
            firstPicture.Dispose();
            firstPicture = null;
        }

        gpu!.Flush();
        SDL_GL_SwapWindow(window);
        if (Environment.TickCount64 < nextSweep)
            return;

        nextSweep = Environment.TickCount64 + SweepMilliseconds;
        gpu.PurgeUnusedResources(UnusedMilliseconds);
    }

    public void Dispose()
    {
        firstPicture?.Dispose();
        ReleaseSurface();
        gpu?.AbandonContext(releaseResources: true);
        gpu?.Dispose();
        functions?.Dispose();
        if (context != null)
            SDL_GL_DestroyContext(context);
    }

    // GLX answers every name with an address, and Skia would crash calling the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private bool TryConnect()
    {
        context = SDL_GL_CreateContext(window);
        if (context == null)
            return false;

        SDL_GL_SetSwapInterval(1);
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString == null ? "" : Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "";
        isSoftware = renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("software", StringComparison.OrdinalIgnoreCase);
        functions = GRGlInterface.Create(FindFunction);
        gpu = functions == null ? null : GRContext.CreateGl(functions);
        return gpu != null;
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
