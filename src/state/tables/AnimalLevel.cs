namespace Corvalen.State;

/// <summary>One animal's row: how it is shown, what it costs and how it behaves on a farm.</summary>
public sealed class AnimalLevel
{
    public AnimalType animal;

    // In the shop's booth: the model, and the still that stands in for it.
    public float scale;
    public Vector2 position;
    public Vector2 img_position;

    // In the large views: the shop's detail panel, the level popup and the sale dialog.
    public float show_scale;
    public Vector2 show_position;

    // As the profile's avatar.
    public float avatar_scale;
    public Vector2 avatar_position;
    public Vector2 avatar_img_position;
    public Vector2 avatar_img_scale = new(-1.3f, 1.3f);

    /// <summary>The player level that unlocks it.</summary>
    public int level;

    // The price of the first one, and the most it rises to.
    public int coins;
    public int maxCoins;

    // On the farm: its size and pace, then in seconds the rest between walks and the wait for an extra clip.
    public float game_scale;
    public float move_speed;
    public float wait_min;
    public float wait_max;
    public float eat_min_interval;
    public float eat_max_interval;

    /// <summary>Whether the model is drawn facing the other way.</summary>
    public bool is_flip;
}
