/*
 * Picks one errand for each call of DoErrands, which Act repeats while the hub is idle and takes
 * input. The choice is made afresh each time from the player's saved data and from what can be
 * tapped. Errands act through the driver's taps and then wait for the game to show the result.
 * HubTap only opens a popup; answering it is left to SeeOff on a later turn of Act.
 */
namespace Corvalen.Playtest;

// What a thrifty player does at the hub between games: takes what is free, builds, buys, and moves on.
public sealed partial class Career
{
    private static DateTime Now => ServerHelper.Get().Now;

    /// <summary>Does the first errand that is due, or goes back to the table when none is.</summary>
    private void DoErrands()
    {
        // The order sets the priorities. Free rewards come before spending, and a building before
        // an animal, so coins go to the building once it can be raised. If the farm has too few
        // animals for it, the animal branch supplies them. Moving on comes after both, and the
        // table is the way to earn more.
        if (HomeScene.scene!.curr_scene != SubScene.Home) OpenTab(SubScene.Home);
        else if (Player is { dailyGame: >= Home.TaskCount, hadReward: false } && game.CanTap("Task")) HubTap("Task", "the daily task");
        else if (!DailyRules.SignedInOn(Player, Now) || ClaimableDay() != null) HubTap("Sign_in", "the sign-in");
        else if (game.CanTap("WheelRewards") && DailyRules.WheelWait(Player, Now) <= TimeSpan.Zero) HubTap("WheelRewards", "the wheel");
        else if (Player.star_num >= BoxRewardConfig.Get().GetStarNum(Player.all_open_box_num)) HubTap("star_toot/Star", "the gift box");
        else if (NextBuilding() is { } building && CanRaise(building)) Raise(building);
        else if (CheapestAnimal() is { } animal && animal.Price <= Player.coins) Buy(animal.Row);
        else if (NextFarm() is { } farm) MoveTo(farm);
        else
        {
            Note("to the table");
            game.Tap(HomeScene.scene.home_button.Node);
            game.Until(() => game.TopScreen is not HomeScene, 5, "the way to the table");
        }
    }

    private void HubTap(string path, string what)
    {
        Note($"open {what}");
        game.TapWhenReady(path);
        // A spotlight counts as opened too, because Act follows it before anything else.
        game.Until(() => game.TopScreen is not HomeScene || game.Spotlight != null, 5, $"{what} to open");
    }

    private void OpenTab(SubScene tab)
    {
        Note($"the {tab} tab");
        game.OpenTab(tab);
    }

    /// <summary>
    /// The farm's level serves as the index of the next building: level 0 gives the first entry,
    /// and a level past the end gives null.
    /// </summary>
    private static BuildingLevel? NextBuilding() => Player.Current_Farm is { } farm
        ? BackgroundConfig.Get().GetConfiguration(farm.index)?.buildings.ElementAtOrDefault(farm.building_level)
        : null;

    private static bool CanRaise(BuildingLevel building) =>
        Player.Current_Farm!.TotalAnimalCount() >= building.AnimalCount && Player.coins >= building.Coins;

    private void Raise(BuildingLevel building)
    {
        // Taken before the tap, so that the level and the price can be checked against them
        // afterwards.
        var (farm, coins) = (Player.Current_Farm!, Player.coins);
        Note($"raise {building.after} for {building.Coins}");
        Tally("buildings raised");
        game.TapWhenReady("ChuiZi");
        game.UntilScreen<BuidingTipScene>(5);
        game.TapWhenReady("BackGround/OKButton");
        // Both the saved level and the building on screen must have changed.
        game.Until(() => farm.building_level == building.Level && game.Shows(building.after), 10, $"{building.after} to stand");
        if (Player.coins != coins - building.Coins) throw new PlaytestException($"{building.after} cost {coins - Player.coins}, not {building.Coins}.");
    }

    /// <summary>The cheapest animal the player's level allows, while the farm has room.</summary>
    private static (AnimalLevel Row, int Price)? CheapestAnimal()
    {
        if (Player.Current_Farm == null || Player.FarmFull()) return null;
        // The price rises with the number already owned, up to a cap: 100 coins, a rate of 10 and
        // 3 owned make 130, or 120 if maxCoins is 120. Equal prices go to the lower level.
        return AnimalConfig.Get().animalLevels.Where(row => row.level <= Player.level)
            .Select(row => (row, Math.Min(row.coins + AnimalConfig.Get().coin_rate * Player.GetOneAnimalCount(row.animal), row.maxCoins)))
            .OrderBy(offer => offer.Item2).ThenBy(offer => offer.row.level).First();
    }

    private void Buy(AnimalLevel row)
    {
        // The count and coins from before the purchase are what the last two checks compare with.
        var (farm, before, coins) = (Player.Current_Farm!, Player.Current_Farm!.TotalAnimalCount(), Player.coins);
        OpenTab(SubScene.Animal);
        var booth = $"Content/{row.animal}";
        // The market is longer than the screen; a player scrolls down to the animal.
        for (var turns = 0; !game.CanTap(booth) && turns < 40; turns++)
        {
            // OpenTab may return before the market is there, and the wheel needs it to turn on.
            game.Until(() => game.Shows("Store/Viewport"), 5, "the market");
            game.Wheel("Store/Viewport", -2);
            game.Wait(0.2f);
        }
        Note($"buy a {row.animal}");
        Tally("animals bought");
        game.TapWhenReady(booth, 5);
        game.TapWhenReady("buy_button", 5);
        game.Until(() => farm.TotalAnimalCount() == before + 1, 5, $"the {row.animal} on the farm");
        // Only checks that something was paid, not that it matches the price worked out in
        // CheapestAnimal.
        if (Player.coins >= coins) throw new PlaytestException($"The {row.animal} cost nothing.");
    }

    /// <summary>The first open farm that is not yet full and built up, when the player is elsewhere.</summary>
    private static (int Row, int Index)? NextFarm()
    {
        // The first unfinished farm in configuration order is wanted. With none, FirstOrDefault
        // gives a tuple of zeros, which is why index 0 below means no farm.
        var wanted = Farms.FirstOrDefault(farm => Player.farms.Find(saved => saved.index == farm.Index) is { unlock: true } saved
            && !(saved.full && saved.building_level >= farm.Buildings));
        // Null as well when the wanted farm is the current one; the player then stays and goes on
        // to the table.
        return wanted.Index != 0 && wanted.Index != Player.currentFarmIndex ? (wanted.Row, wanted.Index) : null;
    }

    private void MoveTo((int Row, int Index) farm)
    {
        OpenTab(SubScene.Farm);
        var entry = $"Content/{farm.Row}";
        // Stops scrolling after 40 turns, so a missing entry cannot hold the loop for ever; the
        // tap below then has its own 5 seconds.
        for (var turns = 0; !game.CanTap(entry) && turns < 40; turns++)
        {
            game.Wheel("Farm/Scroll View", -2);
            game.Wait(0.2f);
        }
        Note($"move to farm {farm.Index}");
        game.TapWhenReady(entry, 5);
        // The saved index alone is not enough: the next errand needs the new farm on screen.
        game.Until(() => Player.currentFarmIndex == farm.Index && game.Shows($"bg{farm.Index}_pre"), 20, $"farm {farm.Index}");
    }
}
