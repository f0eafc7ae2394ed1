/*
 * Offers the kinds of deal and the way home. Each deal button hands its deal to CloseAndDeal,
 * which runs it on the table only once the popup has closed; new deals pass through DealAfresh
 * first, a restart does not. GoHome deals nothing: it takes the game out of a challenge if need
 * be, then closes the popup and brings up the hub.
 */
namespace Corvalen.Game;

/// <summary>The choice of the next deal, and the way back to the hub.</summary>
public sealed class NewGameCanvas : DealPopup
{
    private const float LeaveDelay = 0.31f;

    public Button restartGame_Btn = null!, winningGame_Btn = null!;
    public Node home_btn = null!;

    private static StatisticsData Stats => StatisticsData.Get();

    private static bool HasWon => Game._HomeData.first_win
        || Stats._OneCardStats.VictoryGameCount > 0 || Stats._ThreeCardStats.VictoryGameCount > 0 || Stats._VegasModeStats.VictoryGameCount > 0;

    public void Random_Game_Btn_Click() => DealAfresh(table => table.NewGame(false, GameType.Random_Game, []));

    public void Vegas_Game_Btn_Click() => DealAfresh(table => table.NewGame(false, GameType.Vegas_Game, []));

    /// <summary>
    /// The count and the fetching of the solution are part of the deal, so neither happens before
    /// the popup has closed.
    /// </summary>
    public void Winning_Game_Btn_Click() => DealAfresh(table =>
    {
        Game._HomeData.add_top_ten_innings();
        table.NewGame(false, GameType.Winning_Game, SolutionHelper.Get().GetSolution());
    });

    /// <summary>
    /// Goes round DealAfresh, so is_uploaded_Replay keeps its value for the same cards.
    /// </summary>
    public void Btn_Restart_Game_Click() => CloseAndDeal(table => table.NewGame(true, Game.gameType, []));

    public void Click_Exit() => Close();

    protected override void OnCreate()
    {
        base.OnCreate();
        restartGame_Btn.Interactable = Game.gameType != GameType.Vegas_Game;
    }

    protected override void BaseStart()
    {
        OnEscClick = Close;
        home_btn.SetActive(HasWon);
        winningGame_Btn.Node.SetActive(SolutionHelper.Get().HasSolution());
        Node.Need<Button>("Canvas/Layout/ContentLayout/Home").OnClick.Set(GoHome);
        // Has to follow the lines that show or hide rows, and to run only once, as it subtracts
        // from the present size. Two hidden rows 100 high with a spacing of 20 take off 2 * (100 +
        // 20) = 240.
        FitAround(Node.Need<ColumnLayout>("Canvas/Layout/ContentLayout"));
    }

    /// <summary>Shortens the panel by the rows that are not on offer.</summary>
    private static void FitAround(ColumnLayout rows) =>
        rows.Node.Parent!.SizeDelta -= new Vector2(0, rows.Node.Children.Where(row => !row.ActiveSelf).Sum(row => row.Size.Y + rows.Spacing));

    private void DealAfresh(Action<GameControl> deal)
    {
        Game.is_uploaded_Replay = false;
        CloseAndDeal(deal);
    }

    private void GoHome()
    {
        if (Game.gameType == GameType.Challenge_Game)
        {
            Game.gameType = Game.beforeChallengeType;
            // In this state GoOnWithSavedGame deals a new game of the restored type instead of
            // resuming the challenge's cards.
            GameConfig.SetGameState(GameState.Send);
            // Under its new type the next deal would otherwise settle the challenge as an ordinary game.
            Game.IsRecordStatsData = true;
        }
        Close();
        canvas.SetRaycaster(false);
        AnimalsScene.Get().SaveHome(true);
        MySceneManager.Get().Navigation<HomeScene>("HomeScene.prefab", SceneEffects.HomeInEffect, delay: LeaveDelay, action: () =>
        {
            // Relies on the hub being the top scene by the time this action runs; the cast fails
            // on any other scene.
            var hub = (HomeScene)MySceneManager.Get().TopScene!;
            hub.OnStart(null, false);
            hub.GuideFunc();
        });
    }
}
