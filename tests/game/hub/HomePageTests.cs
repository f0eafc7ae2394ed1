/*
 * Checks the buttons of the hub's home page: sign-in, lucky wheel, free coins, the sale of animals
 * by a long press, and the hammer's clear space. Open gives a settled player with no popup due,
 * and tests then alter the save or the clock. Times are stored as text through SavedTime, so a
 * test can place the last spin or sign-in before or after the present.
 */
namespace Corvalen.Tests;

public sealed class HomePageTests : HubTest
{
    /// <summary>
    /// The day stays at 3 if the player has signed in today and moves to 4 otherwise, even after a
    /// gap of three days. It stops at 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 0, 3)]
    [InlineData(3, 1, 4)]
    [InlineData(3, 3, 4)]
    [InlineData(7, 1, 7)]
    public void TheSignInButtonNamesTheDayOnOffer(int streak, int daysAgo, int day)
    {
        Open(save => (save._HomeData.last_sign_in_num, save._HomeData.last_sign_in_time) = (streak, SavedTime.Format(Time.Now.AddDays(-daysAgo))));
        Assert.Equal($"Day {day}", Game.TextOf("Sign_in/coins"));
    }

    [Fact]
    public void TheWheelCountsDownAndIgnoresTapsMeanwhile()
    {
        Open();
        // The wheel rests for ten minutes; after four, just under six are left.
        Player.whell_time_str = SavedTime.Format(Time.Now.AddMinutes(-4));
        Game.Tap("WheelRewards");
        Assert.Equal("05:59", Game.TextOf("WheelRewards/coins"));
        Assert.Same(Hub, Game.TopScreen);

        Game.MoveClock(TimeSpan.FromMinutes(6));
        Game.Tap("WheelRewards");
        Assert.Equal("Spin", Game.TextOf("WheelRewards/coins"));
        Assert.IsType<WheelScene>(Game.TopScreen);
    }

    /// <summary>
    /// A last spin that lies 5 minutes ahead would mean a wait of 15, but no more than the full ten
    /// minutes are shown. One that lies 30 days ahead is ignored.
    /// </summary>
    [Theory]
    [InlineData(5, "10:00")]
    [InlineData(60 * 24 * 30, "Spin")]
    public void ASpinAfterTheClockWasPutBackNeverShutsTheWheelForLong(int minutesAhead, string shown)
    {
        Open();
        Player.whell_time_str = SavedTime.Format(Time.Now.AddMinutes(minutesAhead));
        Game.Wait(1.1f);
        Assert.Equal(shown, Game.TextOf("WheelRewards/coins"));

        // 16 minutes later the stored spin is 11 minutes old, which is past the ten.
        Game.MoveClock(TimeSpan.FromMinutes(minutesAhead < 10 ? 16 : 0));
        Game.Tap("WheelRewards");
        Assert.IsType<WheelScene>(Game.TopScreen);
    }

    [Fact]
    public void FreeCoinsArePaidOnlyForAWholeVideo()
    {
        Open(save => save._HomeData.coins = 0);
        Game.Tap("AD_coins");
        AssertMessage("Wait_AD");

        Game.UntilVideoReady();
        Game.Tap("AD_coins");
        Game.CloseVideoEarly();
        Game.TapWhenReady("AD_coins");
        Game.WatchVideo();
        Game.Wait(3);
        // 50 is the pay for one video, so the one closed early has added nothing.
        Assert.Equal("50", CoinsShown);
    }

    [Fact]
    public void ALongPressSellsOneAnimalAtTheTablesNextPrice()
    {
        Open(save => (save._HomeData.coins, save._HomeData.Current_Farm!.animals) = (0, [AnimalType.Chicken, AnimalType.Chicken]));
        // 0.8 seconds is too short to offer a sale; 1.2 seconds, used below, is enough.
        Game.HoldAnimal(0.8f);
        Assert.Same(Hub, Game.TopScreen);
        Assert.Null(Hub.home_sub.progressTF);

        var prices = AnimalSellConfig.GetConfig().sell_price[(int)AnimalType.Chicken].info;
        // Cancelling keeps both animals. The first sale then pays prices[0] and the second
        // prices[1], so the coins end at their sum.
        foreach (var (answer, left, coins) in new[] { ("cancelButton", 2, 0), ("watchButton", 1, prices[0]), ("watchButton", 0, prices[0] + prices[1]) })
        {
            Game.HoldAnimal(1.2f);
            Game.TapWhenReady($"buttonArea/{answer}");
            Game.UntilHubIdle();
            Assert.Equal((left, left, coins), (Player.Current_Farm!.animals.Count, Game.FarmAnimals.Count(), Player.coins));
        }
    }

    [Theory]
    [InlineData(540)]
    [InlineData(432)]
    [InlineData(720)]
    public void NoButtonCoversTheHammerOnAnyFarm(int width)
    {
        Open();
        Game.Engine.Resize(width, 960);
        var buttons = Hub.home_sub.Node.GetAllInChildren<Button>().Where(button => button.Node != Hub.home_sub.Node).ToList();
        // Six farms with 0 to 3 buildings raised give 24 places for the hammer at each width.
        foreach (var (farm, built) in Enumerable.Range(HomeData.FirstFarm, 6).SelectMany(farm => Enumerable.Range(0, 4).Select(built => (farm, built))))
        {
            LivedIn.Stock(Player, farm, animals: 0, built);
            // Stock changes only the data; the view has to be set again, and built, before the
            // hammer is measured.
            AnimalsScene.Get().SetImage();
            Game.Until(() => AnimalsScene.Get().IsBuilt);
            var hammer = GameConfig.chuizi!;
            var middle = Screen.FromWorld(hammer.WorldRect.Center);
            Assert.True(Game.CanTap("ChuiZi") && !buttons.Exists(button => button.Node.ContainsScreenPoint(middle, margin: 50)), $"farm {farm}, building {built + 1}");
        }
    }

    [Fact]
    public void NothingIsSoldDuringAGuide()
    {
        Open();
        Hub.set_guide_time(true);
        // Long enough to bring up the sale if no guide were on.
        Game.HoldAnimal(1.2f);
        Assert.Same(Hub, Game.TopScreen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASignInAnimalForAnotherFarmArrivesOnceEvenAcrossAQuit(bool quitUnderCurtain)
    {
        Open(save => save._HomeData.SetBackGround(HomeData.FirstFarm));
        Hub.SignAddAnimChangeTheme(3, HomeData.FirstFarm + 1);
        if (quitUnderCurtain)
        {
            Game.Restart();
            // The counts below read the current farm, so the test chooses the target farm itself
            // after the restart. Ending with 5 either way shows that the animal is neither lost
            // nor added twice.
            Player.SetBackGround(HomeData.FirstFarm + 1);
            Game.OpenHub();
        }
        Game.UntilHubIdle();
        Assert.Equal((5, 5), (Player.Current_Farm!.animals.Count, Game.FarmAnimals.Count()));
    }
}
