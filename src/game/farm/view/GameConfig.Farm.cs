using System.Collections;

namespace Corvalen.Game;

// The farm builder: fills the farm view with the current farm's path, buildings, hammer and animals.
public static partial class GameConfig
{
    private static readonly PerEngine<Node?> FarmPath = new(), Hammer = new();

    /// <summary>The current farm's path, which holds its walk points, buildings and animals; null on a plain background.</summary>
    public static Node? farmEdge => FarmPath.Value.IsAlive() ? FarmPath.Value : null;

    /// <summary>The hammer over the next building; null when all are built.</summary>
    public static Node? chuizi => Hammer.Value.IsAlive() ? Hammer.Value : null;

    /// <summary>The parent of the buildings and the animals.</summary>
    internal static Node? Yard => farmEdge?.At("animals_root");

    /// <summary>A routine that builds the current farm, one thing a frame, and hands over its animals.</summary>
    /// <param name="play_mode">Without it there is no hammer and the animals ignore touches.</param>
    public static IEnumerator CreatAnimal(bool play_mode, Node parentTF, Action<List<Node>>? callback, bool newestFliesIn = false)
    {
        ClearFarm();
        List<Node> made = [];
        var home = HomeData.Get();
        if (!home.IsOneColor() && home.Current_Farm is { } farm)
        {
            // An animal that is acquired during the build flies in by itself.
            var residents = farm.animals.SkipLast(newestFliesIn ? 1 : 0).ToArray();
            var path = LoaderHelper.Spawn($"FarmPath/Farm_{farm.index}_Path", parentTF);
            FarmPath.Value = path;
            path.SendToBack();
            var manager = path.Need<AnimalManager>();
            manager.Init();
            yield return null;
            yield return RaiseBuildings(farm, parentTF, play_mode);
            foreach (var type in residents)
            {
                yield return null;
                var (animal, row) = Settle(type, manager);
                made.Add(animal.Node);
                animal.OnStart(manager, row, play_mode);
            }
            home.need_creat_ani = false;
        }
        callback?.Invoke(made);
    }

    public static void Setchuizi(bool is_show) => chuizi?.SetActive(is_show);

    internal static void ClearFarm()
    {
        farmEdge?.Destroy();
        chuizi?.Destroy();
        FarmPath.Value = Hammer.Value = null;
    }

    /// <summary>Puts a building on the current farm, finished or run down as the farm's record has it.</summary>
    internal static void PlaceBuilding(IndexFarm farm, BuildingLevel building)
    {
        var built = farm.building_level >= building.Level;
        LoaderHelper.Spawn(BuildingTemplate(farm, building, built), Yard).Name = built ? building.after : building.before;
    }

    internal static string BuildingTemplate(IndexFarm farm, BuildingLevel building, bool built) =>
        $"build_{farm.index}_{building.Level}_{(built ? "yes" : "no")}";

    /// <summary>Null when all are built.</summary>
    internal static BuildingLevel? NextBuilding(IndexFarm farm) => BuildingsOf(farm).ElementAtOrDefault(farm.building_level);

    private static List<BuildingLevel> BuildingsOf(IndexFarm farm) => BackgroundConfig.Get().GetConfiguration(farm.index)?.buildings ?? [];

    private static IEnumerator RaiseBuildings(IndexFarm farm, Node parentTF, bool withHammer)
    {
        foreach (var building in BuildingsOf(farm))
        {
            if (!SystemInfoHelper.system_available) yield return null;
            PlaceBuilding(farm, building);
            if (withHammer && building == NextBuilding(farm))
            {
                Hammer.Value = LoaderHelper.Spawn("ChuiZi", parentTF);
                Hammer.Value.Need<BuildHammer>().Serve(farm);
            }
            yield return null;
        }
    }

    /// <summary>Makes an animal and stands it on a walk point of its own.</summary>
    private static (AnimalAni Animal, AnimalLevel Row) Settle(AnimalType type, AnimalManager manager)
    {
        var row = AnimalConfig.Get().GetAnimalConfig(type)!;
        var node = ObjectPoolHelper.Get().CreateObject(AnimalFigure.TemplateOf(type), Yard);
        node.LocalPosition = manager.RandomCreat(node);
        node.SetScale(row.game_scale);
        return (node.Need<AnimalAni>(), row);
    }
}
