namespace Corvalen.Platform;

/// <summary>The virtual screen: pixels count from its bottom left, world units (100 pixels) from its centre.</summary>
public static class Screen
{
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => Engine.Current.Viewport.Size;
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>The part that nothing covers, which in a window is all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    public static Vector2 FromWorld(Vector2 world) => world * PixelsPerUnit + Size / 2;

    public static Vector2 ToWorld(Vector2 pixels) => (pixels - Size / 2) / PixelsPerUnit;
}

/// <summary>How the virtual screen lies in the window, whose pixels count from the top left.</summary>
public sealed class Viewport
{
    private const float DesignWidth = 1080, DesignHeight = 1920, Widest = 1440, Tallest = 2400;

    public Vector2 Size { get; private set; } = new(DesignWidth, DesignHeight);
    public Vector2 WindowSize { get; private set; } = new(DesignWidth, DesignHeight);

    /// <summary>Window pixels to a virtual pixel.</summary>
    public float Scale { get; private set; } = 1;

    internal Rect WorldRect => new(-Size / 2 / Screen.PixelsPerUnit, Size / 2 / Screen.PixelsPerUnit);

    internal Matrix3x2 WorldToWindow =>
        Matrix3x2.CreateScale(new Vector2(Scale, -Scale) * Screen.PixelsPerUnit) * Matrix3x2.CreateTranslation(WindowSize / 2);

    public Vector2 FromWindow(Vector2 point) => (point - WindowSize / 2) / new Vector2(Scale, -Scale) + Size / 2;

    public Vector2 ToWindow(Vector2 point) => (point - Size / 2) * new Vector2(Scale, -Scale) + WindowSize / 2;

    internal bool Fit(int width, int height)
    {
        var window = new Vector2(width, height);
        if (width <= 0 || height <= 0 || window == WindowSize) return false;
        WindowSize = window;
        Scale = MathF.Min(width / DesignWidth, height / DesignHeight);
        Size = Vector2.Min(Vector2.Round(window / Scale), new(Widest, Tallest));
        return true;
    }
}
