namespace Corvalen.Game;

/// <summary>The farm card that the built-in ad provider lays over the game. Game time stands still under it, and it takes all input.</summary>
public sealed class AdCard : Component
{
    public const float RewardSeconds = 5, PlainSeconds = 3;

    private const int TipCount = 5;
    private const float PopSeconds = 0.25f;

    private static readonly PerEngine<AdCard?> Showing = new();

    public Node card = null!;
    public CanvasGroup group = null!;
    public LocalizationText tip = null!, status = null!;
    public Slider progress = null!;

    /// <summary>Offered once the reward is earned, in place of <see cref="waiting"/>.</summary>
    public Node collectButton = null!, waiting = null!;

    private Ad ad = null!;
    private float shownFor, timeScaleBefore;
    private int secondsLeft;

    /// <summary>The card on the screen, if any.</summary>
    public static AdCard? Current => Showing.Value;

    public AdKind Kind => ad.Kind;

    private bool IsRewarded => Kind == AdKind.Rewarded;

    public static void Present(Ad ad) => LoaderHelper.Spawn("Ads/AdCard").Need<AdCard>().Begin(ad);

    /// <summary>A stray click must not throw a reward away, so a video closes only by its buttons and the back key.</summary>
    public void ClickAnywhere()
    {
        if (!IsRewarded) Close();
    }

    public void Close()
    {
        if (Current != this) return;
        (Showing.Value, Time.Scale, Engine.Current.Input.BackOverride) = (null, timeScaleBefore, null);
        Node.Destroy();
        ad.Closed?.Invoke();
    }

    protected override void OnFrame()
    {
        if (Current != this || collectButton.ActiveSelf) return;
        var length = IsRewarded ? RewardSeconds : PlainSeconds;
        shownFor += Time.RealDelta;
        progress.Value = shownFor / length;
        if (shownFor < length) ShowSecondsLeft((int)MathF.Ceiling(length - shownFor));
        else if (IsRewarded) Earn();
        else Close();
    }

    private void Begin(Ad shown)
    {
        (ad, timeScaleBefore) = (shown, Time.Scale);
        (Showing.Value, Time.Scale, Engine.Current.Input.BackOverride) = (this, 0, Close);
        Engine.Current.Events.CancelPress();
        tip.SetKey($"Ad_tip_{Chance.Range(0, TipCount) + 1}");
        ShowSecondsLeft((int)(IsRewarded ? RewardSeconds : PlainSeconds));
        group.Alpha = 0;
        group.TweenAlpha(1, PopSeconds).Unscaled();
        Pop(card);
    }

    private void ShowSecondsLeft(int seconds)
    {
        if (seconds != secondsLeft) status.SetKey(IsRewarded ? "Ad_reward_in" : "Ad_continue", secondsLeft = seconds);
    }

    private void Earn()
    {
        waiting.SetActive(false);
        collectButton.SetActive(true);
        Pop(collectButton);
        ad.EarnedReward?.Invoke();
    }

    private static void Pop(Node node)
    {
        node.SetScale(0.8f);
        node.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Unscaled();
    }
}
