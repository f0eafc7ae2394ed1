namespace Corvalen.Game;

public sealed partial class GameWinPop : BaseScene
{
    public void OnStart(Action? afterVideo, Action? onNewGame) { } // PENDING
}
