/*
 * Raises farm buildings by tapping the hammer, which opens a tip with the animals and coins the
 * next building needs. The tests cover the two conditions, a run through the buildings of each
 * configured farm, and a hammer that must not answer while an animal is arriving. A raised
 * building shows in the player's building_level and as a node that replaces its ruin.
 */
namespace Corvalen.Tests;

public sealed class BuildingTests : FarmTest
{
    /// <summary>
    /// The first building asks for 2 animals and 40 coins. One animal fails even with 500 coins,
    /// and the price is shown only once the animals suffice.
    /// </summary>
    [Theory]
    [InlineData(1, 500, false)]
    [InlineData(2, 39, false)]
    [InlineData(2, 40, true)]
    public void A_building_needs_its_animals_and_its_price(int animals, int coins, bool raised)
    {
        Start(animals, adjust: home => home.coins = coins);
        Game.Tap("ChuiZi");
        Game.UntilScreen<BuidingTipScene>();
        Assert.Equal(($"{animals}/2", animals == 2), (Game.TextOf("Show/Animal/Text"), Game.Shows("Show/Coins")));
        Game.Tap("OKButton");
        // Only the row that is short of coins gets a dialog; Back returns from it to the tip, and
        // a second Back closes that.
        if (coins == 39)
        {
            AssertDialog("nocoins");
            Game.Back();
            Game.UntilScreen<BuidingTipScene>();
            Game.Back();
        }
        Game.UntilHubIdle();
        Game.Step();
        Assert.Equal(raised ? (0, 1) : (coins, 0), (Player.coins, Player.Current_Farm!.building_level));
        Assert.Equal((raised, !raised), (Game.Shows("building_5_1"), Game.Shows("ruin_5_1")));
    }

    [Fact]
    public void Every_building_of_every_farm_can_be_reached_and_raised_and_the_last_takes_the_hammer_away()
    {
        Start(animals: 6, adjust: home => (home.coins, home.wheel_win, home.top_ten_innings) = (10_000, true, 2));
        foreach (var farm in BackgroundConfig.Get().configurations)
        {
            LivedIn.Stock(Player, farm.BackGroundIndex, animals: int.MaxValue, buildings: 0);
            AssertViewShows(farm.BackGroundIndex);
            foreach (var building in farm.buildings)
            {
                var head = Game.Find("ChuiZi/hammer").WorldRect;
                // Three corners of the hammer's head must hit the hammer itself, so that nothing
                // lying over it takes the tap.
                Assert.All([head.Min, head.Max, head.Min with { Y = head.Max.Y }], corner => Assert.Same(GameConfig.chuizi, Game.Engine.Events.HitTest(Screen.FromWorld(corner))));
                Game.Tap("ChuiZi");
                Game.TapWhenReady("OKButton");
                Game.UntilHubIdle();
                Assert.True(Game.Shows(building.after));
            }
            Game.Step();
            Assert.Null(GameConfig.chuizi);
        }
    }

    [Fact]
    public void The_hammer_rests_while_an_animal_flies_in()
    {
        Start();
        TryToBuy(AnimalType.Chicken);
        // The flight lasts more than two seconds, so after one the animal is still in the air.
        Game.Wait(1);
        Game.Tap("ChuiZi");
        Assert.Same(Hub, Game.TopScreen);
    }
}
