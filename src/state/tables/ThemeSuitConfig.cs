namespace Corvalen.State;

/// <summary>Matching sets of themes. The first one's face and back are a new player's.</summary>
public sealed class ThemeSuitConfig
{
    public List<ThemeSuit> themeSuits = [];

    public static ThemeSuitConfig Get() => Table<ThemeSuitConfig>.Get("Config/ThemeSuitConfig");

    public ThemeSuit? FindSuitByBackGroundIndex(int index) => themeSuits.Find(suit => suit.BackSuit.BackgroundIndex == index);
}

/// <summary>A table background with a card face and a card back.</summary>
public sealed class ThemeSuit
{
    public BackSuit BackSuit = new();
    public int FrontIndex;
    public int PokerBackIndex;
}

public sealed class BackSuit
{
    public int BackgroundIndex;
    public string AnimalName = "";
}
