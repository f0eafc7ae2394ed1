namespace Corvalen.Game;

/// <summary>The more-games popup of the settings.</summary>
public sealed class MoregamePanel : BaseScene
{
    public void Close_Btn_Click() => MySceneManager.Get().Close();
}
