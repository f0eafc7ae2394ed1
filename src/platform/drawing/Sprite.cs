namespace Corvalen.Platform;

/// <summary>A picture with a size on the canvas.</summary>
/// <param name="density">Pixels of the texture to a canvas unit.</param>
/// <param name="border">Nine-slice borders in units.</param>
public sealed class Sprite(Texture texture, float density = 1, Edges border = default)
{
    public string Name { get; init; } = "";
    public Texture Texture { get; } = texture;
    public float Density { get; } = density;
    public Edges Border { get; } = border;

    /// <summary>Its native size in canvas units.</summary>
    public Vector2 Size { get; } = new Vector2(texture.Width, texture.Height) / density;
}

/// <summary>A distance on each of four sides.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Rect Inset(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));

    public Vector2 Total => new(Left + Right, Top + Bottom);
}
