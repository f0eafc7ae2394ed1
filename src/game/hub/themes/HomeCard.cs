namespace Corvalen.Game;

/// <summary>The picker of card faces, card backs and celebrations: the hub's cards page, and the content of <see cref="Cards_Pop"/>.</summary>
public sealed partial class HomeCard : CVHome
{
    private const float CoinDelay = 0.5f;

    /// <summary>Whether this is the hub's page.</summary>
    public bool is_home;

    /// <summary>The popup's canvas, and the place on it that a video's coins fly to.</summary>
    public UICanvas canvas = null!;
    public Node bottom = null!;

    /// <summary>Whether a dialog of one of the cells is open.</summary>
    public bool is_show_pop;

    private static GameData Record => GameData.CurrentGameData;

    public override void OnStart()
    {
        base.OnStart();
        if (Record.card_background_index == SolitaireConfig.OwnPhoto) Record.card_background_index = 0;

        // On the hub's node, so that the lists fill while the page is still hidden.
        BuildLists(runner: home_scene);
        BindTabs();
    }

    public void OnSceneStart()
    {
        if (is_home) return;
        BuildLists(runner: this);
        BindTabs();
        Node.Need<Button>("Canvas/parent/Layout/CloseButton").OnClick.Set(() => MySceneManager.Get().Close());
        start_anim(Faces);
    }

    /// <summary>Shows the coins of a video in the popup. The hub shows them itself.</summary>
    public void PlayCoinAnim()
    {
        if (is_home) return;
        DelayDo(CoinDelay, () =>
        {
            HomeData.Get().UpdateDeforeAddCoins();
            canvas.SetRaycaster(false);
            CoinBurst.Fly(canvas.Node, bottom).OnComplete(() => canvas.SetRaycaster(true));
        });
    }

    protected override void OnEnable()
    {
        // A dialog hides the popup, which stops lists that were still being made.
        if (!is_home && card_front_model_list.Count > 0) BuildLists(runner: this);
        start_anim(Backs);
        start_anim(Faces);
        if (is_home) Entrances.DropIn(Node.At("title"));
    }

    protected override void OnFrame()
    {
        if (is_show_pop) return;
        if (is_home && TakeBack(SubScene.Card)) home_scene.Home_Button_Click();
        else if (!is_home && EscInputManager.Get().TakeBackFor(this)) MySceneManager.Get().Close();
    }
}
