/*
 * Swings a pointer over the dial and lets a video pay the extra coins of the segment it stops on.
 * Once the intro sets rotate_start, OnFrame moves the pointer and ShowSegment keeps rotate_index,
 * highlight and label in step. The first press runs LockMultiplier, then OfferVideo; later presses
 * go straight to OfferVideo. BindMultiplier must come first, since it finds the nodes that the
 * rest use.
 */
namespace Corvalen.Game;

public sealed partial class GameWinPop
{
    private const float BlinkSeconds = 0.3f, HopSeconds = 0.5f, HopHeight = 100, LockedLabelTilt = 7;

    /// <summary>The segments' highlights.</summary>
    private readonly List<Node> pointer_list = [];
    private Node pointer = null!, badge = null!;
    private Text multiplierLabel = null!;

    /// <summary>Whether the pointer is on its way to the right.</summary>
    private bool rotate_mode = true;
    private bool rotate_start;

    /// <summary>The segment under the pointer, once it has moved.</summary>
    private int rotate_index = -1;

    /// <summary>Whether the first press has locked the multiplier.</summary>
    private bool is_reward_double;

    /// <summary>Whether the message that no video is ready is open.</summary>
    private bool clicked;

    /// <summary>
    /// The starting -1 would be out of range here; BindMultiplier's call of ShowSegment replaces it
    /// before a press can come.
    /// </summary>
    private int reward_double => MultiplierDial.ExtraOf(rotate_index);

    protected override void OnFrame()
    {
        if (!rotate_start) return;
        var angle = pointer.Rotation;
        // Beyond an end, the direction follows from the side and isn't flipped, so several frames
        // out there keep sending the pointer back: at 46 it is true and the angle falls.
        if (MathF.Abs(angle) >= MultiplierDial.End) rotate_mode = angle > 0;
        pointer.Rotation += (rotate_mode ? -1 : 1) * MultiplierDial.SpeedAt(angle) * Time.Delta;
        ShowSegment();
    }

    private void BindMultiplier(Action? afterVideo)
    {
        var video = Layout.At("AD_button");
        pointer = video.At("pointer_root/pointer");
        pointer_list.AddRange(video.At("pointer_root/select").Children);
        badge = video.At("Image/multiple");
        multiplierLabel = badge.Need<Text>("Text");
        ShowSegment();
        video.Need<Button>().OnClick.Set(() =>
        {
            if (!clickAble) return;
            if (is_reward_double) OfferVideo(afterVideo);
            else LockMultiplier().OnComplete(() => OfferVideo(afterVideo));
        });
    }

    private void ShowSegment()
    {
        var segment = MultiplierDial.SegmentAt(pointer.Rotation);
        if (segment == rotate_index) return;
        rotate_index = segment;
        for (var i = 0; i < pointer_list.Count; i++) pointer_list[i].SetActive(i == segment);
        multiplierLabel.Value = MultiplierDial.LabelOf(segment);
    }

    private Sequence LockMultiplier()
    {
        // Input stays off for the whole show of 2.7 seconds, until OfferVideo decides on it again.
        canvas.SetRaycaster(false);
        (rotate_start, is_reward_double) = (false, true);
        var show = Tweens.Sequence(this);
        // The last value must be true, or the chosen segment would stay dark.
        foreach (var lit in (bool[])[false, true, false, true])
            show.AppendInterval(BlinkSeconds).AppendCallback(() => pointer_list[rotate_index].SetActive(lit));
        var label = multiplierLabel.Node;
        return show.AppendCallback(() => label.Rotation = 0)
            .Append(badge.TweenScale(1.2f, HopSeconds)).Join(label.TweenLocalY(HopHeight, HopSeconds))
            .Append(badge.TweenScale(1, HopSeconds)).Join(label.TweenLocalY(0, HopSeconds))
            .AppendCallback(() => label.Rotation = LockedLabelTilt)
            .AppendInterval(HopSeconds);
    }

    private void OfferVideo(Action? afterVideo)
    {
        var shown = GoogleAdHelper.Get().ShowRewardVideo(earned =>
        {
            canvas.SetRaycaster(!earned);
            if (!earned) return;
            // The intro has already paid the win's 10 coins, so only the extra is added: the
            // middle segment pays 7 * 10 = 70, which makes 80 in all and matches its label X8.
            HomeData.Get().AddCoins(reward_double * one_game_coins);
            Leave(afterVideo);
        });
        // When nothing was shown the callback never runs, so input has to be given back here.
        canvas.SetRaycaster(!shown);
        if (shown || clicked) return;
        clicked = true;
        WatchVideoScene.ShowNoVideo(() => clicked = false);
    }
}
