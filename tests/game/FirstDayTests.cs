/*
 * Plays a new save through its guided first steps, purchases, a building, a move of farm and a
 * sale, then restarts and checks what was kept. The test keeps its own count of coins, stars and
 * level, which the steps adjust by the known price or reward, and CheckTheTopBar compares it with
 * both the player's data and the text on screen. The steps share one running game and must stay in
 * order, since each starts from the screen and the balance left by the one before.
 */
namespace Corvalen.Tests;

/// <summary>A new player's way from an empty data folder to the second farm, by pointer events alone.</summary>
public sealed class FirstDayTests : IDisposable
{
    private const int WinCoins = 10, VideoCoins = 50, FirstBuildingPrice = 40, FirstSalePrice = 50;

    private readonly Driver game = Driver.Game();

    // The test's own books.
    private int coins = 300, stars, level = 1;

    /// <summary>
    /// Read afresh at each use, so after Restart it gives the data the game holds then.
    /// </summary>
    private static HomeData Player => HomeData.Get();
    private static GameData Record => GameData.CurrentGameData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FromTheFirstDealToTheSecondFarm()
    {
        ReadTheHelp();
        WinAndBuyTheFirstAnimal();
        WinAndOpenTheFirstGiftBox();
        GoHomeAndSpinTheWheel();

        Buy(AnimalType.Rabbit, 95);
        RaiseTheFirstBuilding();
        foreach (var price in (int[])[100, 110, 120, 130]) Buy(AnimalType.Chicken, price);
        MoveToTheSecondFarm();
        Buy(AnimalType.Chicken, 130);
        SellTheOnlyAnimal();

        game.Restart();
        game.UntilTableIsFree();
        GoHome();
        game.UntilScreen<Sign_in_reward>();
        game.Back();
        CheckTheBooks();
        // Six animals stand on the first farm: the chicken from the guide, the rabbit and four
        // more chickens. The one bought on the second farm has been sold.
        Assert.Equal((6, 1, 6, 3), (Player.farms[1].animals.Count, Player.farms[1].building_level, Player.currentFarmIndex, Record.card_front_index));
        Assert.Empty(game.FarmAnimals);
    }

    private void ReadTheHelp()
    {
        var help = game.UntilScreen<Help_Part_Pop>();
        // The sixth press of Next must close the help, as nothing else is pressed before the wait
        // for it to go.
        for (var page = 0; page < 6; page++) game.TapWhenReady("Layout/Next");
        game.Until(() => !help.IsAlive(), 2);
    }

    private void WinAndBuyTheFirstAnimal()
    {
        Win();
        // The wand's guide gave three, and had one tried.
        Assert.Equal(2, Record.magic_count);
        Follow("NewGame_Btn");

        game.UntilScreen<LevelScene>();
        level = 2;
        CheckTheTopBar();
        Follow("UnLockButton", "back/animal", "Content/Chicken", "buy_button");
        coins -= 90;
        game.Until(() => game.Spotlight is { IsSettled: true });
        CheckTheTopBar();
        Assert.Single(game.FarmAnimals);
        Follow("back/home");
    }

    private void WinAndOpenTheFirstGiftBox()
    {
        Win();
        game.TapWhenReady("NewGame_Btn");
        game.Until(() => game.Spotlight is { IsSettled: true });
        CheckTheTopBar();
        Follow("star_toot/Star");
        game.TapWhenReady("BtnCollect");
        Follow("back/cards", "Desktop_Content/3");

        // The prize varies, so only its range is checked, and the test then takes over the
        // player's figure. Both stars won so far are spent on the box.
        Assert.InRange(Player.coins - coins, 20, 30);
        (coins, stars) = (Player.coins, 0);
        Follow("back/home");
        game.UntilTableIsFree();
    }

    private void GoHomeAndSpinTheWheel()
    {
        GoHome();
        Follow("WheelRewards");
        game.FollowOne();
        game.UntilHubIdle();

        Assert.InRange(Player.coins - coins, 0, 100);
        coins = Player.coins;
        // A coin prize is followed by an ad.
        game.Wait(6);
        CheckTheBooks();
    }

    private void Buy(AnimalType animal, int price)
    {
        EarnAtLeast(price);
        var before = game.FarmAnimals.Count();
        game.OpenTab(SubScene.Animal);
        game.TapWhenReady($"Content/{animal}");
        game.TapWhenReady("buy_button");
        coins -= price;

        // A purchase may be followed by a guide instead of a free screen, so either one ends the
        // wait.
        game.Until(() => game.TopScreenTakesInput || game.Spotlight != null);
        CheckTheTopBar();
        Assert.Equal(before + 1, game.FarmAnimals.Count());
    }

    private void RaiseTheFirstBuilding()
    {
        EarnAtLeast(FirstBuildingPrice);
        game.TapWhenReady("ChuiZi");
        game.TapWhenReady("BackGround/OKButton");
        coins -= FirstBuildingPrice;
        CheckTheBooks();
        Assert.True(game.Shows("building_5_1") && !game.Shows("ruin_5_1"));
    }

    private void MoveToTheSecondFarm()
    {
        Follow("back/farm", "Content/2");
        game.Until(() => game.Shows("bg6_pre"));
        // Nothing was taken off the count for the move, so this also shows that it is free.
        CheckTheBooks();
        Assert.Equal(SubScene.Home, HomeScene.scene!.curr_scene);
        Assert.Empty(game.FarmAnimals);
    }

    private void SellTheOnlyAnimal()
    {
        game.HoldAnimal(1.2f);
        game.TapWhenReady("buttonArea/watchButton");
        coins += FirstSalePrice;
        CheckTheBooks();
        Assert.Empty(game.FarmAnimals);
    }

    private void Win()
    {
        game.Win();
        game.UntilScreen<GameWinPop>(60);
        (coins, stars) = (coins + WinCoins, stars + 1);
    }

    private void GoHome()
    {
        game.TapWhenReady("Tools/New");
        game.TapWhenReady("ContentLayout/Home");
    }

    private void EarnAtLeast(int price)
    {
        // One video adds 50: with 70 coins and a price of 95 one is watched, which leaves 120.
        // With enough coins the loop doesn't run.
        while (coins < price)
        {
            game.UntilVideoReady();
            game.TapWhenReady("AD_coins");
            game.WatchVideo();
            coins += VideoCoins;
            CheckTheBooks();
        }
    }

    private void Follow(params string[] targets)
    {
        // FollowOne returns the path of what it pressed, so a guide that leads elsewhere, or in
        // another order, fails here.
        foreach (var target in targets) Assert.EndsWith(target, game.FollowOne());
    }

    private void CheckTheBooks()
    {
        game.UntilHubIdle();
        // The extra second gives the counters on screen time to reach the saved figures.
        game.Wait(1);
        CheckTheTopBar();
    }

    private void CheckTheTopBar()
    {
        Assert.Equal((coins, stars, level), (Player.coins, Player.star_num, Player.level));
        Assert.Equal(($"{coins}", $"{level}"), (game.TextOf("TopUI/Coins"), game.TextOf("LevelProgress/Level")));
        Assert.StartsWith($"{stars}/", HomeScene.scene!.star_num.Value);
    }
}
