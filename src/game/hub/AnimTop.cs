namespace Corvalen.Game;

/// <summary>Shifts nodes up or down on screens that are taller than 9:16.</summary>
public sealed class AnimTop : Component
{
    public List<Node> update_pos_list = [];

    /// <summary>Six offsets, for ever taller screens.</summary>
    public List<float> add_y = [];

    /// <param name="ratio">The screen's height over its width.</param>
    internal float OffsetFor(float ratio) => ratio switch
    {
        <= 1.7777778f => 0,
        <= 2 => add_y[0],
        < 2.1111112f => add_y[1],
        <= 2.1333334f => add_y[2],
        <= 2.1666667f => add_y[3],
        <= 2.2777777f => add_y[4],
        _ => add_y[5],
    };

    protected override void OnCreate()
    {
        foreach (var node in update_pos_list) node.LocalY += OffsetFor(Screen.Height / Screen.Width);
    }
}
