using SkiaSharp;

namespace Corvalen.Desktop;

/// <summary>The game's one window: portrait, resizable, and drawn with OpenGL where there is any.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float Portrait = 9f / 16;
    private const int TallestAtStart = 1280;
    private const int Shortest = 400;

    private SDL_Cursor* cursor;

    /// <exception cref="StartException">There is no display, or it refuses the window.</exception>
    public GameWindow(bool cpuDrawing)
    {
        ConfigureSdl();

        // With no display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException("There is no display to open the game's window on.");

        Surface = (cpuDrawing ? null : OpenWithOpenGl()) ?? OpenWithCpu();
        SDL_SetWindowMinimumSize(Handle, (int)(Shortest * Portrait), Shortest);
    }

    public SDL_Window* Handle { get; private set; }

    public IWindowSurface Surface { get; }

    /// <summary>How much larger than usual the player wants things on this display.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(Handle);

    /// <summary>Minimised. Wayland never tells a window that, only that none of it can be seen.</summary>
    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>In whole hertz, so that a display at 59.94 counts as the 60 it is sold as. Unknown counts as 60 too.</summary>
    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode != null && mode->refresh_rate >= 1 ? (int)MathF.Round(mode->refresh_rate) : 60;
        }
    }

    /// <summary>The pointer is reported in points, which on a dense display are larger than pixels.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);

    public void SetIcon(byte[] png)
    {
        var icon = Decode(png);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Null brings back the system's cursor.</summary>
    public void SetCursor(byte[]? png)
    {
        var previous = cursor;
        var picture = png == null ? null : Decode(png);
        cursor = picture == null ? null : SDL_CreateColorCursor(picture, 0, 0);
        SDL_SetCursor(cursor == null ? SDL_GetDefaultCursor() : cursor);
        SDL_DestroySurface(picture);
        SDL_DestroyCursor(previous);
    }

    /// <summary>The window is created hidden, so that the player never sees it empty.</summary>
    public void Show() => SDL_ShowWindow(Handle);

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void ConfigureSdl()
    {
        SDL_SetAppMetadata(AppInfo.Title, AppInfo.Version, AppInfo.Id);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Looking for a Wayland that is not there prints an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With XInput2 a quick click, such as a touchpad's tap, arrives twice under window managers that replay clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
    }

    private static SDL_Surface* Decode(byte[] png)
    {
        using var codec = SKCodec.Create(new MemoryStream(png));
        var format = codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
        var picture = SDL_CreateSurface(format.Width, format.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        codec.GetPixels(format, picture->pixels, picture->pitch, SKCodecOptions.Default);
        return picture;
    }

    private IWindowSurface? OpenWithOpenGl()
    {
        GlSurface.RequestFormat();
        if (!TryOpen(SDL_WindowFlags.SDL_WINDOW_OPENGL))
            return null;

        var surface = GlSurface.TryCreate(Handle);
        if (surface == null)
            SDL_DestroyWindow(Handle);
        return surface;
    }

    private CpuSurface OpenWithCpu() =>
        TryOpen(0) ? new CpuSurface(Handle) : throw new StartException($"Cannot open a window: {SDL_GetError()}");

    private bool TryOpen(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        var available = SDL_GetDisplayUsableBounds(display, &room) ? Math.Min(room.h, room.w / Portrait) : 800;

        // A tenth is left for the title bar and some air.
        var height = Math.Min(available * 0.9f, TallestAtStart * Math.Max(1, SDL_GetDisplayContentScale(display)));
        var unit = (int)height / 16;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(AppInfo.Title, unit * 9, unit * 16, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        return Handle != null;
    }
}
