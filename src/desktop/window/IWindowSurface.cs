using SkiaSharp;

namespace Corvalen.Desktop;

/// <summary>A way to get Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>The canvas for the next frame, of the window's size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();
}
