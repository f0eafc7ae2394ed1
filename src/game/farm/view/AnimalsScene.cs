using System.Collections;

namespace Corvalen.Game;

/// <summary>
/// The farm view: the current farm, drawn behind every screen. It is no part of the screen stack, and it follows
/// <see cref="HomeData.currentFarmIndex"/> by itself, whoever changes that.
/// </summary>
public sealed class AnimalsScene : BaseScene
{
    private const int SortingOrder = 51;

    private static readonly PerEngine<AnimalsScene?> Live = new();

    public Node root = null!;

    /// <summary>The height from which a new animal floats down.</summary>
    public Node top_tf = null!;

    private (HomeData Home, int Farm) shown;
    private Routine? build;

    public static AnimalsScene? animal_scene => Live.Value.IsAlive() ? Live.Value : null;

    /// <summary>The animals that the last build made, and those bought since.</summary>
    public List<Node> animals { get; private set; } = [];

    /// <summary>Whether the hub is showing.</summary>
    public bool is_home { get; private set; }

    /// <summary>Whether the current farm stands complete.</summary>
    public bool IsBuilt { get => field && ShowsCurrentFarm; private set; }

    /// <summary>False from a change of farm until the next frame.</summary>
    internal bool ShowsCurrentFarm => shown == Current;

    private static (HomeData, int) Current => (HomeData.Get(), HomeData.Get().currentFarmIndex);

    private Node AnimalRoot => root.At("animal_root");

    public static AnimalsScene Get()
    {
        if (animal_scene is { } live) return live;
        var view = LoaderHelper.Spawn("Scenes/AnimalsScene", MySceneManager.Get().Node).Need<AnimalsScene>();
        Live.Value = view;
        view.Init();
        view.OnStart();
        return view;
    }

    public void Init()
    {
        Node.SendToBack();
        Node.ResetPose();
        Set_Layer(SortingLayer.Default, SortingOrder);
    }

    public void Set_Layer(SortingLayer layer_name, int layer_num)
    {
        canvas.canvas.SortingLayer = layer_name;
        canvas.UpdateLayer(layer_num);
    }

    public void OnStart()
    {
        SetImage();
        StartRoutine(UpdatePos());
    }

    /// <summary>Builds the current farm afresh, in place of any build under way. A change of farm needs no call.</summary>
    /// <param name="newestFliesIn">Leaves out the farm's newest animal, which the caller is about to fly in.</param>
    public void SetImage(bool newestFliesIn = false)
    {
        build?.Stop();
        (shown, IsBuilt) = (Current, false);
        animals.ForEach(animal => ObjectPoolHelper.Get().CollectObject(animal));
        animals = [];
        GameConfig.ClearFarm();
        build = StartRoutine(Build(Bundles.FarmWithArt(shown.Farm), newestFliesIn));
    }

    /// <summary>Flies in the animal that was last added to the current farm.</summary>
    public void AddAnimal() => GameConfig.AddAnimal(AnimalRoot, animals, top_tf);

    /// <summary>Tells the view whether the hub is showing; the hammer shows only then. Nothing is saved.</summary>
    public void SaveHome(bool is_home_scene)
    {
        is_home = is_home_scene;
        LogHelper.Log($"SaveHome-----{is_home}");
        update_ui();
    }

    public void update_ui() => GameConfig.Setchuizi(is_home);

    protected override void OnFrame()
    {
        if (!ShowsCurrentFarm) SetImage();
    }

    private IEnumerator Build(int art, bool newestFliesIn)
    {
        var backdrop = $"Assets/Builds/building{art}/bg{art}_pre";
        if (LoaderHelper.Get().FindAsset<Template>(backdrop) == null)
        {
            var loaded = false;
            LoaderHelper.Get().LoadBundles([Bundles.OfFarm(art)], () => loaded = true);
            yield return Wait.Until(() => loaded);
        }
        var holder = root.At("bg_root");
        holder.DestroyChildren();
        LoaderHelper.Spawn(backdrop, holder);
        yield return GameConfig.CreatAnimal(play_mode: true, AnimalRoot, made => animals.InsertRange(0, made), newestFliesIn);
        IsBuilt = true;
    }

    private static IEnumerator UpdatePos()
    {
        var framesApart = SystemInfoHelper.system_available ? 1 : 3;
        while (true)
        {
            if (GameConfig.Yard is { } yard) DepthSort.Arrange(yard);
            for (var frame = 0; frame < framesApart; frame++) yield return null;
        }
    }
}
