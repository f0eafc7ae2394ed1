namespace Corvalen.Platform;

/// <summary>The built-in resources and the bundles that are loaded.</summary>
public sealed class AssetLibrary(string contentFolder) : IDisposable
{
    public const string BuiltinFile = "builtin.zip";

    /// <summary>Pixels that no frame has shown for this many frames are freed; they are decoded again when needed.</summary>
    private const int IdleFrames = 3600;

    private readonly List<AssetBundle> bundles = [];
    private float drawScale;
    private long drawFrame, nextSweep = IdleFrames;

    public AssetBundle Builtin { get; } = new(Path.Combine(contentFolder, BuiltinFile));

    /// <summary>In the order they were loaded.</summary>
    public IReadOnlyList<AssetBundle> Bundles => bundles;

    /// <summary>Whether a file would load as a bundle.</summary>
    public static bool IsLoadable(string path)
    {
        using var bundle = Open(path);
        return bundle != null;
    }

    /// <summary>Null when the file is missing or no bundle. A bundle of the same name that is already loaded is returned instead.</summary>
    public AssetBundle? LoadBundle(string path)
    {
        if (Open(path) is not { } bundle) return null;
        if (bundles.Find(other => other.Name == bundle.Name) is not { } present)
        {
            bundles.Add(bundle);
            return bundle;
        }
        bundle.Dispose();
        return present;
    }

    /// <param name="releaseAssets">Also free the pixels of the pictures taken from it.</param>
    public void Unload(AssetBundle bundle, bool releaseAssets)
    {
        if (!bundles.Remove(bundle)) return;
        foreach (var texture in releaseAssets ? bundle.Textures : []) texture.Release();
        bundle.Dispose();
    }

    /// <summary>From the first bundle that has it, else from the built-in resources.</summary>
    public T? Find<T>(string name) where T : class => (T?)Find(name, typeof(T));

    /// <summary>Lets go of an asset that its user has copied what it needs from, such as a large text.</summary>
    public void Release(object asset)
    {
        foreach (var bundle in bundles.Append(Builtin)) bundle.Forget(asset);
    }

    /// <summary>Frees the pixels of pictures that are not on the screen and were not loaded just now.</summary>
    public void FreeUnused() => FreeOlderThan(drawFrame - 60);

    public void Dispose()
    {
        FreeOlderThan(long.MaxValue);
        foreach (var bundle in bundles.Append(Builtin)) bundle.Dispose();
    }

    public object? Find(string name, Type type) =>
        bundles.Append(Builtin).Select(bundle => bundle.Load(name, type)).FirstOrDefault(asset => asset != null);

    /// <summary>A run that never draws decodes nothing.</summary>
    internal void Prepare(Sprite sprite)
    {
        if (drawScale > 0 && !sprite.Texture.Rasters.IsSmall) sprite.Texture.Rasters.Prepare(drawScale / sprite.Density, drawFrame);
    }

    internal void NoteDrawn(float scale, long frame)
    {
        (drawScale, drawFrame) = (scale, frame);
        if (frame < nextSweep) return;
        nextSweep = frame + IdleFrames / 4;
        FreeOlderThan(frame - IdleFrames);
    }

    private void FreeOlderThan(long frame)
    {
        foreach (var texture in bundles.Append(Builtin).SelectMany(bundle => bundle.Textures))
        {
            if (texture.Rasters.LastDrawnFrame < frame) texture.Rasters.Release();
        }
    }

    private static AssetBundle? Open(string path)
    {
        try
        {
            return new AssetBundle(path);
        }
        catch (Exception e) when (e is InvalidDataException || AtomicFile.IsDiskFailure(e))
        {
            return null;
        }
    }
}
