/*
 * Shows the player's records for one tab at a time. BaseStart picks the first tab from the game
 * type and the draw setting, and wires the tabs to Select. Select repaints the tabs, then fills
 * the rows at once, or through btn_anim when the slide has ended. Set_Text_Value takes the rows
 * from StatisticsRows, translates their keys and hands them to ShowKeyValue.
 */
namespace Corvalen.Game;

/// <summary>The player's records on three tabs. They can be cleared between games.</summary>
public sealed class StatisticsCanvas : BaseScene
{
    private const float TabX = 140, SlideSeconds = 0.1f;

    /// <summary>In the order of <see cref="StatsType"/>.</summary>
    private static readonly string[] TabNames = ["One_poker", "Three_Poker_Button", "Vegas_Button"];

    /// <summary>The parent of the rows.</summary>
    public Node Card_Layout = null!;
    public Button Reset_Button = null!;

    private StatsType _current_select_Type;

    private static GameData Game => GameData.CurrentGameData;
    private static bool IsVegas => Game.gameType == GameType.Vegas_Game;

    /// <summary>Shows the rows of the current tab.</summary>
    public void Set_Text_Value() =>
        ShowKeyValue([.. StatisticsRows.Of(StatisticsData.Get(), _current_select_Type).Select(row => row with { Key = Texts.Get(row.Key) })]);

    /// <summary>
    /// Fills the existing children of Card_Layout and creates none, so the layout needs a child for
    /// each row of the longest list. Classic tabs give six rows and Vegas five, which hides the
    /// sixth.
    /// </summary>
    public void ShowKeyValue(IReadOnlyList<(string Label, string Value, string Icon)> rows)
    {
        foreach (var (i, row) in Card_Layout.Children.Index())
        {
            row.SetActive(i < rows.Count);
            if (i >= rows.Count) continue;
            row.Need<Text>("title").Value = rows[i].Label;
            row.Need<Text>("content").Value = rows[i].Value;
            row.Need<Image>("Icon").Sprite = LoaderHelper.Need<Sprite>($"icons/{rows[i].Icon}");
        }
    }

    /// <summary>Slides the draw-one or draw-three tab home from the other's place, then shows its rows.</summary>
    public void btn_anim(bool isOne)
    {
        // Draw-one rests at -140 and draw-three at 140, so choosing draw-one slides its tab from
        // 140 to -140. The rows are read at the end, for whichever tab is current by then.
        var (tab, home) = isOne ? (Tab(StatsType.OneCard), -TabX) : (Tab(StatsType.ThreeCard), TabX);
        tab.LocalX = -home;
        tab.TweenLocalX(home, SlideSeconds).OnComplete(Set_Text_Value);
    }

    public void Reset_Button_Click()
    {
        StatisticsData.Clear();
        Set_Text_Value();
        // In a Vegas game the running total restarts at -52, the stake of one game, and otherwise
        // at 0. It must be set before the score display is refreshed.
        Game.Vegas_Cumulative_Score = IsVegas ? -StatisticsRows.VegasStake : 0;
        GameControl.gameControl?.tipInformationManager.UpdateScoreUI();
    }

    public void Close_Btn_Click() => MySceneManager.Get().Close(this);

    protected override void BaseStart()
    {
        OnEscClick = Close_Btn_Click;
        foreach (var type in Enum.GetValues<StatsType>()) Tab(type).Need<Button>().OnClick.Set(() => Select(type));
        _current_select_Type = IsVegas ? StatsType.Vegas
            : Game._SettingData._DrawCardType == Draw_Card_Type.Three_Card ? StatsType.ThreeCard : StatsType.OneCard;
        // The chosen tab is already the current one here, so Select doesn't slide and the rows
        // appear at once.
        Select(_current_select_Type);
        Reset_Button.Interactable = Game.resetUseAble;
    }

    private Node Tab(StatsType type) => Node.At($"Canvas/Layout/QiHuan_Layout/{TabNames[(int)type]}");

    private void Select(StatsType chosen)
    {
        foreach (var type in Enum.GetValues<StatsType>())
        {
            Tab(type).At("open").SetActive(type == chosen);
            Tab(type).At("close").SetActive(type != chosen);
        }
        Tab(chosen).BringToFront();

        // Compares the old tab with the new one, so it must come before the field is overwritten.
        // Moves to or from Vegas never slide.
        var slides = (_current_select_Type, chosen) is (StatsType.OneCard, StatsType.ThreeCard) or (StatsType.ThreeCard, StatsType.OneCard);
        _current_select_Type = chosen;
        if (slides) btn_anim(chosen == StatsType.OneCard);
        else Set_Text_Value();
    }
}
