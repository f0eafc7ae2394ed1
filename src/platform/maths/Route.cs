namespace Corvalen.Platform;

/// <summary>A line through points that can be walked at an even pace.</summary>
public sealed class Route
{
    private readonly Vector2[] points;
    private readonly float[] distances;

    /// <summary>Straight from point to point.</summary>
    public Route(IEnumerable<Vector2> through)
    {
        points = [.. through];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    /// <summary>A Catmull-Rom curve through the points, in this many straight steps from each to the next.</summary>
    public static Route Smooth(IReadOnlyList<Vector2> through, int resolution = 10) =>
        new(Enumerable.Range(0, (through.Count - 1) * resolution + 1).Select(step => CatmullRom(through, step / (float)resolution)));

    /// <summary>The point at a fraction of the whole length.</summary>
    public Vector2 PointAt(float fraction)
    {
        var distance = Maths.Clamp01(fraction) * distances[^1];
        var next = Array.BinarySearch(distances, distance);
        if (next >= 0) return points[next];
        next = ~next;
        return Vector2.Lerp(points[next - 1], points[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }

    /// <param name="position">The index of a point, with a fraction toward the next.</param>
    internal static Vector2 CatmullRom(IReadOnlyList<Vector2> points, float position)
    {
        var index = (int)position;
        var t = position - index;
        Vector2 At(int offset) => points[Math.Clamp(index + offset, 0, points.Count - 1)];
        var (a, b, c, d) = (At(-1), At(0), At(1), At(2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
