namespace Corvalen.State;

/// <summary>One win celebration, as the card table reads it from its catalogue.</summary>
public sealed class AnimationConfig
{
    public string asset_bundle = "";

    /// <summary>The name of its path file.</summary>
    public string identifier = "";
    public string thumbnail = "";

    /// <summary>Whether the flight starts at the path's highest point.</summary>
    public bool start_position;
    public int number_coins;
    public Vector2[] running_paths = [];
}
