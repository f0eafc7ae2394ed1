namespace Corvalen.State;

internal static class ListExtensions
{
    public static T FindOrAdd<T>(this List<T> list, Predicate<T> match, Func<T> create) where T : class
    {
        if (list.Find(match) is { } found)
            return found;
        list.Add(create());
        return list[^1];
    }

    /// <summary>The entry at the index, in a list whose last entry repeats for ever.</summary>
    public static T AtOrLast<T>(this List<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];

    public static T AtRandom<T>(this List<T> list) => list[Chance.Range(0, list.Count)];
}
