namespace Corvalen.Game;

// PENDING aids: a stand-in.
public sealed class TipInformationManage : Component
{
    public void UpdateAllUI() { }

    public void UpdateScoreUI() { }

    public void UpdateGameTimeUI() { }

    public void AutoReduceScoreAccordingToTime() { }

    public void SetGameScore(int score) => GameData.CurrentGameData.score = Math.Max(0, GameData.CurrentGameData.score + score);

    public void SetGameStep() => GameData.CurrentGameData.gameStepNumber++;
}
