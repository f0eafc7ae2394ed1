namespace Corvalen.Game;

/// <summary>The prize in one slot of the lucky wheel.</summary>
public sealed class MiniGame_Reward
{
    /// <summary>Values of <see cref="wheel_type"/>; any other is a card back.</summary>
    public const int Coins = 0, Wands = 1;

    /// <summary>Its weight in the draw.</summary>
    public int Probability = 1;
    public int wheel_num;
    public int wheel_type;
}
