namespace Corvalen.Game;

/// <summary>The score, time and moves bar. Every change of the score and of the move count goes through it.</summary>
public sealed class TipInformationManage : Component
{
    private const int PenaltySeconds = 30, WandGuideMove = 10;

    public Text time_text = null!;
    public LocalizationText score_text = null!;
    public LocalizationText step_text = null!;

    private int shownSeconds = -1;

    private static GameData Game => GameData.CurrentGameData;

    public void UpdateAllUI()
    {
        UpdateScoreUI();
        UpdateGameStepUI();
        UpdateGameTimeUI();
    }

    /// <summary>Shows the Vegas money, or the score, which this keeps from falling below nothing.</summary>
    public void UpdateScoreUI()
    {
        var money = Game.Vegas_Cumulative_Score;
        if (Game.gameType == GameType.Vegas_Game) score_text.SetText(money < 0 ? $"-${-money}" : $"${money}");
        else score_text.SetNumber(Game.score = Math.Max(Game.score, 0));
    }

    public void UpdateGameStepUI() => step_text.SetNumber(Game.gameStepNumber);

    public void UpdateGameTimeUI()
    {
        if (shownSeconds == (int)Game.gameTime) return;
        shownSeconds = (int)Game.gameTime;
        Span<char> shown = stackalloc char[GameConfig.TimeNotHourLength];
        time_text.SetValue(GameConfig.FormatTimeNotHour(Game.gameTime, shown));
    }

    /// <summary>Adds to the score.</summary>
    public void SetGameScore(int score)
    {
        Game.score += score;
        UpdateScoreUI();
    }

    /// <summary>Counts a move.</summary>
    public void SetGameStep()
    {
        Game.gameStepNumber++;
        // The guide ends with a tap on the wand, so it cannot begin in a game that is already decided.
        if (!Game._HomeData.magic_store_guide && Game is { gameStepNumber: >= WandGuideMove, gameState: GameState.Ready or GameState.Gaming })
        {
            Game._HomeData.magic_store_guide = true;
            Engine.Current.Find<Dibu>()?.MagicGuide();
        }
        UpdateGameStepUI();
    }

    /// <summary>Takes one time penalty when one is due.</summary>
    public void AutoReduceScoreAccordingToTime()
    {
        if (Game.timeReduceScoreCount >= (int)Game.gameTime / PenaltySeconds) return;
        SetGameScore(Game.gameType == GameType.Vegas_Game ? 0 : -GameConfig.score_Base_Value);
        Game.timeReduceScoreCount++;
    }

    protected override void OnFirstFrame() => UpdateAllUI();
}
