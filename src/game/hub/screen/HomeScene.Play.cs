namespace Corvalen.Game;

public sealed partial class HomeScene
{
    private const float LeaveSeconds = 0.5f;

    /// <summary>Clears the saved game's score, Vegas total, time and moves, after booking the game if it is being given up.</summary>
    public static void reset_score()
    {
        GameControl.SettleAbandonedGame();
        (Record.score, Record.Vegas_Cumulative_Score, Record.gameTime, Record.gameStepNumber) = (0, 0, 0, 0);
    }

    /// <summary>What every way to the table begins with: the farm hears of it, and the chosen card back, or else the first, is fetched.</summary>
    public static void PrepareTable()
    {
        AnimalsScene.Get().SaveHome(false);
        SolitaireConfig.Get().GetDefaultBackground(Record.card_background_index, back => GameConfig.CardBackgroundSprite = back, Bg_Type.Card_Bg);
    }

    /// <summary>Leaves for the table, which continues the saved game or deals the next.</summary>
    /// <param name="resumeVegas">Continue a Vegas game too, instead of dealing a winnable game in its place.</param>
    public void EnterTable(bool resumeVegas = false)
    {
        if (currentState >= SceneState.Closing) return;
        var dropsGame = Record.gameType == GameType.Vegas_Game && !resumeVegas;
        PrepareTable();
        if (dropsGame || (is_end_join && Record.gameState == GameState.Celebrate_Finish)) reset_score();
        MySceneManager.Get().Navigation<GameControl>("PlayScene", SceneEffects.PlaySceneInEffect, SceneEffects.HomeOutEffect, delay: LeaveSeconds, action: () =>
        {
            var table = GameControl.gameControl!;
            table.OnInit(backSprite);
            table.InitGame(dealPoker: !dropsGame);
            if (dropsGame) table.NewGame(false, GameType.Winning_Game, SolutionHelper.Get().GetSolution());
        });
    }
}
