/*
 * Checks the shipped configuration tables against one another and against the rules that other
 * code relies on. The tests read the tables through the running stage and change nothing, so a
 * failure points at the data or at a rule that has moved. Many checks tie positions together,
 * because rows of different tables are matched by index.
 */
using Corvalen.State;

namespace Corvalen.Tests;

/// <summary>What the screens take for granted about the shipped tables.</summary>
public sealed class TableRulesTests : IDisposable
{
    private readonly Driver game = Driver.Stage();

    public void Dispose() => game.Dispose();

    [Fact]
    public void FarmsFollowOneAnotherAndCanRaiseAllTheirBuildings()
    {
        var rows = HomeFarmConfig.Get().FarmLockConfigs;
        // Joined together, the rows must name the backgrounds 0 to 10 once each and in order, with
        // no gap.
        Assert.Equal(Enumerable.Range(0, 11), rows.SelectMany(row => row.backgroundIndexs));
        Assert.Equal([false, false, true, true, true, true, true], rows.Select(row => row.Lock));
        Assert.Equal((5, 0), (rows[0].backgroundIndexs.Count, rows[0].animalLockCount));
        // The first row is left out because it has five backgrounds and an animal limit of 0, so
        // the rules for a farm do not apply to it.
        Assert.All(rows.Skip(1), row =>
        {
            var buildings = BackgroundConfig.Get().GetConfiguration(row.backgroundIndexs[0])!.buildings;
            var names = buildings.SelectMany(building => new[] { building.before, building.after });
            Assert.True(row.animalLockCount > 1, "The guided purchase must not fill a farm.");
            Assert.Equal([1, 2, 3, 4], buildings.Select(building => building.Level));
            // A building that asked for more animals than its farm can hold could never be raised.
            Assert.All(buildings, building => Assert.InRange(building.AnimalCount, 0, row.animalLockCount));
            Assert.Distinct(names);
            Assert.All(names, name => Assert.DoesNotMatch("Animals|paths", name));
        });
    }

    [Fact]
    public void EveryAnimalCanBeReachedAndSellsAtALoss()
    {
        var rows = AnimalConfig.Get().animalLevels;
        // Sorting the rows and comparing them with the enum catches both a missing animal and one
        // listed twice.
        Assert.Equal(Enum.GetValues<AnimalType>(), rows.Select(row => row.animal).Order());
        // Each clip's id must equal its position, from 0 up without a gap.
        Assert.Equal(Enumerable.Range(0, rows.Count), AnimalAnimConfig.GetConfig().anim.Select(clips => clips.id));
        // A new player can afford the first animal at once and keep at least half of the starting
        // coins.
        Assert.True(rows[0].level == 1 && rows[0].coins <= HomeData.Get().coins / 2);
        Assert.All(rows, row =>
        {
            Assert.InRange(row.level, 1, GameLevelConfig.Get().MaxLevel());
            // The price is tried for the first few sales and for a much later one. It must stay at
            // 1 or more and below what the animal cost.
            Assert.All([0, 1, 2, 9], sold =>
                Assert.InRange(AnimalSellConfig.GetConfig().GetPrice((int)row.animal, sold), 1, row.coins - 1));
            Assert.True(row.maxCoins >= row.coins);
        });
        Assert.All(Enumerable.Range(1, GameLevelConfig.Get().MaxLevel()), level =>
            Assert.True(GameLevelConfig.Get().LevelExperience(level) > 0));
    }

    [Fact]
    public void TheRewardTablesHaveTheShapeOfTheirScreens()
    {
        var wheel = WheelConfig.Get();
        var slots = wheel.wheel_weights.Count;

        // Types and amounts have one entry more than the weights. With 8 weights there would be 9
        // entries, and the one slot whose type is neither 0 nor 1 would be number 7.
        Assert.Equal((slots + 1, slots + 1), (wheel.wheel_type.Count, wheel.wheel_num.Count));
        Assert.Equal([slots - 1], Enumerable.Range(0, slots + 1).Where(slot => wheel.wheel_type[slot] is not (0 or 1)));
        // The sign-in days index the rewards, so the two must be equally long.
        Assert.Equal(HomeData.SignInDays, SignInHelper.GetSignInRewardConfig().datas.Length);
        Assert.InRange(BoxRewardConfig.Get().GetStarNum(0), 2, 3);
    }

    [Fact]
    public void TheCatalogueMatchesTheOwnershipLists()
    {
        var (catalogue, home) = (FileCacheConfig.Get(), HomeData.Get());

        // Ownership is stored by catalogue position, so an item added to the catalogue alone would
        // have no place in the player's list. The 11 desktops answer to the backgrounds 0 to 10.
        Assert.Equal(
            (home.card_face_list.Count, home.card_back_list.Count, home.card_anim_list.Count, 11),
            (catalogue.fronts.Count, catalogue.cards.Count, catalogue.card_anim.Count, catalogue.desktops.Count));
    }

    [Fact]
    public void WhatTheStartUpReadsNeedsNoBundle()
    {
        // A separate empty driver is used because the stage of the other tests has its assets at
        // hand and would hide a table that needs them.
        using var bare = Driver.Empty();

        Assert.NotEmpty(UpdateConfig.Get().version);
        Assert.NotEmpty(ServerConfig.GetDefault()!.DownloadServerPath);
    }
}
