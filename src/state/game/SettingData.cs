namespace Corvalen.State;

/// <summary>The player's switches.</summary>
public sealed class SettingData
{
    public bool isRightHand = true;

    /// <summary>Whether the score, moves and time bar shows.</summary>
    public bool isTipInformation = true;
    public bool isSound = true;
    public bool isAutoHint = true;
    public bool isCelebrateAnimation = true;
    public bool SkipCelebrateAnimation;
    public bool isNotification = true;

    /// <summary>The draw mode for new deals.</summary>
    public Draw_Card_Type _DrawCardType;
}
