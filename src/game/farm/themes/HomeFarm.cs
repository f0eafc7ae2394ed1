namespace Corvalen.Game;

public sealed partial class HomeFarm : DelayBehaviour // PENDING
{
    public void close_anim() { }
}
