/*
 * Checks what the farm view does over time: rebuilding when the current farm changes, hiding its
 * hammer, giving input back after a broken fly-in, and moving the animals. The tests change the
 * player's data or the scene directly and then let frames run, as the view has to notice by
 * itself. AssertViewShows waits for the build and compares background, path and animals with that
 * data.
 */
namespace Corvalen.Tests;

public sealed class FarmViewTests : FarmTest
{
    [Fact]
    public void The_view_follows_the_current_farm_by_itself_even_in_the_middle_of_a_build()
    {
        Start(animals: 3);
        LoaderHelper.Get().UnloadAsset(Bundles.OfFarm(7), unloadAllLoadedObjects: true);
        // Each pair is a farm and the frames that pass after a switch to farm 8. With 0 the view
        // gets no frame for farm 8; with more, its build may be under way when the next switch
        // comes. Farm 7 comes first because its bundle was just unloaded.
        foreach (var (farm, framesBetween) in ((int, int)[])[(7, 0), (2, 1), (6, 3), (SolitaireConfig.OwnPhoto, 6), (5, 8)])
        {
            LivedIn.Stock(Player, 8, animals: 5, buildings: 0);
            Game.Step(framesBetween);
            if (farm > 5) LivedIn.Stock(Player, farm, animals: 2, buildings: 0);
            else Player.UpdatecurrentFarmIndex(farm);
            AssertViewShows(farm);
            // Farm 8 has a hammer too, so a count of one shows that none was left behind.
            Assert.Equal(farm < 5 ? 0 : 1, Game.FindAll("ChuiZi").Count());
        }
    }

    [Fact]
    public void A_new_hammer_stays_hidden_while_the_hub_is_away()
    {
        Start();
        AnimalsScene.Get().SaveHome(false);
        // The farm changes while the hub is away, so the hammer of farm 6 is created during that
        // time and must start hidden.
        Player.SetBackGround(6);
        AssertViewShows(6);
        Assert.False(Game.Shows("ChuiZi"));
        AnimalsScene.Get().SaveHome(true);
        Assert.True(Game.Shows("ChuiZi"));
    }

    [Fact]
    public void The_input_comes_back_when_a_fly_in_has_no_animal_no_free_point_or_loses_its_farm()
    {
        Start();
        // Nothing was bought, so the fly-in finds no animal to bring.
        Hub.home_sub.AddAnimal();
        Game.UntilHubIdle(1);
        Assert.Empty(Residents);

        // Giving each spot to another node leaves no landing point; the bought chicken must appear
        // on the farm all the same.
        GameConfig.farmEdge!.Need<AnimalManager>().animalPositions.ForEach(spot => spot.animal = Hub.Node);
        TryToBuy(AnimalType.Chicken);
        Game.UntilHubIdle(5);
        AssertViewShows(5);

        TryToBuy(AnimalType.Chicken);
        Game.Wait(1);
        // One second into the flight, the farm it is heading for is replaced.
        Player.SetBackGround(6);
        Game.UntilHubIdle(5);
        AssertViewShows(6);
    }

    [Fact]
    public void Animals_walk_facing_forwards_with_planted_feet_and_the_nearest_is_drawn_in_front()
    {
        Start(adjust: home =>
        {
            home.level = 60;
            LivedIn.Stock(home, 10, animals: 16, buildings: 2);
        });
        var yard = GameConfig.farmEdge!.At("animals_root");
        HashSet<AnimalAni> walkers = [];
        for (var frame = 0; frame < 1200; frame++)
        {
            // Only animals whose tween runs both before and after the step are measured, so a
            // frame in which a walk begins or ends does not count.
            var before = Residents.Where(animal => Tweens.IsRunning(animal.Node)).ToDictionary(animal => animal, animal => animal.Node.LocalPosition);
            Game.Step();
            foreach (var (animal, from) in before.Where(pair => Tweens.IsRunning(pair.Key.Node)))
            {
                var (figure, stride) = (animal.Get<SkeletonGraphic>()!, animal.Node.LocalPosition - from);
                Assert.True(stride.X * animal.Node.Scale.X > 0);
                // Sixty frames make a second, so a stride of 1 is a speed of 60. It must match the
                // ground speed of the clip, or the feet would slide.
                Assert.Equal(stride.Length() * 60, figure.GroundSpeed(figure.CurrentClip!) * figure.Speed * animal.Node.Scale.Y, 0.5f);
                walkers.Add(animal);
            }
            // Later children are drawn in front, so feet must run from the highest Y to the
            // lowest. Things with a root/pos node are measured there.
            var feet = yard.Children.Select(thing => (thing.Find("root/pos") ?? thing).Position.Y).ToList();
            Assert.Equal(feet.OrderDescending(), feet);
        }
        Assert.Equal(16, walkers.Count);

        // Puts one child out of order, so that the sort has work to do when its allocations are
        // measured.
        yard.Children[0].BringToFront();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        DepthSort.Arrange(yard);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// 0.8 seconds is too short for an offer and 1.3 is enough, but only once the farm guide has
    /// been shown. The call itself comes in each case.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1f, false)]
    [InlineData(true, 0.8f, false)]
    [InlineData(false, 1.3f, false)]
    [InlineData(true, 1.3f, true)]
    public void A_press_makes_an_animal_call_and_a_long_one_offers_its_sale_after_the_farm_guide(bool guided, float seconds, bool offered)
    {
        Start(animals: 1, adjust: home => home.had_show_farm_guide = guided);
        var hen = Residents.Single();
        Game.Hold("Handler", seconds);
        Assert.Equal(("tap", offered), (hen.Get<SkeletonGraphic>()!.CurrentClip, Game.TopScreen is WatchVideoScene));
        Assert.Null(Hub.home_sub.progressTF);
        Game.Until(() => hen.Get<SkeletonGraphic>()!.CurrentClip == "walk", 11);
    }
}
