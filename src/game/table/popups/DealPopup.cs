namespace Corvalen.Game;

/// <summary>A popup that can start the next deal. The cards move only once it is out of the way.</summary>
public abstract class DealPopup : BaseScene
{
    protected static GameData Game => GameData.CurrentGameData;

    protected void Close() => MySceneManager.Get().Close(this);

    protected void CloseAndDeal(Action<GameControl> deal)
    {
        When(SceneState.Closed, () => GameControl.gameControl.HasVaule(deal));
        Close();
    }
}
