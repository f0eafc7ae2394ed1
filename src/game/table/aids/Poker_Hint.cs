namespace Corvalen.Game;

public enum Hint_Type
{
    /// <summary>Move the card, with those on it, to the pile.</summary>
    Normal_Hint,

    /// <summary>Draw from the stock.</summary>
    Last_5__Hint,

    /// <summary>Turn the waste over.</summary>
    Stack_5_Hint,
}

/// <summary>A useful move. The card is named by its position in the table's list; the stock's hints name neither card nor pile.</summary>
public readonly record struct Poker_Hint(int poker_index = 0, int poker_stack_index = 0, Hint_Type hint_type = Hint_Type.Normal_Hint);
