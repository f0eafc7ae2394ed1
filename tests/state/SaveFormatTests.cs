/*
 * Guards the stored form of the game data and statistics against changes that would lose a
 * player's progress. One test compares a new save with a fixture, and another changes each field
 * through reflection, saves, restarts and compares. The rest cover cleared statistics and the text
 * form of times. ChangeEveryField does the changing, so a new public field in a record is covered
 * without being named here.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;
using Corvalen.State;

namespace Corvalen.Tests;

public sealed class SaveFormatTests : IDisposable
{
    private readonly Driver game = Driver.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The storage key is written out instead of taken from the constant, so renaming the
    /// constant's value fails here too, as does a renamed or reordered property.
    /// </summary>
    [Fact]
    public void ANewPlayerIsSavedInTheStoredFormat()
    {
        using var fixture = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "state", "new-player.json"));
        var expected = JsonNode.Parse(fixture)!;
        // The id differs for each new player, so it is copied into the expected text. ParseExact
        // also rejects an id that is not in the hyphenated form.
        expected["_HomeData"]!["player_id"] = Guid.ParseExact(HomeData.Get().player_id, "D").ToString();

        GameData.CurrentGameData.Save();

        // Read by a second store, as after a kill: Save alone must have reached the disk.
        Assert.Equal(expected.ToJsonString(), new Preferences(game.DataFolder, Assert.Fail).GetString("_SOLITAIRE_GAME_DATA_2"));
    }

    [Fact]
    public void EveryFieldSurvivesARestart()
    {
        var (saved, statistics) = (GameData.CurrentGameData, StatisticsData.Get());
        // The calls down to the challenge day put items into lists that would otherwise be empty,
        // as ChangeEveryField can only change items that exist.
        HomeData.Get().AddAnimal(AnimalType.Panda);
        HomeData.Get().RecordDeletionAnimal(AnimalType.Panda);
        saved.OpenTheme(Bg_Type.Card_Bg, 3);
        saved.recordStep.Add(new RecordStep());
        saved.poker_index_list.Add(new PokerIndex());
        saved._ChallengeData.challengeDay_list.Add(new ChallengeDayData(new GameDateTime(2026, 5, 1)));
        ChangeEveryField(saved);
        ChangeEveryField(statistics);
        // ChangeEveryField added one to each farm's index and building level. A load repairs
        // values that do not fit, so these are put back to ones it leaves alone.
        saved._HomeData.farms.ForEach(farm => farm.index--);
        saved._HomeData.farms[0].building_level = 0;
        saved.Save();
        StatisticsData.Save();

        game.Restart();

        // Without a newly loaded object the comparisons below would set the data against itself.
        Assert.NotSame(saved, GameData.CurrentGameData);
        Assert.Equivalent(saved, GameData.CurrentGameData, strict: true);
        Assert.Equivalent(statistics, StatisticsData.Get(), strict: true);
    }

    [Fact]
    public void ClearedStatisticsAreStoredOnlyByTheNextSave()
    {
        StatisticsData.Get()._OneCardStats.GameCount = 4;
        StatisticsData.Save();
        // Clear empties the statistics in memory only. The 4 saved before it returns after the
        // restart, because no save came in between.
        StatisticsData.Clear();
        Assert.Equal(0, StatisticsData.Get()._OneCardStats.GameCount);

        game.Restart();

        Assert.Equal(4, StatisticsData.Get()._OneCardStats.GameCount);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void SavedTimesDoNotDependOnTheRegion(string culture)
    {
        // The regions differ in the order of day and month, and the Thai calendar writes 2026 as
        // 2569. The stored form must ignore this, while a time written in the player's own
        // regional form must still be read.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var time = new DateTime(2026, 3, 4, 17, 5, 6);

        Assert.Equal("2026-03-04T17:05:06", SavedTime.Format(time));
        Assert.Equal(time, SavedTime.Parse("2026-03-04T17:05:06"));
        Assert.Equal(time, SavedTime.Parse(time.ToString(CultureInfo.CurrentCulture)));
        Assert.All([null, "", "soon"], text => Assert.Null(SavedTime.Parse(text)));
    }

    /// <summary>
    /// Simple values are replaced, nested records are entered, and lists have their records changed
    /// but keep simple items as they are. A field must not be null, since the recursion asks its
    /// value for its type.
    /// </summary>
    private static void ChangeEveryField(object record)
    {
        foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic))
        {
            var value = field.GetValue(record)!;
            if (value is ValueType or string)
                field.SetValue(record, Changed(value));
            else if (value is not IList list)
                ChangeEveryField(value);
            else
                list.OfType<object>().Where(item => item is not ValueType).ToList().ForEach(ChangeEveryField);
        }

        // The values are chosen to be hard to store: the largest long does not fit a double
        // exactly, and the text gains a quote and a character outside ASCII. An enum takes its
        // last value that differs from the present one.
        static object Changed(object value) => value switch
        {
            bool flag => !flag,
            int number => number + 1,
            long => long.MaxValue,
            float number => number + 0.1f,
            double number => number + 0.1,
            string text => text + "\"牌",
            _ => Enum.GetValues(value.GetType()).Cast<object>().Last(other => !other.Equals(value)),
        };
    }
}
