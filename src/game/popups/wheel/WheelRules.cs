namespace Corvalen.Game;

/// <summary>The lucky wheel's prizes, its draw and the course of a spin.</summary>
public static class WheelRules
{
    /// <param name="withSpare">No card back is left to win, so the last slot takes the table's spare prize.</param>
    public static List<MiniGame_Reward> Prizes(WheelConfig table, bool withSpare) => [.. table.wheel_weights.Select((weight, slot) =>
    {
        var row = withSpare && slot == table.wheel_weights.Count - 1 ? slot + 1 : slot;
        return new MiniGame_Reward { Probability = weight, wheel_num = table.wheel_num[row], wheel_type = table.wheel_type[row] };
    })];

    /// <param name="roll">From 0 to 1, both included.</param>
    public static int Draw(List<MiniGame_Reward> prizes, float roll)
    {
        var left = roll * prizes.Sum(prize => prize.Probability);
        for (var slot = 0; slot < prizes.Count; slot++)
        {
            left -= prizes[slot].Probability;
            if (left < 0) return slot;
        }
        return prizes.FindLastIndex(prize => prize.Probability > 0);
    }

    /// <summary>The share of its way that a spin has made: it speeds up until <paramref name="peak"/> and slows from then on.</summary>
    /// <param name="time">Like the peak, a share of the spin's duration.</param>
    public static float Progress(float time, float peak, float friction) => time < peak
        ? peak * MathF.Pow(time / peak, friction)
        : peak + (1 - peak) * (1 - MathF.Pow(1 - (time - peak) / (1 - peak), friction));
}
