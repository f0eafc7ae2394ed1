namespace Corvalen.Playtest;

public sealed partial class Monkey
{
    private const float LongestWithoutInput = 20;

    private double lastInputAt;

    private static string Records() => RecordJson.Write(GameData.CurrentGameData) + RecordJson.Write(StatisticsData.Get());

    private static void CheckSameRecords(string before, string after)
    {
        if (before == after) return;
        var from = Math.Max(0, before.AsSpan().CommonPrefixLength(after) - 60);
        string Excerpt(string json) => json[from..Math.Min(json.Length, from + 140)];
        throw new PlaytestException($"The save loads differently.\n  saved:  …{Excerpt(before)}\n  loaded: …{Excerpt(after)}");
    }

    private static void CheckRecords()
    {
        var (record, home) = (GameData.CurrentGameData, HomeData.Get());
        if (home.coins < 0 || home.star_num < 0 || record.magic_count < 0 || record.AdCount < 0)
            throw new PlaytestException($"Below zero: {home.coins} coins, {home.star_num} stars, {record.magic_count} wands, {record.AdCount} videos.");
        TableCheck.Verify(GameControl.gameControl);
    }

    /// <summary>Only the top screen counts: an animal that answers a tap behind a frozen hub is no way on.</summary>
    private void CheckNoDeadEnd()
    {
        if (game.AdOnScreen != null || game.TopScreenTakesInput) lastInputAt = game.PlayedSeconds;
        if (game.PlayedSeconds - lastInputAt < 6) return;

        // Waiting it out with no further step keeps a lucky restart from hiding the dead end.
        Note("nothing takes input");
        var left = (float)(lastInputAt + LongestWithoutInput - game.PlayedSeconds);
        game.Until(() => game.AdOnScreen != null || game.Host.WantsQuit || game.TopScreenTakesInput, left, "any control to take input");
        lastInputAt = game.PlayedSeconds;
    }
}
