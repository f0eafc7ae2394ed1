/*
 * Sets up sign-in and daily-task states through the save, claims a reward on the hub, and compares
 * the coins or animals before and after. OnDay prepares a player whose next sign-in day is the
 * given one, and OpenSignIn waits for the dialog.
 */
namespace Corvalen.Tests;

/// <summary>The corners of the sign-in and the daily task that <see cref="NineDaysTests"/> does not reach.</summary>
public sealed class DailyPopupTests
{
    [Fact]
    public void Each_opening_claims_one_of_the_days_reached()
    {
        using var game = Driver.Hub(OnDay(2));
        var coins = HomeData.Get().coins;
        OpenSignIn(game);
        // Two days are reached, indexes 0 and 1, so a tap on 2 gives nothing and 0 pays 20. After
        // reopening, the claimed day 0 must not pay again, which keeps the total at 20.
        game.Tap("days/2");
        game.Tap("days/0");
        game.UntilHubIdle();
        OpenSignIn(game);
        game.Tap("days/0");
        Assert.Equal(coins + 20, HomeData.Get().coins);
        Assert.Equal([true, false, false], HomeData.Get().is_receive_award_list[..3]);
    }

    [Theory]
    [InlineData(2), InlineData(SolitaireConfig.OwnPhoto)]
    public void The_animal_goes_to_the_newest_real_farm_and_survives_a_quit_under_the_curtain(int background)
    {
        using var game = Driver.Hub(OnDay(7, home =>
        {
            home.SetBackGround(background);
            home.SetBackGround(HomeData.FirstFarm);
        }));
        OpenSignIn(game);
        game.Tap("days/6");
        // The restart follows the tap at once, so animal and claim mark must already be saved
        // before any animation ends.
        game.Restart();
        var animals = HomeData.Get().farms.Single(farm => farm.index == HomeData.FirstFarm + 1).animals;
        Assert.Equal((5, AnimalConfig.Get().animalLevels[6].animal, true), (animals.Count, animals[^1], HomeData.Get().is_receive_award_list[6]));
    }

    [Theory]
    [InlineData(10), InlineData(HomeData.FirstFarm)]
    public void With_the_last_farm_full_an_animal_day_shows_and_pays_coins(int currentFarm)
    {
        using var game = Driver.Hub(OnDay(3, home =>
        {
            // The last farm is stocked full, so day 3 has no room for an animal and must show and
            // pay 50 coins, whichever farm is current.
            LivedIn.Stock(home, farm: 10, animals: int.MaxValue, buildings: 0);
            home.SetBackGround(currentFarm);
        }));
        var coins = HomeData.Get().coins;
        OpenSignIn(game);
        Assert.Equal(("50", false), (game.TextOf("days/2/amount"), game.Shows("days/2/animal")));
        game.Tap("days/2");
        Assert.Equal(coins + 50, HomeData.Get().coins);
    }

    [Fact]
    public void A_video_that_ends_after_midnight_pays_double_and_leaves_the_new_day_s_task_open()
    {
        using var game = Driver.Hub(LivedIn.Settled(save => save._HomeData.dailyGame = 4));
        var coins = HomeData.Get().coins;
        game.UntilVideoReady();
        game.Tap("Task");
        game.TapWhenReady("ADButton");
        // Midnight passes between starting the video and its end. The reward of 60 still belongs
        // to the old day, while the progress shown is the new day's 0/3.
        game.MoveClock(TimeSpan.FromDays(1));
        game.WatchVideo();
        game.UntilHubIdle();
        Assert.Equal((coins + 60, "0/3"), (HomeData.Get().coins, game.TextOf("task_progress/Text")));
    }

    /// <summary>
    /// Signing in yesterday as day - 1 makes today the given day: OnDay(7) stores 6, so the cell at
    /// index 6 can be claimed.
    /// </summary>
    private static Action<Engine> OnDay(int day, Action<HomeData>? adjust = null) => LivedIn.Settled(save =>
    {
        (save._HomeData.last_sign_in_num, save._HomeData.last_sign_in_time) = (day - 1, SavedTime.Format(Time.Now.AddDays(-1)));
        adjust?.Invoke(save._HomeData);
    });

    private static void OpenSignIn(Driver game)
    {
        game.TapWhenReady("Sign_in");
        game.UntilScreen<Sign_in_reward>();
    }
}
