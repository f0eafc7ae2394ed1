namespace Corvalen.State;

/// <summary>The statistics of one draw mode under classic scoring. Times are in seconds; a best of 0 means no win yet.</summary>
public sealed class NormalStats
{
    public double TotalTime;
    public int VictoryGameCount;
    public int GameCount;
    public int BestScore;
    public int LeastStepCount;
    public float BestGameTime;
}
