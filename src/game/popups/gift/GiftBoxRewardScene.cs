namespace Corvalen.Game;

public sealed partial class GiftBoxRewardScene : BaseScene
{
    public void OnStart(List<BoxReward> all_reward, Action? closeAction) { } // PENDING
}
