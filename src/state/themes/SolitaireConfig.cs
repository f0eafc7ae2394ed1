namespace Corvalen.State;

/// <summary>Turns theme indices into pictures. Art arrives in bundles, so some of it may be missing.</summary>
public sealed partial class SolitaireConfig : SingletonClass<SolitaireConfig>
{
    /// <summary>The index of the player's own photo, as a card back or a table background.</summary>
    public const int OwnPhoto = -1;

    private static FileCacheConfig Catalogue => FileCacheConfig.Get();

    /// <summary>How many themes of the kind the catalogue has.</summary>
    public int GetBackgrounds(Bg_Type type) => type switch
    {
        Bg_Type.Card_Bg => Catalogue.cards.Count,
        Bg_Type.Card_Front => Catalogue.fronts.Count,
        _ => Catalogue.desktops.Count,
    };

    public int GetCardAnimBackgrounds() => Catalogue.card_anim.Count;

    /// <summary>Passes a card back, if its art is there, or a table background, even when it is not.</summary>
    /// <param name="small">Asks for the thumbnail of the player's own table photo.</param>
    public void GetBackground(bool small, int index, Action<Sprite?>? callback, Bg_Type type)
    {
        if (callback == null)
            return;
        if (index != OwnPhoto)
            Deliver(PathOf(type, index), callback, evenIfMissing: type == Bg_Type.Desktop_Bg);
        else if (FindPhoto(type, small) is { } photo)
            callback(photo);
    }

    /// <summary>Passes the start-up picture, falling back to the default theme and mending the saved choice.</summary>
    public void GetDefaultBackground(int index, Action<Sprite?>? callback, Bg_Type type)
    {
        var picture = index == OwnPhoto ? FindPhoto(type, small: false) : Load(PathOf(type, index));
        if (picture == null && type == Bg_Type.Card_Bg)
        {
            GameData.CurrentGameData.card_background_index = 0;
            picture = Load(Catalogue.GetCard(0));
        }
        else if (picture == null && type == Bg_Type.Desktop_Bg)
        {
            // A farm stays chosen while its art is missing: the bundle may still be on its way.
            if (index < 0)
                HomeData.Get().currentFarmIndex = HomeData.FirstFarm;
            picture = Load(Catalogue.GetDesktop(HomeData.FirstFarm));
        }
        callback?.Invoke(picture);
    }

    /// <summary>Passes a celebration's preview.</summary>
    public void GetBackgroundAnim(bool small, int index, Action<Sprite?>? callback, Bg_Type type) =>
        Deliver(Catalogue.GetCardAnim(index), callback, evenIfMissing: type == Bg_Type.Desktop_Bg);

    /// <summary>Passes a card face's preview, if its art is there.</summary>
    public void GetPokerThemeSprite(int index, Action<Sprite?>? callback) =>
        Deliver(Catalogue.GetCardFront(index), callback, evenIfMissing: false);

    /// <summary>Whether a card back's art is there; a table background in the catalogue always counts as there.</summary>
    public bool CheckBackground(bool small, int index, Bg_Type type) =>
        type == Bg_Type.Desktop_Bg ? PathOf(type, index).Length > 0 : Has(PathOf(type, index));

    public bool CheckPokerThemeSprite(int index) => Has(Catalogue.GetCardFront(index));

    private static string PathOf(Bg_Type type, int index) => type switch
    {
        Bg_Type.Card_Bg => Catalogue.GetCard(index),
        Bg_Type.Desktop_Bg => Catalogue.GetDesktop(index),
        _ => "",
    };

    private static Sprite? Load(string path) => path.Length > 0 ? LoaderHelper.Get().FindAsset<Sprite>(path) : null;

    /// <summary>A look at the bundles' lists: reading every theme's picture to see whether it is there would hold them all in memory.</summary>
    private static bool Has(string path) => path.Length > 0 && LoaderHelper.Get().HasAsset<Sprite>(path);

    private static void Deliver(string path, Action<Sprite?>? callback, bool evenIfMissing)
    {
        if (path.Length == 0)
            Log.Warning("地址为空");
        else if (LoaderHelper.Get().GetAsset<Sprite>(path) is var picture && (picture != null || evenIfMissing))
            callback?.Invoke(picture);
    }
}
