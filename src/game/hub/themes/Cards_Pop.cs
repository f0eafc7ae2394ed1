namespace Corvalen.Game;

/// <summary>The theme picker as a popup over the card table.</summary>
public sealed class Cards_Pop : BaseScene
{
    protected override void BaseStart() => Node.Need<HomeCard>().OnSceneStart();
}
