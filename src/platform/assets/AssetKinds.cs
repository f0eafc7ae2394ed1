/*
 * Ties each asset type to the extensions it is stored under and to a function that builds it from
 * a bundle entry. AssetBundle filters its name matches by those extensions, then calls the reader
 * with the entry's full path and caches the result. A reader may call back into the bundle, for
 * raw bytes or for another asset.
 */
using System.Globalization;
using System.Text;

namespace Corvalen.Platform;

/// <summary>The text of a file.</summary>
public sealed record TextAsset(string Name, string Text);

/// <summary>How each type of asset is stored in a bundle.</summary>
internal static class AssetKinds
{
    /// <summary>
    /// Texture goes through the cached Sprite, so both share one texture and the bundle's Textures,
    /// which looks only at sprites, still finds it for release.
    /// </summary>
    private static readonly Dictionary<Type, Kind> Kinds = new()
    {
        [typeof(Sprite)] = new([".png"], ReadSprite),
        [typeof(Texture)] = new([".png"], (bundle, name) => bundle.Load<Sprite>(name)!.Texture),
        [typeof(AudioClip)] = new([".wav"], (bundle, name) => AudioClip.FromWav(bundle.ReadBytes(name)!)),
        [typeof(Template)] = new([".prefab"], (bundle, name) => new Template(name, Text(bundle, name))),
        [typeof(Shader)] = new([".sksl"], (bundle, name) => new Shader(Text(bundle, name))),
        [typeof(Skeleton)] = new([".skeleton"], (bundle, name) => Skeleton.Parse(bundle.ReadBytes(name))),
        [typeof(TextAsset)] = new([".json", ".csv", ".txt", ".html"], (bundle, name) => new TextAsset(name, Text(bundle, name))),
    };

    public static bool Has(Type type) => Kinds.ContainsKey(type);

    /// <summary>Any other class is a table, stored as the JSON of its fields.</summary>
    public static Kind Of(Type type) =>
        Kinds.GetValueOrDefault(type) ?? new([".json"], (bundle, name) => RecordJson.Read(Text(bundle, name), type)!);

    /// <summary>The extension under which the bake stores what the game asks for by this one.</summary>
    public static string Stored(string extension) => extension.ToLowerInvariant() switch
    {
        ".mp3" or ".ogg" => ".wav",
        ".jpg" => ".png",
        var other => other,
    };

    private static string Text(AssetBundle bundle, string name) => Encoding.UTF8.GetString(bundle.ReadBytes(name)!);

    private static Sprite ReadSprite(AssetBundle bundle, string name)
    {
        var metricsName = Path.ChangeExtension(name, ".metrics");
        // Without a metrics file the list is just 1, so metrics[0] below always exists.
        float[] metrics = bundle.Contains(metricsName)
            ? [.. Text(bundle, metricsName).Split(' ').Select(word => float.Parse(word, CultureInfo.InvariantCulture))]
            : [1];
        // Only exactly five numbers give a border: "2 10 12 10 12" yields left 10, top 12, right
        // 10, bottom 12.
        var border = metrics is [_, var left, var top, var right, var bottom] ? new Edges(left, top, right, bottom) : default;
        return new Sprite(Texture.FromBaked(bundle.ReadBytes(name)!), metrics[0], border) { Name = Path.GetFileNameWithoutExtension(name) };
    }

    /// <summary>
    /// Extensions are compared case-sensitively with the dot included, so write them as ".png".
    /// </summary>
    public sealed record Kind(string[] Extensions, Func<AssetBundle, string, object> Read);
}
