/*
 * Keeps the opened themes by kind and supplies the default looks for a new or repaired record.
 */
namespace Corvalen.State;

public sealed partial class GameData
{
    private const int StartingSuitBackground = 6;

    /// <summary>No theme is locked here; ownership is kept in <see cref="HomeData"/>.</summary>
    public bool CanUse(Bg_Type type, int index) => true;

    /// <summary>
    /// The first theme of a kind creates its entry; opening the same index again changes nothing.
    /// </summary>
    public void OpenTheme(Bg_Type type, int index) =>
        PokerThemes.FindOrAdd(opened => opened.Type == type, () => new ThemeData { Type = type }).Append(index);

    public void ClearTheme()
    {
        card_front_index = 0;
        card_background_index = 0;
    }

    /// <summary>
    /// Builds a new suit per call, so records never share one that can be changed.
    /// </summary>
    private static ThemeSuit StartingSuit()
    {
        var first = ThemeSuitConfig.Get().themeSuits[0];
        return new ThemeSuit
        {
            BackSuit = new BackSuit { BackgroundIndex = StartingSuitBackground },
            FrontIndex = first.FrontIndex,
            PokerBackIndex = first.PokerBackIndex,
        };
    }
}
