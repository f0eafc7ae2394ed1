namespace Corvalen.Game;

// A new animal floats down under its balloons; the one that first fills a farm starts the farm guide.
public static partial class GameConfig
{
    private const float FlyInSeconds = 4, FlyInSwing = 350;

    /// <summary>
    /// Flies in the animal that was last added to the current farm, with the hub's input off until it lands. Unless
    /// <see cref="HomeData.need_creat_ani"/> says that one was placed, it only gives the input back.
    /// </summary>
    public static void AddAnimal(Node parentTF, List<Node> animals, Node top_tf)
    {
        var (home, view) = (HomeData.Get(), AnimalsScene.Get());
        // A view that has yet to be built for this farm will find the animal in the record.
        var flies = home.need_creat_ani && view.ShowsCurrentFarm && farmEdge != null;
        home.need_creat_ani = false;
        var release = HomeScene.scene?.HoldInput();
        if (!flies)
        {
            release?.Invoke();
            return;
        }

        var (farm, manager) = (home.Current_Farm!, farmEdge!.Need<AnimalManager>());
        var (animal, row) = Settle(farm.animals[^1], manager);
        var (node, spot) = (animal.Node, animal.Node.LocalPosition);
        animals.Add(node);
        animal.TakeOff(spot);
        node.LocalY = node.Parent!.ToLocal(top_tf.Position).Y;
        var landing = parentTF.ToLocal(node.Parent.ToWorld(spot));
        node.DOBeizer(FlyInSeconds, get_pos_list(node, landing.X, landing.Y, parentTF));

        var guides = !home.had_show_farm_guide && farm.full;
        home.had_show_farm_guide |= guides;
        // On the view's time, so that the input comes back even if the farm is rebuilt meanwhile.
        Tweens.After(view, FlyInSeconds, () =>
        {
            if (animal.IsAlive()) animal.Land().OnStart(manager, row, mutual: true);
            release?.Invoke();
            if (guides) HomeScene.scene?.farm_sub.BeginGuide();
        });
    }

    /// <summary>The world control points of a drop that swings two to four times, left first, on its way to a point of <paramref name="parentTF"/>.</summary>
    public static List<Vector2> get_pos_list(Node start_pos, float end_pos_x, float end_pos_y, Node parentTF)
    {
        var start = parentTF.ToLocal(start_pos.Position);
        var swings = Chance.Range(2, 5);
        var drop = (start.Y - end_pos_y) / (swings + 1) / 2;
        var bends = Enumerable.Range(0, 2 * swings).Select(k => start + new Vector2(Sideways(k), -k * drop));
        return [.. bends.Append(new(end_pos_x, end_pos_y)).Select(parentTF.ToWorld)];

        float Sideways(int k) => k % 2 == 0 ? 0 : (k % 4 == 1 ? -1 : 1) * (FlyInSwing + Chance.Range(0, swings == 2 ? 100 : 150));
    }
}
