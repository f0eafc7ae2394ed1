namespace Corvalen.Game;

/// <summary>The asset bundles by what they hold.</summary>
public static class Bundles
{
    public const string Local = "local.assetbundle";

    public static IReadOnlyList<string> Themes { get; } = ["cardback.assetbundle", "cardface.assetbundle", "card_anim.assetbundle"];

    /// <summary>A plain background and the player's photo have no farm art of their own; the first farm stands in.</summary>
    public static int FarmWithArt(int farmIndex) => Math.Max(farmIndex, HomeData.FirstFarm);

    public static string OfFarm(int farmIndex) => $"building{FarmWithArt(farmIndex)}.assetbundle";

    /// <summary>Gives memory back. It can stall a frame, so it belongs behind a curtain or the loading screen.</summary>
    public static void FreeUnused()
    {
        Engine.Current.Assets.FreeUnused();
        GC.Collect();
    }
}
