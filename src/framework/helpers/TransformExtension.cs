using System.Diagnostics.CodeAnalysis;

namespace Velmora;

/// <summary>
/// Finds a screen's parts by path. T is a component, or <see cref="Node"/> for the node itself. What is missing is skipped and
/// logged as a miss; to probe for something optional use <see cref="Node.Find"/> and <see cref="Node.Get"/>.
/// </summary>
public static class TransformExtension
{
    /// <returns>Whether the child exists, with or without a T.</returns>
    public static bool FindType<T>(this Node node, string path, Action<T>? action) where T : class
    {
        var child = Child(node, path);
        child?.FindType(action);
        return child != null;
    }

    public static bool FindType<T>(this Component component, string path, Action<T>? action) where T : class => component.Node.FindType(path, action);

    public static bool FindType<T>(this Node node, Action<T>? action) where T : class => Part<T>(node).HasVaule(action);

    public static bool FindType<T>(this Node node, string path, [NotNullWhen(true)] out T? result) where T : class =>
        Part<T>(Child(node, path)).HasVaule(out result);

    public static bool FindType<T>(this Node node, [NotNullWhen(true)] out T? result) where T : class => Part<T>(node).HasVaule(out result);

    /// <summary>Runs the action on a value that is not null.</summary>
    public static bool HasVaule<T>(this T? value, Action<T>? action) where T : class
    {
        if (value != null) action?.Invoke(value);
        return value != null;
    }

    public static bool HasVaule<T>(this T? value, [NotNullWhen(true)] out T? result) where T : class => (result = value) != null;

    /// <summary>Moves a node along the Bezier curve of these world points.</summary>
    public static Tween DOBeizer(this Node node, float duration, IReadOnlyList<Vector2> points, Action<Vector2>? onStep = null) =>
        Tweens.Progress(node, duration, t =>
        {
            var point = MathHelper.Beizer(points, t);
            onStep?.Invoke(point);
            node.Position = point;
        }).Eased(Ease.InOutSine);

    private static Node? Child(Node node, string path)
    {
        var child = node.Find(path);
        if (child == null) Log.Miss($"node {node.Path}/{path}");
        return child;
    }

    private static T? Part<T>(Node? node) where T : class
    {
        var part = node as T ?? node?.Get<T>();
        if (node != null && part == null) Log.Miss($"{typeof(T).Name} on {node.Path}");
        return part;
    }
}

public static class NormalExtensions
{
    public static bool IfNoNull<T>(this T? value, Action<T>? action) where T : class => value.HasVaule(action);

    public static bool IfNoNull<T>(this T? value, [NotNullWhen(true)] out T? result) where T : class => value.HasVaule(out result);
}
