using SkiaSharp;

namespace Corvalen.Desktop;

/// <summary>Draws with Skia's own rasteriser and copies the result to the window, whatever its pixel format.</summary>
internal sealed unsafe class CpuSurface : IWindowSurface
{
    private readonly SDL_Window* window;
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public CpuSurface(SDL_Window* window)
    {
        this.window = window;

        // SDL would otherwise present through the very OpenGL that is being avoided.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (SDL_GetWindowSurface(window) == null)
            throw new StartException($"Cannot draw in a window: {SDL_GetError()}");
    }

    public string Name => "CPU";

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface == null || pixels->w != size.Width || pixels->h != size.Height)
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
