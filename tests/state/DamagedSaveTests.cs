/*
 * Breaks a stored save in the preferences and checks what the game makes of it when it loads.
 * PlayedSave plays a little and returns the save as text, and Replaced swaps one value in such a
 * text by a dotted path. The main test uses Replaced twice on the same text, once for the damage
 * and once for the expected result. The tests write to the preferences directly, so the game data
 * must be loaded afterwards, by a restart or by its first use.
 */
using System.Text.Json.Nodes;
using Corvalen.State;

namespace Corvalen.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    private const string Key = GameData.StorageKey;

    private readonly Driver game = Driver.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>One value of a played save is replaced (null removes it); all else must load as it was.</summary>
    [Theory]
    [InlineData("AdCount", null, "0")]
    [InlineData("recordStep", "null", "[]")]
    [InlineData("today", "null", """{"year":0,"month":0,"day":0}""")]
    [InlineData("customSuit.BackSuit", "null", """{"BackgroundIndex":0,"AnimalName":""}""")]
    [InlineData("_SettingData.isSound", "\"loud\"", "true")]
    [InlineData("gameType", "9", "1")]
    [InlineData("gameState", "[]", "1")]
    [InlineData("gameTime", "\"NaN\"", "0")]
    [InlineData("score", "1e30", "0")]
    [InlineData("card_background_index", "22", "0")]
    [InlineData("card_background_index", "-1", "-1")]
    [InlineData("card_front_index", "-1", "0")]
    [InlineData("_HomeData.user_name", "null", "\"Player\"")]
    [InlineData("_HomeData.user_avatar", "32", "-1")]
    [InlineData("_HomeData.currentFarmIndex", "11", "5")]
    [InlineData("_HomeData.top_ten_innings", "-3", "0")]
    [InlineData("_HomeData.last_sign_in_num", "8", "0")]
    [InlineData("_HomeData.all_buy_animal", """[4,99,"unicorn",31]""", "[4,31]")]
    [InlineData("_HomeData.card_face_list", "[false,true]", "[false,true,true,false,false,false,false,false,false,false,false]")]
    [InlineData("_HomeData.is_receive_award_list", "[true]", "[true,false,false,false,false,false,false]")]
    [InlineData("_HomeData.farms.1.building_level", "9", "4")]
    [InlineData("_HomeData.farms.1.animals", "null", "[]")]
    [InlineData("_HomeData.farms.2", "null", """{"index":6,"unlock":true,"building_level":0,"animals":[],"full":false}""")]
    [InlineData("_ChallengeData.play_date", """{"year":2026,"month":13,"day":1}""", """{"year":0,"month":0,"day":0}""")]
    [InlineData("_ChallengeData.challengeDay_list", "[null]", "[]")]
    public void OnlyTheDamagedValueChanges(string path, string? damaged, string repaired)
    {
        // PlayedSave has to come first: it loads and changes the data in memory, so only the
        // restart below makes the game read the damaged text.
        var played = PlayedSave();
        game.Engine.Preferences.SetString(Key, Replaced(played, path, damaged));

        game.Restart();

        // The whole text is compared, so a repair that also disturbs a neighbouring value fails.
        // The expected text is made from the undamaged one, which keeps a removed property such as
        // AdCount in its old place in the order.
        Assert.Equal(Replaced(played, path, repaired), RecordJson.Write(GameData.CurrentGameData));
    }

    [Fact]
    public void AnOldSaveGetsTheRecordsItLacks()
    {
        // Three kinds of age in one text: records that are absent, one that is null, and a
        // property the game does not have. WinCount must still load as 7.
        game.Engine.Preferences.SetString(Key, """{"WinCount":7,"_SettingData":null,"retired":1}""");

        var loaded = GameData.CurrentGameData;

        Assert.Equal((7, false, true), (loaded.WinCount, loaded.IsNewPlayer, loaded._SettingData.isSound));
        // The text has no _HomeData, so these are the values a new player starts with.
        Assert.Equal((300, 5), (HomeData.Get().coins, HomeData.Get().Current_Farm!.index));
        Assert.Empty(ChallengeData.Get().challengeDay_list);
    }

    [Fact]
    public void AnUnreadableTextGivesWayToTheBackupEvenIfTheGameNeverSaves()
    {
        var played = PlayedSave();
        // Save leaves the backup behind. The next line then cuts only the main text, at 200
        // characters, so that it ends in the middle of the JSON.
        GameData.CurrentGameData.Save();
        game.Engine.Preferences.SetString(Key, played[..200]);

        // Nothing is saved between the starts, so a load that used up the backup, or overwrote it
        // with the damaged text, would fail on the second or third round.
        for (var start = 0; start < 3; start++)
        {
            game.Restart();
            Assert.Equal(played, RecordJson.Write(GameData.CurrentGameData));
        }
        Assert.Equal(played[..200], game.Engine.Preferences.GetString(Key + "_damaged"));
    }

    /// <summary>
    /// The first and last texts are not JSON at all; the other two are valid JSON whose root is not
    /// an object.
    /// </summary>
    [Theory]
    [InlineData("{\"score\":")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData(" ")]
    public void WithNoBackupAnUnreadableTextIsKeptAndThePlayerStartsAfresh(string text)
    {
        string[] keys = [Key, StatisticsData.StorageKey];
        // Both stores are damaged before either is first read, because the first read is what
        // loads them.
        Array.ForEach(keys, key => game.Engine.Preferences.SetString(key, text));

        Assert.True(GameData.CurrentGameData.IsNewPlayer);
        Assert.Equal(0, StatisticsData.Get()._VegasModeStats.GameCount);
        // The damaged copies must outlive a save of the fresh data and another start.
        GameData.CurrentGameData.Save();
        game.Restart();

        Assert.All(keys, key => Assert.Equal(text, game.Engine.Preferences.GetString(key + "_damaged")));
    }

    /// <summary>
    /// Changes the live game data and returns it as text without storing it. The loop ends when the
    /// farm is full and AddAnimal returns false.
    /// </summary>
    private static string PlayedSave()
    {
        var home = HomeData.Get();
        while (home.AddAnimal(AnimalType.Dog))
            home.AddExperience();
        home.coins = 1234;
        GameData.CurrentGameData.magic_count = 3;
        return RecordJson.Write(GameData.CurrentGameData);
    }

    /// <summary>
    /// A null json removes the property, while the text "null" stores a JSON null in it, so the two
    /// kinds of damage stay distinct.
    /// </summary>
    private static string Replaced(string save, string path, string? json)
    {
        var root = JsonNode.Parse(save)!;
        var names = path.Split('.');
        // Walks to the parent of the last name, taking a number as an array index:
        // "_HomeData.farms.1.building_level" stops at the second farm, where building_level is
        // then set.
        var parent = names[..^1].Aggregate(root, (node, name) => int.TryParse(name, out var row) ? node[row]! : node[name]!);
        // Removal needs a path that ends in a property name, since AsObject throws for an array.
        if (json == null)
            parent.AsObject().Remove(names[^1]);
        else if (int.TryParse(names[^1], out var index))
            parent[index] = JsonNode.Parse(json);
        else
            parent[names[^1]] = JsonNode.Parse(json);
        return root.ToJsonString();
    }
}
