namespace Velmora;

public static partial class SceneEffects
{
    private const string HubBar = "Canvas/Root/BottomUI";
    private const float OffScreen = 300, Overshoot = 20, LongMove = 0.5f, ShortMove = 0.2f;

    private static readonly Vector2 HubBarAway = new(0, -400);

    /// <summary>The hub's parts, each with the direction of its edge of the screen.</summary>
    private static readonly (string Path, Vector2 Outward)[] HubParts =
    [
        ("Canvas/Root/safe_area/TopUI", Vector2.UnitY),
        ("Canvas/Root/Home/star_toot/Star", Vector2.UnitY),
        ("Canvas/Root/Home/Sign_in", -Vector2.UnitX),
        ("Canvas/Root/Home/WheelRewards", -Vector2.UnitX),
        ("Canvas/Root/Home/AD_coins", Vector2.UnitX),
        ("Canvas/Root/Home/Task", Vector2.UnitX),
    ];

    /// <summary>The hub's parts fly in from the edges.</summary>
    public static void HomeInEffect(BaseScene scene, Action? completed)
    {
        scene.FindType<Node>(HubBar, bar => SlideIn(bar, HubBarAway, LongMove));
        MoveHubParts(scene, Enter(scene, completed), from: OffScreen, to: 0, LongMove, ShortMove);
    }

    /// <summary>The hub's parts fly out to the edges.</summary>
    public static void HomeOutEffect(BaseScene scene, Action? completed)
    {
        scene.FindType<Node>(HubBar, bar => bar.TweenAnchoredPosition(bar.AnchoredPosition + HubBarAway, LongMove));
        var sequence = Enter(scene, () =>
        {
            scene.Node.SetActive(false);
            completed?.Invoke();
        });
        MoveHubParts(scene, sequence, from: 0, to: OffScreen, ShortMove, LongMove);
    }

    /// <summary>From one distance outward to another, by way of a point a little inward of each part's place.</summary>
    private static void MoveHubParts(BaseScene scene, Sequence sequence, float from, float to, float firstSeconds, float secondSeconds)
    {
        sequence.AppendInterval(firstSeconds + secondSeconds);
        foreach (var (path, outward) in HubParts)
        {
            if (!scene.Node.FindType(path, out Node? part)) continue;
            var home = part.AnchoredPosition;
            part.AnchoredPosition = home + outward * from;
            sequence.Insert(0, part.TweenAnchoredPosition(home - outward * Overshoot, firstSeconds))
                .Insert(firstSeconds, part.TweenAnchoredPosition(home + outward * to, secondSeconds));
        }
    }
}
