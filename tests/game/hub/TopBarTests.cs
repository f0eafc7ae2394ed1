/*
 * Checks that the counters, level bar and star jar at the top of the hub catch up with the saved
 * player data. The data changes at once while the display follows over time, so the cases compare
 * the two at chosen moments. Gains hold the input until they have landed; purchases leave the hub
 * idle.
 */
namespace Corvalen.Tests;

public sealed class TopBarTests : HubTest
{
    [Fact]
    public void OverlappingGainsHoldTheInputUntilTheLastHasLanded()
    {
        Open(save => save._HomeData.coins = 100);
        Hub.AddCoins(20);
        Game.Wait(1);
        Hub.AddCoins(5);
        Assert.Equal("100", CoinsShown);

        // At 2.4 seconds the first gain has landed and the second, begun a second later, is still
        // flying: 120 shows, but input stays held.
        Game.Wait(1.4f);
        Assert.Equal("120", CoinsShown);
        Assert.False(Game.CanTap("back/home"));
        Game.UntilHubIdle();
        Game.Step();
        Assert.Equal("125", CoinsShown);
    }

    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(101, false, 100)]
    public void APurchaseCountsDownWithoutHoldingTheInput(int cost, bool paid, int left)
    {
        Open(save => save._HomeData.coins = 100);
        Assert.Equal(paid, Hub.UseCoins(cost));
        Assert.True(Hub.IsIdle);
        Game.Wait(1.1f);
        Assert.Equal((left, $"{left}"), (Player.coins, CoinsShown));
    }

    [Fact]
    public void CoinsSpentWhileOthersFlyLeaveTheCounterRight()
    {
        Open(save => save._HomeData.coins = 30);
        Hub.AddCoins(50);
        // Sixty exceeds the 30 on display, so the gain must already be in the balance: 30 + 50 -
        // 60 = 20.
        Hub.UseCoins(60);
        Game.Wait(3);
        Assert.Equal("20", CoinsShown);
    }

    [Fact]
    public void TheLevelBarPassesThroughEveryLevelGained()
    {
        Open(save => (save._HomeData.level, save._HomeData.experience) = (1, 0));
        (Player.level, Player.experience) = (3, 2);
        var done = false;
        List<string> numbers = [];
        Hub.update_level(true, _ => done = true);
        // The label is sampled on every check until the callback fires, so a skipped level would
        // be missing from the distinct values.
        Game.Until(() =>
        {
            numbers.Add(Game.TextOf("Level/Text"));
            return done;
        });

        Assert.Equal(["1", "2", "3"], numbers.Distinct());
        Assert.Equal(2 / 3f, Game.Find("LevelProgress/Fill Area/Fill").Need<Image>().FillAmount, 0.001f);
        Assert.Equal((3, 2), (Player.before_level, Player.before_experience));
    }

    [Fact]
    public void PastTheLastAnimalTheLevelBarSaysSo()
    {
        Open(save => save._HomeData.level = AnimalConfig.Get().animalLevels.Max(row => row.level));
        Game.Tap("LevelButton");
        AssertMessage("unlock_all_animal");
    }

    /// <summary>
    /// Four stars raise the water by 0.64, or 0.16 each. A fifth equal step would reach 0.4, but a
    /// full jar stands at 0.6, and further stars leave it there.
    /// </summary>
    [Theory]
    [InlineData(0, -0.4f, false)]
    [InlineData(4, 0.24f, false)]
    [InlineData(5, 0.6f, true)]
    [InlineData(6, 0.6f, true)]
    public void TheJarFollowsTheStars(int stars, float water, bool full)
    {
        Open();
        Player.star_num = stars;
        Hub.UpdateStar();
        Game.Wait(3);

        Assert.Equal(water, Hub.star.WaterFill - Hub.star_root.Need<StarUI>().star_y, 0.001f);
        Assert.Equal(full, Game.Shows("Star/light"));
        Assert.Equal($"{stars}/5", full ? Hub.star_num.Value : Game.TextOf("bg/num"));
    }

    [Theory]
    [InlineData(MiniGame_Reward.Coins)]
    [InlineData(MiniGame_Reward.Wands)]
    [InlineData(2)]
    public void InputComesBackAfterAnyWheelPrizeEvenIfTheBalanceDidNotRise(int kind)
    {
        Open();
        Game.Tap("WheelRewards");
        MySceneManager.Get().Close(Game.UntilScreen<WheelScene>());
        // The wheel was closed without a spin, so no balance has risen when the hub is told of a
        // prize. Waiting for a rise would leave the input held.
        Hub.Whellfresh(new() { wheel_type = kind }, card_back_index: 12);
        Game.UntilHubIdle(2);
    }
}
