namespace Corvalen.Game;

/// <summary>The glowing frame around a hinted card.</summary>
public sealed class Hint_Guang : Component
{
    private const float DimAlpha = 0.1f, FadeSeconds = 0.6f, Inset = 2;

    private Image image = null!;

    /// <summary>Whether it blinks.</summary>
    public bool isShanshuo { get; private set; }

    /// <summary>Reaches down over this many cards fanned on the hinted one.</summary>
    public void SetImageSize(int count)
    {
        var size = image.Sprite!.Size;
        Node.SizeDelta = size with { Y = size.Y + Math.Abs(GameConfig.Move_Region_Vertical_Offset) * count - Inset };
        Node.LocalY = size.Y / 2 + Inset;
    }

    public void SetIsShanShuo(bool blink)
    {
        if (!blink) return;
        isShanshuo = true;
        image.Alpha = DimAlpha;
        Shanshuo_guang();
    }

    /// <summary>Blinks for as long as the frame lives.</summary>
    public void Shanshuo_guang() => Tweens.Sequence(this).Append(image.TweenAlpha(1, FadeSeconds)).Append(image.TweenAlpha(DimAlpha, FadeSeconds)).Looped();

    protected override void OnCreate() => image = Node.Need<Image>();
}
