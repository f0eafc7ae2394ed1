namespace Corvalen.Game;

/// <summary>Classic scoring, which every type of game but Vegas uses.</summary>
public static class Points
{
    public const int CardTurnedUp = Unit, ColumnEmptied = Unit, BackFromFoundation = -3 * Unit, Recycle = -Unit, Undo = -3 * Unit;

    private const int Unit = GameConfig.score_Base_Value;

    /// <summary>What a player's move earns for where it goes from and to.</summary>
    public static int ForMove(int from, int to) => (from, Piles.IsFoundation(to)) switch
    {
        (Piles.Waste, true) => 3 * Unit,
        (Piles.Waste, false) or ( >= Piles.FirstColumn, true) => 2 * Unit,
        _ => 0,
    };

    /// <summary>What a card earns that the wand or auto-complete sends to its foundation.</summary>
    public static int ForCollecting(int card, int from) => Piles.IsColumn(from) && Rules.RankOf(card) != Rules.King ? 2 * Unit : 3 * Unit;

    /// <summary>A game won within its first second counts as having taken one.</summary>
    public static int TimeBonus(float seconds) => (int)(600000 / MathF.Max(seconds, 1));
}
