/*
 * Covers the list of farms: the guide that leads from a full first farm to the second, the refusal
 * of locked farms, the way to the classic background and back, and the scroll position on opening.
 * Row n of the list stands for farm index n + 4, so Content/1 is farm 5 and Content/2 is farm 6.
 * Tests change farms by tapping rows or by setting the player's background, then compare the view
 * with the player's data.
 */
namespace Corvalen.Tests;

public sealed class FarmListTests : FarmTest
{
    [Fact]
    public void Filling_the_first_farm_guides_the_player_to_the_second_and_only_once()
    {
        // The sixth animal fills farm 5 and sets off the guide.
        Start(animals: 5, adjust: home => home.coins = 1000);
        TryToBuy(AnimalType.Chicken);
        Game.Until(() => Game.Shows("Guide/Hand"));
        Assert.False(Game.CanTap("back/home"));
        Game.Tap("back/farm");
        Game.Wait(0.4f);
        Assert.True(Game.Shows("Content/2/Lock"));
        // Back does not get out of the guide: the hand returns, the lock is now gone, and only the
        // second farm can be tapped.
        Game.Back();
        Game.Until(() => Game.Shows("Guide/Hand"));
        Assert.False(Game.Shows("Content/2/Lock") || Game.CanTap("Content/1"));
        Game.Tap("Content/2");
        Game.UntilHubIdle();
        AssertViewShows(6);
        Assert.Equal(SubScene.Home, Hub.curr_scene);

        // With 7 animals, one more makes 8/8. This time the hub comes to rest without a tap on any
        // guide, and the third farm is already unlocked.
        LivedIn.Stock(Player, 6, animals: 7, buildings: 0);
        TryToBuy(AnimalType.Chicken);
        Game.UntilHubIdle(5);
        Game.OpenTab(SubScene.Farm);
        Assert.Equal(("8/8", true, false), (Game.TextOf("2/Progress/Text"), Game.Shows("2/Using"), Game.Shows("3/Lock")));
        Assert.True(Game.Find("Scroll View").Need<ScrollView>().Vertical);
    }

    [Fact]
    public void Without_a_locked_farm_to_point_at_the_full_farm_gives_the_input_back()
    {
        Start(animals: 5, adjust: home => home.coins = 1000);
        // With the second farm unlocked beforehand the guide has no target, yet it must still
        // count as shown and release the input.
        HomeFarmConfig.Get().FarmLockConfigs[2].Lock = false;
        TryToBuy(AnimalType.Chicken);
        Game.UntilHubIdle(5);
        Assert.False(Game.Shows("Guide/Hand"));
        Assert.True(Player.had_show_farm_guide);
    }

    [Fact]
    public void A_locked_farm_is_refused_and_classic_asks_before_it_leaves_the_farm()
    {
        Start(animals: 2);
        Game.OpenTab(SubScene.Farm);
        Game.Tap("Content/2");
        AssertDialog("Unlock_farm_theme");
        Game.Back();
        Game.TapWhenReady("Content/Classic");
        AssertDialog("Choose_classic");
        Game.Back();
        Game.UntilHubIdle();
        Assert.Equal((5, SubScene.Farm), (Player.currentFarmIndex, Hub.curr_scene));

        Game.Tap("Content/Classic");
        Game.TapWhenReady("WatchButton");
        Game.UntilScreen<ChangeBkPop>();
        AssertViewShows(0);
        Game.Tap("CloseButton");
        Game.OpenTab(SubScene.Farm);
        Assert.Equal("Classic", Assert.Single(Game.FindAll("Using")).Parent!.Name);
        Game.Tap("Content/1");
        Game.UntilHubIdle();
        AssertViewShows(5);
    }

    [Theory]
    [InlineData(540)]
    [InlineData(432)]
    public void The_list_opens_with_the_current_farm_in_full_view(int width)
    {
        Start(options: new() { Width = width });
        for (var row = 1; row <= 6; row++)
        {
            // Rows 1 to 6 select farms 5 to 10, so the list has to scroll to a different place
            // each time.
            Player.SetBackGround(row + 4);
            Game.OpenTab(SubScene.Farm);
            var (entry, view) = (Game.Find($"Content/{row}").WorldRect, Game.Find("Scroll View").WorldRect);
            Assert.True(view.Contains(entry.Min) && view.Contains(entry.Max), $"row {row}");
            Game.Back();
            Game.Wait(0.3f);
        }
    }
}
