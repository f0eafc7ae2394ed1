/*
 * Compares the asset names that the config tables list, or that the game code builds, with what
 * the asset library holds, and turns each gap into a BakeException. Faults chains the themes,
 * animals, farms and fixed sounds, and each of these yields plain messages that Faults wraps. Most
 * lookups end in Missing, which asks by name and type. The bundles must be loaded into the library
 * before the faults are enumerated, or present assets are reported as missing.
 */
using Corvalen.State;

namespace Corvalen.Bake;

/// <summary>Whatever the tables name, and whatever the code builds a name for, must be there.</summary>
internal sealed class CatalogueCheck(AssetLibrary assets)
{
    /// <summary>
    /// These serve both as picture names of their own and as prefixes for court cards, as in
    /// "Heart_12".
    /// </summary>
    private static readonly string[] Suits = ["Spade", "Heart", "Club", "Diamond"];

    private static readonly string[] Sounds =
    [
        "loading", "cardoff", "button", "unlock", "fly_coin", "popscene_open", "popscene_close", "openbox", "animal_fall", "GetCoins_2",
        "wheel_win", "wheel_rotate", "upgrade", "number_roll", "get_star", "deal", "buy_success", "build_success", "boxshake", "WIN",
        "hint", "button_sound", .. Enumerable.Range(0, 10).Select(note => $"piano_{note}"),
    ];

    public IEnumerable<BakeException> Faults() =>
        Themes().Concat(Animals()).Concat(Farms()).Concat(Missing<AudioClip>(Sounds)).Select(fault => new BakeException("assets", fault));

    /// <summary>
    /// Checks in two directions: each listed name must have its asset, and each list must be as
    /// long as the matching count in HomeData, so a row without a count or a count without a row is
    /// reported too.
    /// </summary>
    private IEnumerable<string> Themes()
    {
        var catalogue = FileCacheConfig.Get();
        var faces = Enumerable.Range(0, HomeData.CardFaceCount).SelectMany(face => FacePictures(face).Select(name => $"cardface_{face}/{name}"));
        // Empty lines are dropped because the number of rows is compared with the number of
        // celebrations below, and a trailing newline would add one.
        var paths = assets.Find<TextAsset>("poker_paths_config.csv")!.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        (string What, int Listed, int Owned)[] counts =
        [
            ("card faces", catalogue.fronts.Count, HomeData.CardFaceCount), ("card backs", catalogue.cards.Count, HomeData.CardBackCount),
            ("celebration previews", catalogue.card_anim.Count, HomeData.CelebrationCount), ("celebrations", paths.Length, HomeData.CelebrationCount),
        ];
        return Missing<Sprite>([.. catalogue.desktops, .. catalogue.cards, .. catalogue.fronts, .. catalogue.card_anim, .. faces])
            .Concat(Missing<TextAsset>(paths.Select(row => $"config/paths/{row.Split(',')[0]}")))
            .Concat(counts.Where(count => count.Listed != count.Owned).Select(count => $"{count.Listed} {count.What} are listed, not {count.Owned}"));
    }

    /// <summary>
    /// Builds the names under one card face. Faces from 6 up need a second front, and face 1 also
    /// needs a picture for each suit at ranks 11 to 13, twelve in all; for other faces that range
    /// has length zero and adds nothing.
    /// </summary>
    private static IEnumerable<string> FacePictures(int face) =>
    [
        "poker_front", face >= 6 ? "poker_front_2" : "poker_front", .. Suits,
        .. Enumerable.Range(1, 13).SelectMany(rank => (string[])[$"red_poker_{rank}", $"black_poker_{rank}"]),
        .. Enumerable.Range(11, face == 1 ? 3 : 0).SelectMany(rank => Suits.Select(suit => $"{suit}_{rank}")),
    ];

    /// <summary>
    /// Rows are fetched by position, so row n must carry the id n. If it is absent or carries
    /// another id, only that is reported for the animal, because the clip names would belong to
    /// something else.
    /// </summary>
    private IEnumerable<string> Animals() => Enum.GetValues<AnimalType>().SelectMany(animal =>
    {
        var row = AnimalAnimConfig.GetConfig().anim.ElementAtOrDefault((int)animal);
        if (row?.id != (int)animal) return [$"the clip table's row {(int)animal} is not {animal}'s"];
        var skeleton = assets.Find<Skeleton>($"Animals/{animal}");
        // A missing skeleton finds no clip, so then each clip of the row is reported.
        return row.info.Concat([row.idle, row.move, row.click]).Where(clip => skeleton?.FindClip(clip) == null).Select(clip => $"{animal} has no clip '{clip}'")
            .Concat(Missing<Template>([$"Animals/{animal}"]))
            .Concat(Missing<Sprite>([$"animal_{(int)animal}"]))
            .Concat(Missing<AudioClip>([$"animals/{animal}"]));
    });

    private IEnumerable<string> Farms() => Missing<Sprite>(HomeFarmConfig.Get().FarmLockConfigs.Select(row => $"new_farm/{row.ShowSpriteName}"))
        .Concat(Missing<Template>(BackgroundConfig.Get().configurations.SelectMany(FarmTemplates)));

    /// <summary>
    /// A building needs one template for each state: farm 2 with a building of level 3 gives
    /// "build_2_3_no" and "build_2_3_yes".
    /// </summary>
    private static IEnumerable<string> FarmTemplates(BackgroundConfiguration farm) =>
    [
        $"bg{farm.BackGroundIndex}_pre", $"Farm_{farm.BackGroundIndex}_Path",
        .. farm.buildings.SelectMany(building => ((string[])["no", "yes"]).Select(built => $"build_{farm.BackGroundIndex}_{building.Level}_{built}")),
    ];

    /// <summary>
    /// One bundle with a path of the right type is enough. An asset of the same name but another
    /// type does not count.
    /// </summary>
    private IEnumerable<string> Missing<T>(IEnumerable<string> names) where T : class =>
        names.Where(name => !assets.Bundles.Append(assets.Builtin).Any(bundle => bundle.PathsOf(name, typeof(T)).Any()))
            .Select(name => $"there is no {typeof(T).Name} '{name}'");
}
