namespace Corvalen.Game;

/// <summary>A handful of coins that appear in the middle of a screen and fly off one after another.</summary>
public static class CoinBurst
{
    private const float FadeSeconds = 0.3f, FadeGap = 0.2f, RestSeconds = 1, FlightSeconds = 0.15f;

    /// <returns>The time line, which ends as the last coin lands and can be added to.</returns>
    public static Sequence Fly(Node parent, Node target)
    {
        var burst = LoaderHelper.Spawn("Hub/coins", parent);
        AudioManager.GetSound().Play("fly_coin.mp3");

        var sequence = Tweens.Sequence(parent).AppendInterval(RestSeconds);
        foreach (var coin in burst.Children.Reverse())
            sequence.Append(coin.TweenTo(target, FlightSeconds)).AppendCallback(() => coin.SetActive(false));
        foreach (var (index, coin) in burst.Children.Index())
            sequence.Insert(index * FadeGap, coin.Need<CanvasGroup>().TweenAlpha(1, FadeSeconds));
        return sequence.AppendCallback(burst.Destroy);
    }

    /// <summary>Moves a node onto another, wherever that goes meanwhile, as it does when the window is resized.</summary>
    public static Tween TweenTo(this Node node, Node target, float seconds)
    {
        Vector2 start = default;
        return Tweens.Progress(node, seconds, t => node.Position = Vector2.Lerp(start, target.Position, t)).OnStart(() => start = node.Position);
    }
}
