namespace Corvalen.State;

/// <summary>The theme catalogue: the asset path of each theme's picture, by index. An unknown index has an empty path.</summary>
public sealed class FileCacheConfig
{
    /// <summary>Table backgrounds.</summary>
    public List<string> desktops = [];

    /// <summary>Card backs.</summary>
    public List<string> cards = [];

    /// <summary>Previews of the card faces.</summary>
    public List<string> fronts = [];

    /// <summary>Previews of the win celebrations.</summary>
    public List<string> card_anim = [];

    public static FileCacheConfig Get() => Table<FileCacheConfig>.Get("Assets/Builds/local/themeConfig.json");

    public string GetDesktop(int index) => PathAt(desktops, index);

    public string GetCard(int index) => PathAt(cards, index);

    public string GetCardFront(int index) => PathAt(fronts, index);

    public string GetCardAnim(int index) => PathAt(card_anim, index);

    private static string PathAt(List<string> paths, int index) => paths.ElementAtOrDefault(index) ?? "";
}
