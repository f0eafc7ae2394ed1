namespace Velmora;

public static class MathHelper
{
    public static int Factorial(int n) => n <= 1 ? 1 : n * Factorial(n - 1);

    public static float Pow(float g, int count) => count <= 0 ? 1 : g * Pow(g, count - 1);

    /// <summary>The ways to choose <paramref name="m"/> things out of <paramref name="n"/>.</summary>
    public static int Combination(int m, int n) => m <= 0 ? 1 : (int)((long)Combination(m - 1, n - 1) * n / m);

    /// <summary>The point at <paramref name="t"/>, from 0 to 1, of the Bezier curve with these control points.</summary>
    public static Vector2 Beizer(IReadOnlyList<Vector2> points, float t)
    {
        var sum = Vector2.Zero;
        for (int i = 0, last = points.Count - 1; i <= last; i++) sum += Combination(i, last) * Pow(1 - t, last - i) * Pow(t, i) * points[i];
        return sum;
    }
}
