namespace Corvalen.State;

// The numbers of these enumerations are stored in the save.

public enum GameType
{
    Random_Game,
    Winning_Game,
    Vegas_Game,
    Challenge_Game,
}

public enum GameState
{
    Ready,

    /// <summary>A deal is under way, or a new player's first deal is still to come.</summary>
    Send,
    Gaming,
    AutomaticCollectPoker,
    Celebrate,
    Celebrate_Finish,
}

public enum Draw_Card_Type
{
    One_Card,
    Three_Card,
}

public enum PokerMoveSpeed
{
    Fast,
    Slow,
    Close,
}

/// <summary>The kind of a theme: card back, table background or card face.</summary>
public enum Bg_Type
{
    Card_Bg,
    Desktop_Bg,
    Card_Front,
}
