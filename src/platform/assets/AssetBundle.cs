using System.IO.Compression;

namespace Corvalen.Platform;

/// <summary>A zip file of assets. A name matches an asset's whole path or any tail of it, ignoring case.</summary>
public sealed class AssetBundle : IDisposable
{
    private readonly ZipArchive archive;
    private readonly Dictionary<string, List<ZipArchiveEntry>> byTail = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<(ZipArchiveEntry, Type), object> loaded = [];
    private readonly Dictionary<(string, Type), ZipArchiveEntry?> firstMatch = [];

    /// <exception cref="InvalidDataException">The file is not a bundle.</exception>
    internal AssetBundle(string path)
    {
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            archive = new ZipArchive(file);
            // The name travels inside the file, so a bundle keeps it under a temporary file name.
            Name = archive.Comment.Length > 0 ? archive.Comment : Path.GetFileName(path);
            foreach (var entry in archive.Entries.OrderBy(entry => entry.FullName.Length)) Index(entry);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Such as "local.assetbundle".</summary>
    public string Name { get; }

    public IEnumerable<string> AssetNames => archive.Entries.Select(entry => entry.FullName);

    internal IEnumerable<Texture> Textures => loaded.Values.OfType<Sprite>().Select(sprite => sprite.Texture);

    public bool Contains(string name) => Matches(name).Any();

    /// <summary>Whether <see cref="Load{T}(string)"/> would find an asset of this type, without reading it.</summary>
    public bool Contains(string name, Type type) => First(name, type) != null;

    /// <summary>The same object each time; null when the name matches no asset of this type.</summary>
    public T? Load<T>(string name) where T : class => (T?)Load(name, typeof(T));

    /// <summary>Drops the bundle's hold on an asset it handed out; the next load reads it again.</summary>
    internal void Forget(object asset)
    {
        foreach (var key in loaded.Where(entry => ReferenceEquals(entry.Value, asset)).Select(entry => entry.Key).ToList()) loaded.Remove(key);
    }

    public byte[]? ReadBytes(string name)
    {
        if (Matches(name).FirstOrDefault() is not { } entry) return null;
        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The paths of all assets of a type that a name matches, shortest first.</summary>
    public IEnumerable<string> PathsOf(string name, Type type) => Matches(name, type).Select(entry => entry.FullName);

    public void Dispose() => archive.Dispose();

    internal object? Load(string name, Type type)
    {
        if (First(name, type) is not { } entry) return null;
        if (!loaded.TryGetValue((entry, type), out var asset)) loaded[(entry, type)] = asset = AssetKinds.Of(type).Read(this, entry.FullName);
        if (asset is Sprite sprite) Engine.Current.Assets.Prepare(sprite);
        return asset;
    }

    /// <summary>Kept for each name asked for: a screen asks for its pictures by name every time it is built.</summary>
    private ZipArchiveEntry? First(string name, Type type)
    {
        if (!firstMatch.TryGetValue((name, type), out var entry)) firstMatch[(name, type)] = entry = Matches(name, type).FirstOrDefault();
        return entry;
    }

    private IEnumerable<ZipArchiveEntry> Matches(string name, Type type) =>
        Matches(name).Where(entry => AssetKinds.Of(type).Extensions.Contains(Path.GetExtension(entry.Name)));

    private IEnumerable<ZipArchiveEntry> Matches(string name)
    {
        var extension = AssetKinds.Stored(Path.GetExtension(name));
        return byTail.TryGetValue(Path.ChangeExtension(name, null), out var entries)
            ? entries.Where(entry => entry.Name.EndsWith(extension, StringComparison.Ordinal))
            : [];
    }

    private void Index(ZipArchiveEntry entry)
    {
        for (var tail = Path.ChangeExtension(entry.FullName, null); ; tail = tail[(tail.IndexOf('/') + 1)..])
        {
            if (!byTail.TryGetValue(tail, out var entries)) byTail[tail] = entries = [];
            entries.Add(entry);
            if (!tail.Contains('/')) return;
        }
    }
}
