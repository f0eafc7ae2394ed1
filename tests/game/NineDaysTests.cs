/*
 * Plays nine visits in one long test and checks sign-in rewards, gift boxes, the wheel, the wand
 * shop and the daily tasks as the date changes. The clock is moved by hand, either with the game
 * closed in ComeBackOn or while it runs. The helpers read what the player holds, act and compare
 * the difference, so they share only the game and its save. Their order matters: wins bring the
 * stars that pay for the boxes, and each sign-in builds on the days before.
 */
namespace Corvalen.Tests;

/// <summary>A player comes back day after day, over a month's end, and misses one day.</summary>
public sealed class NineDaysTests : IDisposable
{
    /// <summary>
    /// wheel_is_guide starts out false because FollowWheelGuide needs the wheel's guide still to
    /// come.
    /// </summary>
    private readonly Driver game = Driver.Game(new()
    {
        Now = new(2027, 1, 26, 10, 0, 0),
        FrameSeconds = 1 / 30f,
        Prepare = LivedIn.Guided(save => (save.isPopRate, save._HomeData.wheel_is_guide, save._HomeData.first_star_full) = (true, false, false)),
    });

    private static GameData Save => GameData.CurrentGameData;
    private static HomeData Player => HomeData.Get();
    /// <summary>
    /// A tuple of plain numbers, so one kept from before an action doesn't change with the save and
    /// can be compared afterwards.
    /// </summary>
    private static (int Coins, int Wands, int Animals) Holdings => (Player.coins, Save.magic_count, Player.farms.Sum(farm => farm.animals.Count));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nine_days_of_play()
    {
        // 26 January: the first sign-in, the first gift box, the wheel's guide and the daily task.
        VisitTheWandShop(videos: 2);
        WinAGame();
        SignIn(day: 1, coins: 20);
        PlayAndWin();
        Assert.EndsWith("Star", game.FollowOne());
        CollectGiftBox(price: 2);
        Assert.True(Player.card_face_list[3]);
        FollowThemeGuideToTheTable();
        WinAGame();
        FollowWheelGuide();
        // The task asks for three wins in a day, which the three games above supply.
        CollectDailyTask();
        WaitOutTheWheel();

        // Midnight brings the task back. Nobody signs in on 27 January, so the 28th begins a new streak.
        game.MoveClock(TimeSpan.FromHours(14));
        game.Until(() => game.Shows("Task"), seconds: 2);
        ComeBackOn(1, 28);
        VisitTheWandShop(videos: GameData.DailyAdCount);
        WinAGame();
        SignIn(day: 1, coins: 20);
        WatchTheTaskEndAtMidnight();

        // 29 January, without leaving the game.
        game.Tap("Sign_in");
        SignIn(day: 2, wands: 1);
        PlayAndWin();
        Assert.EndsWith("Star", game.FollowOne());
        CollectGiftBox(price: 3);
        Assert.True(Player.card_back_list[8]);
        FollowThemeGuideToTheTable();

        DailyVisit(1, 30, () => SignIn(day: 3, animals: 1));
        DailyVisit(1, 31, () => SignIn(day: 4, coins: 30));
        DailyVisit(2, 1, () => SignIn(day: 5, coins: 50));
        DailyVisit(2, 2, () => SignIn(day: 6, wands: 2));
        game.Tap("star_toot/Star");
        CollectGiftBox(price: 4);
        game.UntilHubIdle();
        DailyVisit(2, 3, () => SignIn(day: 7, animals: 1));
        DailyVisit(2, 4, () => SignIn(day: 1, coins: 20));
        WinTodaysChallenge(cell: "Day_4");
        // Only the sign-ins of days 3 and 7 gave an animal, and the list is indexed by the day
        // less one.
        Assert.Equal([AnimalConfig.Get().animalLevels[2].animal, AnimalConfig.Get().animalLevels[6].animal], Player.Current_Farm!.animals);
        // The wins are 3 on the first visit, 1 on each of the next seven and 5 on the last, three
        // of those in the challenge. Each brings a star, and the boxes took 2 + 3 + 4 = 9 of the
        // 15, which leaves 6.
        Assert.Equal((15, 6, 3), (Save.WinCount, Player.star_num, Player.all_open_box_num));
    }

    private void DailyVisit(int month, int day, Action signIn)
    {
        ComeBackOn(month, day);
        WinAGame();
        signIn();
        Assert.Equal("1/3", game.TextOf("task_progress/Text"));
    }

    private void ComeBackOn(int month, int day)
    {
        var kept = Holdings;
        // The shift is the gap between the clock and ten o'clock on the wanted day, so time spent
        // playing doesn't add up from visit to visit. It is applied while the game is closed, so
        // the new day is met at start-up.
        game.Restart(whileClosed: () => game.MoveClock(new DateTime(2027, month, day, 10, 0, 0) - game.Host.Clock.GetLocalNow().DateTime));
        game.UntilTableIsFree();
        Assert.Equal(kept, Holdings);
        Assert.Equal((true, GameData.DailyAdCount, 0, false), (Save.todayReward, Save.AdCount, Player.dailyGame, Player.hadReward));
    }

