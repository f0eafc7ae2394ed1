/*
 * Checks lookups on small tables built in place, so that the expected numbers do not depend on the
 * shipped ones. The last test is about the update that deletes old files, and needs a driver for a
 * real data folder. DOUpdate calls back on each run, whether or not it deletes anything.
 */
using Corvalen.State;

namespace Corvalen.Tests;

public class TableLookupTests
{
    /// <summary>
    /// With win true the first unlock at or above the level is shown, otherwise the first one above
    /// it. Level 4 lies between the unlocks 3 and 6, so it shows 6 with the range 3 to 6. Past the
    /// last unlock there is no animal and both ends are 6.
    /// </summary>
    [Theory]
    [InlineData(3, true, 3, 1, 3)]
    [InlineData(3, false, 6, 3, 6)]
    [InlineData(4, true, 6, 3, 6)]
    [InlineData(1, true, 1, 1, 1)]
    [InlineData(6, false, null, 6, 6)]
    public void TheLevelPopupSpansFromOneUnlockToTheNext(int level, bool win, int? shown, int min, int max)
    {
        // The rows are out of order, so the lookup may not rely on their sequence.
        var table = new AnimalConfig { animalLevels = [new() { level = 6 }, new() { level = 1 }, new() { level = 3 }] };

        var animal = table.GetAnimalLevelRange(level, win, out var from, out var to);

        Assert.Equal((shown, min, max), (animal?.level, from, to));
    }

    [Fact]
    public void LevelsAboveTheTableNeedWhatItsTopDoes()
    {
        var table = new GameLevelConfig
        {
            levelConfigs =
            [
                new() { minLevel = 1, maxLevel = 5, experience = 10 },
                new() { minLevel = 6, maxLevel = 10, experience = 20 },
            ],
        };

        Assert.Equal(20, table.LevelExperience(14));
        // The upper level is not included: 4 and 5 need 10 each and 6 needs 20, which makes 40. A
        // reversed range gives 0.
        Assert.Equal((40, 0), (table.GetTotalLevelByLevelRange(4, 7), table.GetTotalLevelByLevelRange(7, 4)));
    }

    [Fact]
    public void TheUpdateDeletesOnceForItsOwnVersionAndOnlyInsideTheDataFolder()
    {
        using var game = Driver.Empty();
        // The neighbour's path begins with the data folder's own path, so a plain comparison of
        // beginnings would take it for a file inside.
        var (inside, outside) = (Path.Combine(game.DataFolder, "old.assetbundle"), game.DataFolder + "-neighbour");
        Array.ForEach([inside, outside], path => File.WriteAllText(path, ""));
        // The one valid name comes last, so the refused and missing names before it must not stop
        // the run.
        List<string> names = [outside, "../" + Path.GetFileName(outside), "gone", "old.assetbundle"];
        var update = new UpdateConfig { version = "0.1", updateAsset = names };
        var callbacks = 0;

        update.DOUpdate(() => callbacks++);
        Assert.True(File.Exists(inside));

        update.version = Engine.Version;
        update.DOUpdate(() => callbacks++);
        Assert.Equal((false, true), (File.Exists(inside), File.Exists(outside)));

        // Puts a file back under the deleted name. The third run must leave it alone, as the
        // deletion for this version is done.
        File.Move(outside, inside);
        update.DOUpdate(() => callbacks++);
        Assert.Equal((true, 3), (File.Exists(inside), callbacks));
    }
}
