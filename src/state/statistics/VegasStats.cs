namespace Corvalen.State;

/// <summary>The statistics of Vegas games, in either draw mode.</summary>
public sealed class VegasStats
{
    public int VictoryGameCount;
    public int GameCount;
    public int TotalMoneyWonBack;
    public int VegasCumulativeHighestScore;
}
