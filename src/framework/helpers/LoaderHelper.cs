namespace Velmora;

/// <summary>The way to every named asset: the loaded bundles first, then the built-in resources.</summary>
public sealed partial class LoaderHelper : SingletonBehaviour<LoaderHelper>
{
    private static AssetLibrary Assets => Engine.Current.Assets;

    /// <summary>An asset that the game cannot go on without.</summary>
    public static T Need<T>(string fileName) where T : class =>
        Get().FindAsset<T>(fileName) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} '{fileName}'.");

    /// <summary>A new instance of a template that must exist.</summary>
    public static Node Spawn(string name, Node? parent = null) => Need<Template>(name).Instantiate(parent);

    /// <summary>The loaded bundle with this file name.</summary>
    public static AssetBundle? LoadedBundle(string fileName) => Assets.Bundles.FirstOrDefault(bundle => FileHelper.IsSameFile(bundle.Name, fileName));

    /// <summary>Null, and a miss in the log, when there is no such asset. Any plain class is read from JSON.</summary>
    public T? GetAsset<T>(string? fileName) where T : class => string.IsNullOrEmpty(fileName) ? null : Noted(FindAsset<T>(fileName), fileName);

    /// <summary>As <see cref="GetAsset{T}(string)"/>, for an asset that may well be absent: nothing is logged.</summary>
    public T? FindAsset<T>(string fileName) where T : class
    {
        var name = WithExtension<T>(fileName);
        return BundleWith(name) is { } bundle ? bundle.Load<T>(name) : Builtin<T>(name);
    }

    /// <summary>Whether <see cref="FindAsset{T}(string)"/> would find the asset, without reading it.</summary>
    public bool HasAsset<T>(string fileName) where T : class
    {
        var name = WithExtension<T>(fileName);
        return BundleWith(name) is { } bundle
            ? bundle.Contains(name, typeof(T))
            : Assets.Builtin.Contains(FileHelper.GetFileNameWithoutExtension(name), typeof(T));
    }

    /// <summary>From the named bundles only.</summary>
    public T? GetAsset<T>(IEnumerable<string> bundles, string fileName) where T : class =>
        Noted(FirstMatch<T>(bundles.SelectMany(name => Assets.Bundles.Where(bundle => FileHelper.IsSameFile(bundle.Name, name))), fileName), fileName);

    /// <summary>Also accepts a path that is longer than the one the asset is stored under. Every bundle is asked before the built-in resources.</summary>
    public T? GetAssetByBroad<T>(string fileName) where T : class
    {
        var name = WithExtension<T>(fileName);
        return Noted(FirstMatch<T>(Assets.Bundles, name) ?? Builtin<T>(name), fileName);
    }

    public bool IsAssetInMemory(string fileName) =>
        BundleWith(fileName) != null || Assets.Builtin.Contains(FileHelper.GetFileNameWithoutExtension(fileName));

    /// <summary>Unloads a bundle; any other name is ignored.</summary>
    public void UnloadAsset(string fileName, bool unloadAllLoadedObjects)
    {
        if (!fileName.EndsWith(".assetbundle", StringComparison.OrdinalIgnoreCase) || LoadedBundle(fileName) is not { } bundle) return;
        Assets.Unload(bundle, unloadAllLoadedObjects);
        Assets.FreeUnused();
    }

    private static AssetBundle? BundleWith(string name) => Assets.Bundles.FirstOrDefault(bundle => bundle.Contains(name));

    private static T? Builtin<T>(string name) where T : class => Assets.Builtin.Load<T>(FileHelper.GetFileNameWithoutExtension(name));

    private static string WithExtension<T>(string name) => typeof(T) == typeof(Template) && !Path.HasExtension(name) ? $"{name}.prefab" : name;

    private static T? FirstMatch<T>(IEnumerable<AssetBundle> bundles, string fileName) where T : class =>
        (from bundle in bundles
         from name in bundle.AssetNames.Where(stored => FileHelper.IsSameFile(stored, fileName)).Prepend(fileName)
         where bundle.Contains(name)
         select bundle.Load<T>(name)).FirstOrDefault();

    private static T? Noted<T>(T? asset, string name) where T : class
    {
        if (asset == null) Log.Miss($"{typeof(T).Name} {name}");
        return asset;
    }
}
