namespace Corvalen.Game;

// PENDING aids: a stand-in.
public sealed partial class GameControl
{
    public bool isHintEffectShow;
    public float _AUTO_HINT_TIME = 15, Auto_Hint_Time = 15;

    private static void StepHints() { }

    public void Poker_Hint(bool automatic) { }

    public void Poker_Hint_Effect_Stop() => Auto_Hint_Time = _AUTO_HINT_TIME;

    public void Check_Poker_Hint() { }

    /// <summary>Opens "Help_Part_Pop.prefab" after a deal.</summary>
    private static void OpenHelp() { }
}
