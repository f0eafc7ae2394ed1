/*
 * Opens the gift box popup over the hub, collects its rewards with or without the doubling video,
 * and compares the home data before and after. Both tests go through Open, which passes 12 and 15
 * gold plus a third reward from the caller. Coins are noted before the popup opens, so the payment
 * shows as a difference.
 */
namespace Corvalen.Tests;

public sealed class GiftBoxTests
{
    /// <summary>
    /// The fixed rewards give 12 + 15 = 27 coins, doubled to 54 by the video. With 13 gold in third
    /// place it is 40, doubled to 80.
    /// </summary>
    [Theory]
    [InlineData(BoxRewardType.card_back, false, "4", 27), InlineData(BoxRewardType.card_face, true, "3", 54), InlineData(BoxRewardType.gold, true, "2", 80)]
    public void Collecting_pays_the_stars_and_books_what_is_shown(BoxRewardType third, bool video, string slot, int paid)
    {
        using var game = Driver.Hub(LivedIn.Settled(save => (save._HomeData.star_num, save._HomeData.open_box_num) = (6, 2)));
        var home = HomeData.Get();
        var coins = home.coins;
        if (video) game.UntilVideoReady();
        Open(game, new(third, 13, index: 10));
        Assert.Equal(["0", "1", slot], game.Find("Booster").Children.Where(item => item.IsActive).Select(item => item.Name));
        Assert.Equal("X15", game.TextOf("Booster/1/Badge"));

        game.Tap(video ? "BtnCollectDouble" : "BtnCollect");
        if (video) game.WatchVideo();
        // Five of the six stars are spent. The open_box_num count goes from 2 to 3 after gold and
        // to 0 after a card.
        Assert.Equal((coins + paid, 1, 5, third == BoxRewardType.gold ? 3 : 0), (home.coins, home.star_num, home.all_open_box_num, home.open_box_num));
        Assert.Equal((third == BoxRewardType.card_face, third == BoxRewardType.card_back), (home.card_face_list[10], home.card_back_list[10]));
    }

    [Fact]
    public void A_box_is_collected_once_whatever_the_back_key_does_around_its_video()
    {
        using var game = Driver.Hub(LivedIn.Settled(save => save._HomeData.star_num = 10));
        var home = HomeData.Get();
        var coins = home.coins;
        var box = Open(game, new(BoxRewardType.gold, 13, 0));
        game.Tap("BtnCollectDouble");
        game.UntilScreen<MessageScene>();
        game.Back();
        game.Tap("sure_button");
        game.UntilScreen<GiftBoxRewardScene>();

        game.UntilVideoReady();
        game.Tap("BtnCollectDouble");
        game.TapWhenReady("AdCard/card/CollectButton");
        for (var i = 0; i < 60 && game.TopScreen == box; i++) game.Back();
        // Calls the handler directly after the popup has had its chance to close; a second
        // collection would push the gain past 80.
        box.OnCollectClick(isDouble: true);
        Assert.Equal((coins + 80, 5, 5), (home.coins, home.star_num, home.all_open_box_num));
    }

    private static GiftBoxRewardScene Open(Driver game, BoxReward third)
    {
        var box = MySceneManager.Get().Popup<GiftBoxRewardScene>("GiftBoxRewardScene");
        box.OnStart([new(BoxRewardType.gold, 12, 0), new(BoxRewardType.gold, 15, 0), third], null);
        game.Wait(5);
        // Back must leave the box on top, which the Same check below confirms.
        game.Back();
        game.Wait(0.5f);
        Assert.Same(box, game.TopScreen);
        return box;
    }
}
