namespace Corvalen.Game;

public sealed partial class WheelScene : BaseScene
{
    public void OnStart() { } // PENDING
}
