namespace Corvalen.Game;

public sealed partial class HomeScene
{
    private const float TabSeconds = 0.2f;

    /// <summary>The tab buttons, in the order of <see cref="SubScene"/>.</summary>
    public List<Node> all_bottom_btn = [];
    public List<Node> all_bottom_line = [];
    public SubScene curr_scene = SubScene.Home;

    /// <summary>Whether the last click on the challenge tab was allowed.</summary>
    public bool chanllenge_show;

    /// <summary>Has the next switch to the home page refresh the coin counter.</summary>
    public bool next_update_coins;

    private Tween? pendingPageSwitch;

    public Button animal_button => TabButton(SubScene.Animal);
    public Button home_button => TabButton(SubScene.Home);
    public Button farm_button => TabButton(SubScene.Farm);
    public Node curr_scene_tf => all_bottom_btn[(int)curr_scene];

    /// <summary>Runs the action and goes to the home page. Unlike the player's click, it never enters a game.</summary>
    public void Home_Button_Click(Action? action = null)
    {
        action?.Invoke();
        SelectTab(SubScene.Home);
    }

    /// <summary>Marks the home tab as the selected one, without changing the page.</summary>
    public void set_home() => SlideTabs(SubScene.Home);

    private Button TabButton(SubScene tab) => all_bottom_btn[(int)tab].Need<Button>();

    private void BindTabs()
    {
        foreach (var tab in Enum.GetValues<SubScene>()) TabButton(tab).OnClick.Set(() => OnTabClicked(tab));
    }

    private void OnTabClicked(SubScene tab)
    {
        if (tab == SubScene.Home && curr_scene == tab && home_sub.show) EnterTable();
        else SelectTab(tab);
    }

    private void SelectTab(SubScene tab)
    {
        home_sub.DeleteProgress();
        if (tab == SubScene.Challenge && !PrepareChallenge()) return;
        ShowLooks(tab);
        pendingPageSwitch?.Kill();
        if (tab == curr_scene)
        {
            SwitchPage(tab);
            return;
        }

        all_bottom_btn[(int)tab].LocalX = curr_scene_tf.LocalX;
        SlideTabs(tab);
        if (tab == SubScene.Home)
        {
            var icon = curr_scene_tf.At("select/Image");
            icon.SetScale(0);
            icon.TweenScale(1, TabSeconds);
        }
        // The page shows once the tabs have slid; its pictures are readied meanwhile, so that its first frame is not slow.
        Engine.Current.Foresee(pages.Find(page => page.sub == tab).interHome.Node);
        pendingPageSwitch = Tweens.After(this, TabSeconds, () => SwitchPage(tab));
    }

    private bool PrepareChallenge()
    {
        chanllenge_show = RequireDate();
        if (chanllenge_show && !challenge_sub.Inited) challenge_sub.OnStart();
        return chanllenge_show;
    }

    /// <summary>Whether the date is known, as the daily features need it to be. If not, the player is told.</summary>
    internal static bool RequireDate()
    {
        if (ServerHelper.Get().IsConnect) return true;
        WatchVideoScene.ShowNoNetwork();
        return false;
    }

    private void ShowLooks(SubScene selected)
    {
        foreach (var (index, button) in all_bottom_btn.Index())
        {
            var (shown, hidden) = index == (int)selected ? ("select", "not_select") : ("not_select", "select");
            button.At(shown).SetActive(true);
            button.At(hidden).SetActive(false);
            button.Size = button.Size with { X = button.At(shown).Size.X };
        }
    }

    private void SlideTabs(SubScene selected)
    {
        curr_scene = selected;
        var layout = TabLayout.For(selected);
        foreach (var (button, x) in all_bottom_btn.Zip(layout.Buttons)) button.TweenLocalX(x, TabSeconds);
        foreach (var (index, line) in all_bottom_line.Index())
        {
            line.SetActive(index != layout.HiddenLine);
            line.TweenLocalX(layout.Lines[index], TabSeconds);
        }
    }

    private void SwitchPage(SubScene tab)
    {
        star_root.SetActive(tab == SubScene.Home);
        if (tab == SubScene.Home && next_update_coins)
        {
            next_update_coins = false;
            UpdateCoins();
        }
        foreach (var (sub, page) in pages) _ = sub == tab ? page.OnSelect() : page.Close();
        topTF.SetActive(tab is SubScene.Animal or SubScene.Home);
    }
}
