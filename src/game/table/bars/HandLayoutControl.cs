namespace Corvalen.Game;

/// <summary>An arrangement of the piles, which can be mirrored for the player's hand.</summary>
public class HandLayoutControl : Component
{
    protected static bool IsRightHand => GameData.CurrentGameData._SettingData.isRightHand;

    public virtual void SetLeftRight() { }

    /// <summary>At the end of this frame, unless the layout is inactive.</summary>
    public void DelayDo(Action? action) => this.DelayDo(Wait.EndOfFrame, action);

    protected static void MirrorToolBar() => Engine.Current.Find<Dibu>()?.SetLeftRight();
}

/// <summary>A layout whose piles stand in a row, in the reverse order of the list for the hand.</summary>
public abstract class RowLayoutControl : HandLayoutControl
{
    public List<Node> LeftRectTransforms = [], RightRectTransforms = [];

    public override void SetLeftRight()
    {
        foreach (var node in IsRightHand ? RightRectTransforms : LeftRectTransforms) node.SendToBack();
        MirrorToolBar();
    }
}

/// <summary>Portrait.</summary>
public sealed class VerticalLayoutControl : RowLayoutControl
{
    protected override void OnCreate()
    {
        if (PlatformTools.DeviceModelIphoneX()) Node.AnchoredPosition = new(0, -100);
    }
}

/// <summary>Landscape.</summary>
public sealed class HorizontalLayoutControl : RowLayoutControl
{
    protected override void OnCreate() => DelayDo(() => Node.FindType<RowLayout>(row => row.Spacing = 1));
}

/// <summary>Landscape on a 4:3 screen, where two piles stand in the top corners.</summary>
public sealed class Horizontal_4_3LayoutControl : HandLayoutControl
{
    private const float TopRowY = -130;

    public Node ClosePokerRectTransform = null!, LicensingPokerRectTransform = null!, CenterPokerRectTransform = null!;

    public override void SetLeftRight()
    {
        PutInCorner(LicensingPokerRectTransform, left: IsRightHand, inset: 90);
        PutInCorner(ClosePokerRectTransform, left: !IsRightHand, inset: 120);
        CenterPokerRectTransform.AnchoredPosition = new(IsRightHand ? -40 : 30, TopRowY);
        CenterPokerRectTransform.SetScale(0.85f);
        MirrorToolBar();
    }

    protected override void OnCreate() => Node.AnchoredPosition = new(0, -70);

    private static void PutInCorner(Node node, bool left, float inset)
    {
        node.AnchorMin = node.AnchorMax = new(left ? 0 : 1, 1);
        node.AnchoredPosition = new(left ? inset : -inset, TopRowY);
    }
}
