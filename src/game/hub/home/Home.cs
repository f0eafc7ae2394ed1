namespace Corvalen.Game;

/// <summary>The home page: the buttons around the farm. It stays active under the other pages.</summary>
public sealed partial class Home : CVHome
{
    private const float TipLow = 110, TipHigh = 130;

    /// <summary>The height from which a prize animal floats down.</summary>
    public Node top_tf = null!;

    /// <summary>The prize animals that have arrived since the hub opened.</summary>
    public List<Node> animals = [];

    /// <summary>Whether the page is selected, so that the home tab is the play button.</summary>
    public bool show;

    private Node Tip => Node.Parent!.At("BottomUI/back/home/select/Tip");

    public override void OnStart()
    {
        base.OnStart();
        BindButtons();
        RefreshDailyReward(home_scene);
    }

    public override bool OnSelect()
    {
        if (show) return true;
        SetShown(true);
        StartTip();
        return false;
    }

    public override bool Close()
    {
        SetShown(false);
        CollectAnimal();
        Tip.SetActive(false);
        return true;
    }

    /// <summary>Stops the play tip where it is.</summary>
    public void CollectAnimal() => Tweens.Kill(Tip);

    /// <summary>Flies the current farm's newest animal in.</summary>
    public void AddAnimal() => GameConfig.AddAnimal(Node, animals, top_tf);

    /// <summary>Hears that the background has changed. The page draws none, so there is nothing to do.</summary>
    public void SetImage() { }

    /// <summary>The back key.</summary>
    public void esc_button()
    {
        if (home_scene.IsIdle) exit_game();
    }

    /// <summary>Asks whether to quit.</summary>
    public void exit_game() =>
        WatchVideoScene.Open().OnStartMessage("Quitgame_title", "Quitgame1", "Quitgame_button", Engine.Current.Host.Quit, has_second_button: true);

    private void SetShown(bool shown)
    {
        var group = Node.Need<CanvasGroup>();
        (show, group.BlocksPointer, group.Alpha) = (shown, shown, shown ? 1 : 0);
    }

    private void StartTip()
    {
        var tip = Tip;
        CollectAnimal();
        tip.SetActive(false);
        tip.AnchoredPosition = new(0, TipLow);
        tip.SetScale(0);
        Tweens.Sequence(this).AppendInterval(2).AppendCallback(() => tip.SetActive(true)).Append(tip.TweenScale(1, 0.5f)).OnComplete(Bob).Tagged(tip);

        void Bob() => Tweens.Sequence(this)
            .Append(tip.TweenLocalY(TipHigh, 1).Eased(Ease.Linear))
            .AppendInterval(0.3f)
            .Append(tip.TweenLocalY(TipLow, 1).Eased(Ease.Linear))
            .Looped()
            .Tagged(tip);
    }
}
