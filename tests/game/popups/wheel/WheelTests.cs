/*
 * Checks the prize wheel from the weighted draw up to the hub that follows a spin. The draw is
 * tested directly, while the spins run through the popup with one slot forced to win. What the
 * player can read on the wheel is then compared with what the save has gained.
 */
namespace Corvalen.Tests;

public sealed class WheelTests
{
    /// <summary>
    /// The weights add up to 40. A roll of 0.24 gives 9.6, inside the first 10, and 0.25 gives 10,
    /// which belongs to slot 3. A roll of 1 must still stop at slot 3 and not run on to the empty
    /// slot 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1), InlineData(0.24, 1), InlineData(0.25, 3), InlineData(0.99, 3), InlineData(1, 3)]
    public void The_draw_goes_by_weight_and_never_takes_a_slot_without_one(float roll, int slot) =>
        Assert.Equal(slot, WheelRules.Draw([.. ((int[])[0, 10, 0, 30, 0]).Select(weight => new MiniGame_Reward { Probability = weight })], roll));

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7), InlineData(7, true)]
    public void It_stops_with_the_paid_slot_under_the_pointer(int slot, bool ownsEveryBack = false)
    {
        using var game = Driver.Hub(LivedIn.Settled(), new() { FrameSeconds = 1 / 30f });
        var (save, home) = (GameData.CurrentGameData, HomeData.Get());
        if (ownsEveryBack) home.card_back_list = home.card_back_list.ConvertAll(_ => true);
        var before = Holdings();
        // A video that is ready must not follow the prize: it would pay nothing.
        game.UntilVideoReady();
        game.Tap("WheelRewards");
        var wheel = game.UntilScreen<WheelScene>();
        // Leaves weight on the wanted slot alone, so the random draw can give no other result.
        // This has to happen before the spin is started.
        foreach (var (index, prize) in wheel.mRewards.Index()) prize.Probability = index == slot ? 1 : 0;
        game.Tap("BtnOK");
        // Back during the spin must not cost the player the prize.
        game.Back();
        game.Until(() => game.Shows("reward_root"), seconds: 8.1f);

        // What the player reads off the wheel is what is paid.
        var pointer = game.Find("rim/pointer").Position;
        var under = wheel._Wheel.Children.MinBy(each => Vector2.Distance(each.At("Text").Position, pointer))!;
        Assert.Equal($"{slot}", under.Name);
        // Being nearest is not enough: the label has to stand centred below the pointer.
        Assert.Equal(pointer.X, under.At("Text").Position.X, tolerance: 0.01);
        var (amount, picture) = (int.Parse(under.Need<Text>("Text").Value[1..], null), under.GetInChildren<Image>()!.Sprite!.Name);
        // Each kind of prize gets its own axis, so one comparison checks the amount and that the
        // other two holdings are unchanged. Fifty coins, for instance, must give (50, 0, 0).
        var shown = picture.Contains("coin") ? Vector3.UnitX : picture.Contains("wand") ? Vector3.UnitY : Vector3.UnitZ;
        game.UntilHubIdle();
        Assert.Equal(shown * amount, Holdings() - before);
        // Only slot 7 gives a card back, and it shows another prize once all backs are owned.
        Assert.Equal(slot == 7 && !ownsEveryBack, shown == Vector3.UnitZ);
        if (shown != Vector3.UnitX) Assert.Null(game.AdOnScreen);

        Vector3 Holdings() => new(home.coins, save.magic_count, home.card_back_list.Count(owned => owned));
    }

    [Fact]
    public void The_hub_takes_input_again_after_a_coin_prize_whose_coins_were_already_counted()
    {
        using var game = Driver.Hub(LivedIn.Settled());
        var coins = HomeData.Get().coins;
        // Starts the prize sequence by hand without adding to the balance, so the label must end
        // at the old count.
        HomeScene.scene!.Whellfresh(new() { wheel_type = MiniGame_Reward.Coins, wheel_num = 50 }, 0);
        game.UntilHubIdle(3);
        Assert.Equal($"{coins}", game.TextOf("TopUI/Coins"));
    }

    [Fact]
    public void Leaving_without_a_spin_starts_no_cooldown()
    {
        using var game = Driver.Hub();
        foreach (var leave in (Action[])[game.Back, () => game.Tap("BtnClose")])
        {
            game.TapWhenReady("WheelRewards");
            game.UntilScreen<WheelScene>();
            leave();
            game.UntilHubIdle();
        }
        Assert.Empty(HomeData.Get().whell_time_str);
    }
}