    private void VisitTheWandShop(int videos)
    {
        const string free = "day_Reward/buy_button", video = "day_AD/buy_button";
        game.UntilTableIsFree();
        // The wand comes out with the first move, and opens the shop only when none is left.
        game.Play(game.Solve()[0]);
        // Runs magic_count + 1 times: with 2 wands, two presses use them up and the third opens
        // the shop.
        for (var left = Save.magic_count; left >= 0; left--)
        {
            game.Wait(2);
            game.TapWhenReady("Magic_button");
        }
        var shop = game.UntilScreen<Store_Pop>();
        game.Tap(free);
        for (var i = 0; i < videos; i++)
        {
            game.UntilVideoReady();
            game.Until(() => !shop.DoAni);
            game.TapWhenReady(video);
            game.WatchVideo();
        }
        game.Until(() => !shop.DoAni);
        // The stock was down to 0, so the free wand and the videos make up the whole count: 2
        // videos give 3 wands and "18/20".
        Assert.Equal((1 + videos, $"{20 - videos}/20"), (Save.magic_count, game.TextOf("day_AD/Text")));
        Assert.Equal((false, videos < 20), (game.CanTap(free), game.CanTap(video)));
        game.Back();
    }

    private void PlayAndWin()
    {
        game.OpenTab(SubScene.Home);
        WinAGame();
    }

    /// <summary>Ends once the hub has caught up and any level popup is seen off.</summary>
    private void WinAGame()
    {
        var (coins, stars) = (Player.coins, Player.star_num);
        game.Win();
        game.TapWhenReady("NewGame_Btn", seconds: 60);
        // The pattern is also false while scene is null, so this waits for the home scene to exist
        // as well as for its mask to go.
        game.Until(() => HomeScene.scene is { mask_ui.IsActive: false });
        if (game.TopScreen is LevelScene level)
        {
            game.UntilScreen<LevelScene>();
            game.Back();
            game.Until(() => !level.IsAlive());
        }
        Assert.Equal((coins + 10, stars + 1), (Player.coins, Player.star_num));
    }

    private void SignIn(int day, int coins = 0, int wands = 0, int animals = 0)
    {
        game.UntilScreen<Sign_in_reward>();
        var before = Holdings;
        // For day 3, two days are marked as received and the hand is at days/2. After a full week
        // or a missed day the marks start from none.
        Assert.Equal((day - 1, true), (game.FindAll("Received").Count(), game.Shows($"days/{day - 1}/hand")));
        game.Tap($"days/{day - 1}");
        game.UntilHubIdle();
        Assert.Equal((before.Coins + coins, before.Wands + wands, before.Animals + animals), Holdings);
        Assert.Equal(Texts.Get("DayString", day), game.TextOf("Sign_in/coins/Text"));
    }

    private void CollectGiftBox(int price)
    {
        game.UntilScreen<GiftBoxRewardScene>();
        game.Wait(5.5f);
        // The first character of each badge is dropped before the number is parsed. The expected
        // totals are worked out before the tap, because coins and stars change only with it.
        var shown = game.FindAll("Badge/Text").Sum(label => int.Parse(label.Need<Text>().Value[1..], null));
        var expected = (Player.coins + shown, Player.star_num - price);
        game.Tap("BtnCollect");
        Assert.Equal(expected, (Player.coins, Player.star_num));
    }

    private void FollowThemeGuideToTheTable()
    {
        Assert.EndsWith("back/cards", game.FollowOne());
        game.Follow();
        game.UntilTableIsFree();
    }

    private void FollowWheelGuide()
    {
        Assert.EndsWith("WheelRewards", game.FollowOne());
        game.UntilScreen<WheelScene>();
        game.Back();
        Assert.EndsWith("BtnOK", game.FollowOne());
        game.UntilHubIdle();
    }

    private void WaitOutTheWheel()
    {
        // The countdown runs from ten minutes, so less than one minute of game time may pass
        // between the spin and this check.
        Assert.StartsWith("09:", game.TextOf("WheelRewards/coins/Text"));
        game.TapWhenReady("WheelRewards");
        Assert.IsType<HomeScene>(game.TopScreen);
        game.MoveClock(TimeSpan.FromMinutes(10));
        game.TapWhenReady("WheelRewards");
        game.UntilScreen<WheelScene>();
        Assert.Null(game.Spotlight);
        game.Tap("BtnOK");
        game.UntilHubIdle();
    }

    private void CollectDailyTask()
    {
        var coins = Player.coins;
        game.TapWhenReady("Task");
        game.TapWhenReady("GetButton");
        game.UntilHubIdle();
        Assert.Equal((coins + 30, false), (Player.coins, game.Shows("Task")));
    }

    /// <summary>Wins each of today's three tasks, each dealt under its own rules, and goes back to the usual deals.</summary>
    private void WinTodaysChallenge(string cell)
    {
        // Read before the challenge brings its own rules, so that the win at the end can show the
        // usual deal is back.
        var usualType = Save.gameType;
        game.OpenTab(SubScene.Challenge);
        game.Wait(1);
        Assert.Equal(["current"], ChallengeTests.LooksOf(game, cell));

        ChallengeTests.WinEachTaskUnderItsRules(game, cell);
        Assert.Equal("Done", game.TextOf("Start_Button"));

        game.OpenTab(SubScene.Home);
        game.Tap("back/home");
        WinAGame();
        Assert.Equal(usualType, Save.gameType);
    }

    private void WatchTheTaskEndAtMidnight()
    {
        // Puts the clock at 23:59:57, so the popup opens with three seconds left and the wait of 4
        // seconds covers midnight.
        game.MoveClock(Time.Now.Date.AddDays(1) - Time.Now - TimeSpan.FromSeconds(3));
        game.Tap("Task");
        game.UntilScreen<DailyRewardPop>();
        Assert.Equal(("1/3", "00:00:03", false), (game.TextOf("Slider/progress"), game.TextOf("Timer/Text"), game.Shows("GetButton")));
        game.UntilHubIdle(seconds: 4);
        Assert.Equal("0/3", game.TextOf("task_progress/Text"));
    }
}
