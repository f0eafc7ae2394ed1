namespace Corvalen.State;

/// <summary>
/// The lucky wheel's slots, as parallel lists. The types and amounts have one spare entry, which replaces the last slot's
/// card back when none is left to win.
/// </summary>
public sealed class WheelConfig
{
    /// <summary>0 is coins, 1 magic wands, anything else a card back.</summary>
    public List<int> wheel_type = [];
    public List<int> wheel_num = [];
    public List<int> wheel_weights = [];

    public static WheelConfig Get() => Table<WheelConfig>.Get("WheelConfig.json");
}
