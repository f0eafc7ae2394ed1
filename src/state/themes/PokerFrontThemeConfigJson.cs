namespace Corvalen.State;

/// <summary>The layout of a card face as a record: its colours, where its marks sit, and the cards with art of their own.</summary>
public sealed class PokerFrontThemeConfigJson
{
    public Color red_color;
    public Color black_color;
    public Vector2 left_top_pos;
    public Vector2 right_top_pos;
    public Vector2 bottom_center_pos;
    public List<PokerFrontThemeConfigPath> special_poker_config = [];
}

public sealed class PokerFrontThemeConfigPath
{
    public int index;
    public string path = "";
    public Vector2 bottom_center_pos;
}
