namespace Corvalen.Game;

public sealed class star_chest : BaseScene
{
    public star_chest OnStart() => this; // PENDING
}
