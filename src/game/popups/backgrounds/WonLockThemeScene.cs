namespace Corvalen.Game;

/// <summary>Tells how many wins a kind of theme needs, and how many the player has.</summary>
public sealed class WonLockThemeScene : BaseScene
{
    public LocalizationText Label = null!;
    public Button OKButton = null!;

    public void OnStart(Bg_Type kind)
    {
        Label.SetText(kind == Bg_Type.Card_Bg ? GameData.Card_Bg_Won_Count : GameData.Desktop_Bg_Won_Count, GameData.CurrentGameData.WonCount);
        OKButton.OnClick.Add(() => MySceneManager.Get().Close());
    }
}
