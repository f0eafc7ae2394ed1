namespace Corvalen.Game;

/// <summary>The curtain that stays shut until its opener has swapped what lies behind it. It is not on the screen stack.</summary>
public sealed class ThemeLoadingScene : BaseScene
{
    private const int AboveAllScreens = 1000;
    private const float PauseWhenLoaded = 0.5f, PauseAfterLoading = 0.2f;

    public CurtainBands bands = null!;

    private Action? covered_action, finished_action;

    /// <summary>Makes a curtain over all screens and shuts it.</summary>
    /// <param name="covered">Must lead, at once or later, to <see cref="start_anim2_end_loadab"/>.</param>
    /// <param name="finished">Runs when the curtain has gone.</param>
    public static ThemeLoadingScene Shut(Action<ThemeLoadingScene> covered, Action? finished = null)
    {
        var curtain = LoaderHelper.Spawn("ThemeLoading", MySceneManager.Get().Node).Need<ThemeLoadingScene>();
        curtain.canvas.UpdateLayer(AboveAllScreens);
        curtain.canvas.SetRaycaster(true);
        curtain.end_action(() => covered(curtain), finished);
        curtain.start_anim2();
        return curtain;
    }

    /// <param name="action">Runs when the bands have closed.</param>
    /// <param name="action_2">Runs when the curtain has gone.</param>
    public void end_action(Action? action, Action? action_2) => (covered_action, finished_action) = (action, action_2);

    /// <summary>Shuts the curtain.</summary>
    public void start_anim2() => bands.SlideIn(Tweens.Sequence(this), () => covered_action?.Invoke());

    /// <summary>Makes sure that a farm's art is loaded, runs the action behind the curtain, and opens it.</summary>
    public void start_anim2_end_loadab(Action? action, int farm_index)
    {
        var (background, bundle) = ($"bg{Bundles.FarmWithArt(farm_index)}_pre", Bundles.OfFarm(farm_index));
        Log.Info($"{farm_index}start_anim2_end_loadab--00--{background}");
        if (LoaderHelper.Get().FindAsset<Template>(background) != null)
        {
            Log.Info("start_anim2_end_loadab--02--");
            WorkAndOpen(action, PauseWhenLoaded);
            return;
        }
        Log.Info($"start_anim2_end_loadab--01--{bundle}");
        LoaderHelper.Get().LoadBundles([bundle], () => WorkAndOpen(action, PauseAfterLoading));
    }

    /// <summary>Opens the curtain after a pause.</summary>
    public void start_anim2_end(float delay)
    {
        Log.Info(FormattableString.Invariant($"start_anim2_end--01--{delay}"));
        bands.SlideOut(Tweens.Sequence(this).AppendInterval(delay)).OnComplete(() =>
        {
            close();
            finished_action?.Invoke();
        });
    }

    public void close()
    {
        Node.SetActive(false);
        Node.Destroy();
    }

    public void Set_Layer(SortingLayer layer_name, int layer_num) => (canvas.canvas.SortingLayer, canvas.canvas.SortingOrder) = (layer_name, layer_num);

    private void WorkAndOpen(Action? work, float pause)
    {
        Engine.Guard(work);
        Bundles.FreeUnused();
        start_anim2_end(pause);
    }
}
