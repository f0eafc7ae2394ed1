namespace Corvalen.Game;

// PENDING aids: a stand-in.
public sealed partial class GameControl
{
    public bool isHintEffectShow;

    public void Poker_Hint(bool automatic) { }

    public void Poker_Hint_Effect_Stop() => Auto_Hint_Time = _AUTO_HINT_TIME;

    public void Check_Poker_Hint() { }

    /// <summary>Opens "Help_Part_Pop.prefab" after a deal.</summary>
    private static void OpenHelp() { }
}
