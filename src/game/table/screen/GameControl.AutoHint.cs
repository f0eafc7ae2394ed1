namespace Corvalen.Game;

// When hints come by themselves, and when they go.
public sealed partial class GameControl
{
    private const float UsualHintDelay = 15;

    /// <summary>Idle seconds before a hint shows by itself.</summary>
    public float _AUTO_HINT_TIME = UsualHintDelay;

    /// <summary>What is left of them.</summary>
    public float Auto_Hint_Time = UsualHintDelay;

    /// <param name="byPlayCount">Help sooner in the first two games.</param>
    private void SetAutoHintDelay(bool byPlayCount) => Auto_Hint_Time = _AUTO_HINT_TIME = (byPlayCount, Game.PlayCount) switch
    {
        (true, 0) => 2,
        (true, 1) => 7,
        _ => UsualHintDelay,
    };

    private void WatchForHints()
    {
        var isIdle = !isHintEffectShow && !isDragingPoker;
        if (Game._SettingData.isAutoHint && isIdle && (Auto_Hint_Time -= Time.Delta) <= 0)
        {
            Poker_Hint(true);
            Auto_Hint_Time = _AUTO_HINT_TIME;
        }
        if (Engine.Current.Input.PointerWentDown) Poker_Hint_Effect_Stop();
    }
}
