namespace Corvalen.State;

/// <summary>Reads the table of type <typeparamref name="T"/> from its JSON asset, once.</summary>
internal static class Table<T> where T : class, new()
{
    private static readonly PerEngine<T?> Cached = new();

    /// <summary>While its asset is missing the table is empty, and the next call looks again.</summary>
    public static T Get(string assetName) => (Cached.Value ??= LoaderHelper.Get().GetAsset<T>(assetName)) ?? new T();
}
