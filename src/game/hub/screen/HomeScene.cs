namespace Corvalen.Game;

/// <summary>The hub: five tab pages, the top bar and the star jar, over the farm view.</summary>
public sealed partial class HomeScene : BaseScene
{
    private static readonly PerEngine<HomeScene?> Live = new();

    public Node topTF = null!;
    public Home home_sub = null!;
    public HomeFarm farm_sub = null!;

    /// <summary>The table background chosen last.</summary>
    public Sprite? backSprite;
    public HomeChallenge challenge_sub = null!;
    public Node rootTF = null!;

    /// <summary>Whether the player came here from a won game.</summary>
    public bool is_end_join;

    /// <summary>Whether the return from the table or a guide is under way.</summary>
    public bool is_guide_time;

    private readonly List<SubBranch> pages = [];
    private int inputHolds;

    /// <summary>The live hub, if there is one.</summary>
    public static HomeScene? scene => Live.Value;

    public SceneState curr_scene_status => currentState;

    /// <summary>Whether the player is free to act: no guide, animation or transition is running.</summary>
    public bool IsIdle => IsAtRest && !is_guide_time && canvas.IsRaycaster();

    private static HomeData Player => HomeData.Get();

    public static HomeScene? Get() => scene;

    /// <summary>Sets up a hub that has just been navigated to. <see cref="GuideFunc"/> usually follows.</summary>
    public HomeScene OnStart(Sprite? back_sprite, bool is_end)
    {
        OnEscClick = () =>
        {
            if (curr_scene == SubScene.Home) home_sub.esc_button();
        };
        is_end_join = is_end;
        Live.Value = this;
        rootTF = Node.At("Canvas/Root");
        topTF = rootTF.At("safe_area/TopUI");

        BindAvatar();
        BindPages();
        BindTabs();
        SetTopShow();
        Home_Button_Click();
        When(SceneState.Closing, home_sub.CollectAnimal);
        update_star_ui_first(false);
        return this;
    }

    public void ChangeBack(Sprite? back_sprite) => backSprite = back_sprite;

    public void set_guide_time(bool guide_time) => is_guide_time = guide_time;

    /// <summary>Turns the hub's input off until the returned action has run, and that of every other hold.</summary>
    public Action HoldInput()
    {
        inputHolds++;
        canvas.SetRaycaster(false);
        return () => canvas.SetRaycaster(--inputHolds == 0 && currentState < SceneState.Closing);
    }

    protected override void OnLateFrame()
    {
        // The end of the opening effect and an animal's landing turn the input on without asking.
        if (inputHolds > 0) canvas.SetRaycaster(false);
    }

    protected override void OnDisable() => GameData.CurrentGameData.Save();

    protected override void OnDestroy()
    {
        if (scene == this) Live.Value = null;
    }

    private void BindPages()
    {
        farm_sub = Register<HomeFarm>(SubScene.Farm, "Farm");
        shop = Register<HomeAnimal>(SubScene.Animal, "Animal");
        home_sub = Register<Home>(SubScene.Home, "Home");
        challenge_sub = Register<HomeChallenge>(SubScene.Challenge, "Challenge");
        cardPicker = Register<HomeCard>(SubScene.Card, "Cards");
    }

    private T Register<T>(SubScene tab, string path) where T : CVHome
    {
        var page = rootTF.Need<T>(path);
        pages.Add(new(tab, page));
        page.OnStart();
        return page;
    }
}
