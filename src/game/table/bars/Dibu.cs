namespace Corvalen.Game;

// PENDING aids: a stand-in.
public sealed class Dibu : DelayBehaviour
{
    public Button revoke_Button = null!;
    public Button hint_button = null!;
    public bool is_guide;

    public void New_Game_Click() { }

    public void Revoke_Click() => GameControl.gameControl?.Revoke();
}
