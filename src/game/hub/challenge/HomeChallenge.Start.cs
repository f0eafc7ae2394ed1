/*
 * Presents the selected day and takes it from the start button to the table. A press opens the
 * task popup with the day's record and a callback that asks SolutionHelper for a deck. The deck
 * comes back to Deal, which opens an empty table behind the curtain and then starts the challenge
 * on it.
 */
namespace Corvalen.Game;

public sealed partial class HomeChallenge
{
    public Text visible_date_text = null!;
    public LocalizationText start_Game_Text = null!;
    public Button Start_Game_Button = null!;

    /// <summary>Whether the task popup is open.</summary>
    public bool is_show_pop;

    private ChallengeDayData SelectedDay => Challenge.RecordOf(select_date);

    public void Start_Game_Btn_Click()
    {
        if (!Inited) return;
        is_show_pop = true;
        var tasks = MySceneManager.Get().Popup<Daily_Task_Pop>("Daily_Task_Pop");
        tasks.OnStartFunc(SelectedDay, () => SolutionHelper.Get().AppendDailyChallenge(select_date, Deal), () => is_show_pop = false);
    }

    private void ShowSelectedDay()
    {
        // With 3 tasks a day and 2 crowns won, left is 1 and the button works; at 0 the badge goes
        // and the button reads Done.
        var left = ChallengeData.TasksPerDay - SelectedDay.crown_count;
        visible_date_text.Value = DayOf(select_date).ToString("d", LocalizationHelper.GetCultureInfo());
        ShowCrowns(SelectedDay.crown_count);

        var remaining = Node.At("Back/Bottom_Layout/Bottom_Image/RemainCrown");
        remaining.SetActive(left > 0);
        remaining.Need<Text>("Number_Text").Value = $"{left}";

        Start_Game_Button.Interactable = left > 0;
        start_Game_Text.SetKey(left > 0 ? "StartGame" : "Done");
    }

    /// <summary>Changes to the table behind a curtain, and deals when that has opened.</summary>
    private void Deal(int[] deck)
    {
        // A deck of another size stops here, before the input is held or anything is closed.
        if (deck.Length != Card.DeckSize) return;
        home_scene.HoldInput();
        MySceneManager.Get().Close();
        ThemeLoadingScene.Shut(curtain => curtain.start_anim2_end_loadab(OpenEmptyTable, HomeData.Get().currentFarmIndex), () => BeginChallenge(deck));
    }

    private void OpenEmptyTable()
    {
        HomeScene.PrepareTable();
        HomeScene.reset_score();
        var table = MySceneManager.Get().Navigation<GameControl>("PlayScene");
        table.OnInit(home_scene.backSprite);
        table.InitGame(false);
    }

    private static void BeginChallenge(int[] deck)
    {
        // Two challenges in a row keep the type played before the first.
        if (Record.gameType != GameType.Challenge_Game) Record.beforeChallengeType = Record.gameType;
        GameControl.gameControl?.NewGame(false, GameType.Challenge_Game, deck);
    }
}
