namespace Velmora;

public static class ListHelper
{
    public static List<T> Copy<T>(this IReadOnlyList<T> list) => [.. list];

    public static void ForEvery<T>(this IReadOnlyList<T> list, Action<T> action) => list.ForEvery((_, item) => action(item));

    public static void ForEvery<T>(this IReadOnlyList<T> list, Action<int, T> action)
    {
        for (var i = 0; i < list.Count; i++) action(i, list[i]);
    }

    /// <summary>The first item with the smallest key. The list must not be empty.</summary>
    public static T GetMin<T, TResult>(this IReadOnlyList<T> list, Func<T, TResult> key) where TResult : IComparable<TResult> =>
        list.Aggregate((best, item) => key(item).CompareTo(key(best)) < 0 ? item : best);

    /// <summary>The first item with the largest key. The list must not be empty.</summary>
    public static T GetMax<T, TResult>(this IReadOnlyList<T> list, Func<T, TResult> key) where TResult : IComparable<TResult> =>
        list.Aggregate((best, item) => key(item).CompareTo(key(best)) > 0 ? item : best);
}
