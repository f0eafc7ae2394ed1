namespace Corvalen.Game;

/// <summary>
/// The three bands of a curtain, top to bottom. The template anchors each to a third of the screen, so a window that is resized
/// stays covered. The back key is refused for as long as they exist.
/// </summary>
public sealed class CurtainBands : Component
{
    private const string Sound = "Assets/Builds/local/Audio/loading.mp3";
    private const float MoveSeconds = 0.3f, DesignAspect = 1080 / 1920f, WideScreenMargin = 1000;

    /// <summary>Lies behind the bands and keeps the pointer from the screens below.</summary>
    public Node di = null!;

    /// <summary>Each has the ends "left" and "right", of which the one that crosses the screen is shown.</summary>
    public Node mask_1 = null!, mask_2 = null!, mask_3 = null!;

    /// <summary>How far to the side the bands wait.</summary>
    public float x_offset;

    /// <summary>Each band with the way it travels: 1 to the right, -1 to the left.</summary>
    private (Node Band, int Way)[] Bands => [(mask_1, 1), (mask_2, -1), (mask_3, 1)];

    /// <summary>Sends the bands to the sides, and adds their way in to a sequence.</summary>
    public Sequence SlideIn(Sequence sequence, Action covered, bool withSound = true)
    {
        if (Screen.Width / Screen.Height > DesignAspect) x_offset = Screen.Width + WideScreenMargin;
        foreach (var (band, way) in Bands) band.AnchoredPosition = new(-way * x_offset, 0);
        ShowEnds(leading: true);
        // A failure in the opener's work must not stop the sequence with the screen covered.
        return Slide(sequence, 0, withSound).AppendCallback(() => Engine.Guard(covered)).AppendCallback(() => ShowEnds(leading: false));
    }

    /// <summary>Adds their way out, to the side opposite the one they came from.</summary>
    public Sequence SlideOut(Sequence sequence, bool withSound = true) => Slide(sequence, x_offset, withSound);

    protected override void OnEnable() => EscInputManager.Get().AddBusy(nameof(CurtainBands));

    protected override void OnDisable() => EscInputManager.Get().RemoveBusy(nameof(CurtainBands));

    private Sequence Slide(Sequence sequence, float distance, bool withSound)
    {
        foreach (var (band, way) in Bands)
        {
            if (withSound) sequence.AppendCallback(() => AudioManager.GetSound().Play(Sound));
            sequence.Append(band.TweenAnchoredPosition(new(way * distance, 0), MoveSeconds).Eased(Ease.Linear));
        }
        return sequence;
    }

    private void ShowEnds(bool leading)
    {
        foreach (var (band, way) in Bands)
        {
            var right = way > 0 == leading;
            band.At("right").SetActive(right);
            band.At("left").SetActive(!right);
        }
    }
}
