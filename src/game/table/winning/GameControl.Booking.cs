namespace Corvalen.Game;

// What a game that has ended leaves in the statistics and the challenge calendar.
public sealed partial class GameControl
{
    private static NormalStats StatsOfDrawMode =>
        Game.currentGameDrawCardType == Draw_Card_Type.One_Card ? StatisticsData.Get()._OneCardStats : StatisticsData.Get()._ThreeCardStats;

    /// <summary>Crowns the day of a won challenge.</summary>
    public static void RecordChallengeStats()
    {
        var challenge = ChallengeData.Get();
        if (IsChallenge) challenge.challengeDay_list.Find(day => day.datetime.Equals(challenge.play_date))?.AddCrown();
    }

    /// <summary>Books a won game.</summary>
    public static void RecordNormalStats(NormalStats stats)
    {
        CountGame(stats);
        stats.VictoryGameCount++;
        stats.BestScore = Math.Max(stats.BestScore, Game.score);
        if (stats.LeastStepCount == 0 || Game.gameStepNumber < stats.LeastStepCount) stats.LeastStepCount = Game.gameStepNumber;
        if (stats.BestGameTime == 0 || Game.gameTime < stats.BestGameTime) stats.BestGameTime = Game.gameTime;
    }

    public static void RecordVegasStats(VegasStats stats, bool won)
    {
        stats.GameCount++;
        if (won) stats.VictoryGameCount++;
        stats.TotalMoneyWonBack += Game.Vegas_Current_Won;
        stats.VegasCumulativeHighestScore = Math.Max(stats.VegasCumulativeHighestScore, Game.Vegas_Cumulative_Score);
    }

    /// <summary>Books a game that is given up, once. One without a move was never played: only its stake comes back.</summary>
    public static void SettleAbandonedGame()
    {
        if (Game.IsRecordStatsData) return;
        if (Game.gameStepNumber > 0) Book(won: false);
        else if (IsVegas) Game.Vegas_Cumulative_Score += VegasStake;
        Game.IsRecordStatsData = true;
    }

    private static void Book(bool won)
    {
        Game.IsRecordStatsData = true;
        if (IsChallenge) return;
        if (IsVegas) RecordVegasStats(StatisticsData.Get()._VegasModeStats, won);
        else if (won) RecordNormalStats(StatsOfDrawMode);
        else CountGame(StatsOfDrawMode);
    }

    private static void CountGame(NormalStats stats)
    {
        stats.GameCount++;
        stats.TotalTime += Game.gameTime;
    }
}
