/*
 * Stores two corners and derives the rest from them; neither constructor sorts the corners, so Min
 * stays below Max only if the caller passes them that way.
 */
namespace Corvalen.Platform;

/// <summary>An axis-aligned rectangle with y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height) : this(new(x, y), new(x + width, y + height)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Touching edges do not overlap.</summary>
    public bool Overlaps(Rect other) => other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Rectangles that lie apart give Max below Min: 0 to 1 with 2 to 3 gives a width of -1, and
    /// Contains is then false everywhere.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle around this one after a transformation.</summary>
    public Rect Bounds(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        // Absolute values keep the turned axes from cancelling out: a 4 by 2 rectangle turned by
        // 90 degrees gets half extents of 1 and 2.
        var half = Vector2.Abs(new(matrix.M11, matrix.M12)) * (Width / 2) + Vector2.Abs(new(matrix.M21, matrix.M22)) * (Height / 2);
        return new(center - half, center + half);
    }
}
