/*
 * Turns the stored statistics into display rows for one tab. Of picks the record, and Classic and
 * Vegas both start with the two lines from Games before adding their own. Keys stay untranslated,
 * which is left to the caller.
 */
using System.Globalization;

namespace Corvalen.Game;

/// <summary>
/// The numeric values index StatisticsCanvas.TabNames, so order and count must match there.
/// </summary>
public enum StatsType { OneCard, ThreeCard, Vegas }

/// <summary>The lines of the statistics popup: for each a text key, the value as it is shown, and an icon.</summary>
internal static class StatisticsRows
{
    /// <summary>
    /// Charged for each game played: 10 games show a cost of $520.
    /// </summary>
    public const int VegasStake = 52;

    public static List<(string Key, string Value, string Icon)> Of(StatisticsData statistics, StatsType tab) => tab switch
    {
        StatsType.OneCard => Classic(statistics._OneCardStats),
        StatsType.ThreeCard => Classic(statistics._ThreeCardStats),
        _ => Vegas(statistics._VegasModeStats),
    };

    private static List<(string, string, string)> Classic(NormalStats stats) =>
    [
        .. Games(stats.GameCount, stats.VictoryGameCount),
        ("BestScore", $"{stats.BestScore}", "star"),
        ("LeastMoves", $"{stats.LeastStepCount}", "hand"),
        ("BestTime", GameConfig.FloatToTimeString(stats.BestGameTime), "clock"),
        ("TotalTime", GameConfig.FloatToTimeString((float)Math.Floor(stats.TotalTime)), "calendar"),
    ];

    private static List<(string, string, string)> Vegas(VegasStats stats) =>
    [
        .. Games(stats.GameCount, stats.VictoryGameCount),
        ("TotalMoneyCost", Money(stats.GameCount * VegasStake), "chip"),
        ("TotalMoneyWonBack", Money(stats.TotalMoneyWonBack), "coins"),
        ("CumulativeHighestScore", Money(stats.VegasCumulativeHighestScore), "crown_gold"),
    ];

    /// <summary>
    /// With no games played the share is 0, which avoids dividing by zero. Winning 3 of 8 gives "3
    /// (37.50%)", with a decimal point in every culture.
    /// </summary>
    private static (string, string, string)[] Games(int played, int won) =>
    [
        ("GamesPlayed", $"{played}", "cards"),
        ("GamesWon", string.Create(CultureInfo.InvariantCulture, $"{won} ({(played == 0 ? 0 : (float)won / played):0.00%})"), "trophy"),
    ];

    /// <summary>
    /// Puts the sign before the currency: -52 becomes "-$52".
    /// </summary>
    private static string Money(long dollars) => $"{(dollars < 0 ? "-" : "")}${Math.Abs(dollars)}";
}
