using System.Globalization;

namespace Corvalen.Game;

/// <summary>The list of celebrations (lines of path file, thumbnail and price) and their path files.</summary>
public static class CelebrationCatalogue
{
    private static readonly Vector2 DesignCentre = new(540, 960);

    /// <summary>A row whose path file is missing stays, with no points, so that the others keep their indices.</summary>
    /// <param name="readPath">The text of a path file, or null.</param>
    public static List<AnimationConfig> Animations(string csv, Func<string, string?> readPath) =>
    [
        .. Rows(csv).Select(fields => new AnimationConfig
        {
            asset_bundle = $"play_animations_{Path.GetFileNameWithoutExtension(fields[1].Trim())}.assetbundle",
            identifier = fields[0],
            thumbnail = $"assets/builds/themes/play_animations/{fields[1].Trim()}",
            start_position = true,
            number_coins = Price(fields) ?? 0,
            running_paths = Points(readPath(fields[0]) ?? ""),
        }),
    ];

    public static List<int> Prices(string csv) => [.. Rows(csv).Select(Price).OfType<int>()];

    /// <summary>Pairs of design pixels as world points, centred from left to right.</summary>
    public static Vector2[] Points(string pathFile)
    {
        var points = pathFile.Split('\n').SelectMany(line => line.Split(' ').Chunk(2)).Where(pair => pair.Length == 2)
            .Select(pair => (new Vector2(Number(pair[0]), Number(pair[1])) - DesignCentre) / Screen.PixelsPerUnit).ToArray();
        if (points.Length == 0) return [];
        var middle = new Vector2((points.Min(point => point.X) + points.Max(point => point.X)) / 2, 0);
        return [.. points.Select(point => point - middle)];
    }

    private static IEnumerable<string[]> Rows(string csv) =>
        csv.Split('\n').Select(line => line.Split(',')).Where(fields => fields.Length >= 3);

    private static int? Price(string[] fields) => int.TryParse(fields[2], CultureInfo.InvariantCulture, out var price) ? price : null;

    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : 0;
}
