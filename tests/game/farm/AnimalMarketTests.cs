/*
 * Plays the animal shop through its buttons: a paid purchase, the refusals, a video that covers a
 * shortfall, and booths that are still locked. Each test calls Start with the save it needs, taps
 * its way towards the buy button, then checks both the screen and the player's data. Start has to
 * come first, because it sets the Game that the other calls use.
 */
namespace Corvalen.Tests;

public sealed class AnimalMarketTests : FarmTest
{
    /// <summary>
    /// Each row gives the chickens acquired so far, the price now and the price after one more. The
    /// first purchase lifts it from 90 to 100; at nine acquired it stays at 130.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 100)]
    [InlineData(3, 120, 130)]
    [InlineData(9, 130, 130)]
    public void An_animal_costs_what_its_labels_say_and_floats_down_to_the_farm(int acquired, int price, int nextPrice)
    {
        Start(adjust: home =>
        {
            // This count moves the price but houses nothing: with 3 acquired, the farm still holds
            // a single animal after the purchase.
            home.AddForm(AnimalType.Chicken, acquired);
            home.coins = price;
        });
        Game.OpenTab(SubScene.Animal);
        Assert.Equal($"{price}", Game.TextOf("Chicken/di/coins"));
        Game.TapWhenReady("Content/Chicken");
        Assert.Equal($"{price}", Game.TextOf("animal/coins"));
        Game.Tap("buy_button");
        Assert.False(Game.CanTap("buy_button"));

        Game.Wait(2);
        var hen = Assert.Single(Residents);
        // Two seconds in, the hen still hangs from its balloon. The shadow and the idle hub come
        // only with the landing.
        Assert.True(Game.Shows("balloon") && !hen.Get<SkeletonGraphic>()!.CastsShadow && !Hub.IsIdle);
        Game.UntilHubIdle();
        Assert.True(hen.Get<SkeletonGraphic>()!.CastsShadow);
        Assert.Equal(hen.Node.LocalPosition, GameConfig.farmEdge!.Need<AnimalManager>().animalPositions.Single(spot => spot.animal == hen.Node).point);
        Game.OpenTab(SubScene.Animal);
        Assert.Equal($"{nextPrice}", Game.TextOf("Chicken/di/coins"));
        Assert.Equal((0, AnimalType.Chicken), (Player.coins, Player.Current_Farm!.animals.Single()));
    }

    /// <summary>
    /// Backgrounds 2 and OwnPhoto have no farm to live on. Six animals fill farm 5, and fullness is
    /// reported even with 0 coins, so it is checked before the price. 89 is one coin short of 90.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1000, "New_farm")]
    [InlineData(SolitaireConfig.OwnPhoto, 0, 1000, "New_farm")]
    [InlineData(5, 6, 0, "Animal_full")]
    [InlineData(5, 0, 89, "Watch_ad_hint")]
    public void A_refusal_takes_nothing_and_the_back_key_leads_out_step_by_step(int background, int animals, int coins, string message)
    {
        Start(animals, adjust: home => (home.currentFarmIndex, home.coins) = (background, coins));
        TryToBuy(AnimalType.Chicken);
        AssertDialog(message);
        Assert.Equal((coins, animals), (Player.coins, Player.GetOneAnimalCount(AnimalType.Chicken)));

        Game.Back();
        Game.UntilHubIdle();
        Assert.True(Game.Shows("buy_button"));
        Game.Back();
        Assert.True(Game.Shows("Store"));
        Game.Back();
        Game.Wait(1);
        Assert.Equal((SubScene.Home, Hub), (Hub.curr_scene, Game.TopScreen));
    }

    [Fact]
    public void A_video_pays_for_the_animal_that_was_too_dear()
    {
        // 40 coins are 50 short of the first price; after the video the same buy button works and
        // leaves 0.
        Start(adjust: home => home.coins = 40);
        Game.UntilVideoReady();
        TryToBuy(AnimalType.Chicken);
        Game.TapWhenReady("watchCoinButton");
        Game.WatchVideo();
        Game.UntilHubIdle();
        Game.TapWhenReady("buy_button");
        Assert.Equal((0, 1), (Player.coins, Player.Current_Farm!.animals.Count));
    }

    [Fact]
    public void A_locked_booth_gives_one_hint_within_the_screen_and_no_panel()
    {
        Start(adjust: home => home.level = 2);
        Game.OpenTab(SubScene.Animal);
        foreach (var locked in (string[])["Piggy", "KeAiYang", "NaiNiu"])
        {
            Game.TapWhenReady($"Content/{locked}");
            // The second tap must not stack another hint on the first.
            Game.Tap($"Content/{locked}");
            Game.Wait(0.5f);
            var hint = Assert.Single(Game.FindAll("AnimalHint"));
            Assert.InRange(MathF.Abs(hint.WorldRect.Center.X) + hint.WorldRect.Width / 2, 0, 5.4f);
            Assert.Equal(hint.Parent!.Position.X, hint.At("arrow").Position.X, 0.01f);
            // The hint has to be gone before the next booth, or Assert.Single would count two.
            Game.Until(() => !Game.Shows("AnimalHint"), 2);
        }
        Assert.False(Game.Shows("buy_button"));

        Game.Tap("Content/Rabbit");
        Assert.True(Game.Shows("buy_button"));
        Game.OpenTab(SubScene.Home);
        Game.OpenTab(SubScene.Animal);
        Assert.True(Game.Shows("Store") && !Game.Shows("buy_button"));
    }
}
