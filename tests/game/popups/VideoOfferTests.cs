/*
 * Checks that two reward offers, when no video is available, answer their video button with an
 * untitled message. The message ignores the back key, and its own button leads back to the offer.
 */
namespace Corvalen.Tests;

public sealed class VideoOfferTests
{
    [Theory]
    [InlineData(nameof(GiftBoxRewardScene), "BtnCollectDouble"), InlineData(nameof(star_success), "video_button")]
    public void Without_a_video_an_untitled_message_says_so_and_only_its_button_puts_it_away(string offer, string button)
    {
        using var game = Driver.Hub(LivedIn.Settled(save => save._HomeData.star_num = 10));
        if (offer == nameof(star_success)) MySceneManager.Get().Popup<star_success>("star_success");
        else MySceneManager.Get().Popup<GiftBoxRewardScene>("GiftBoxRewardScene").OnStart(HomeData.Get().GetBoxReward(), null);
        // The instance is kept for the final Assert.Same, which proves that the player returns to
        // the offer already open and not to a new one.
        var offered = game.UntilScreen(offer);
        game.Tap(button);

        var message = game.UntilScreen<MessageScene>().Node.At("Canvas/root");
        Assert.Equal(
            (Texts.Get("NoADS"), "", Texts.Get("Btn_Ok")),
            (message.Need<Text>("message_label").Value, message.Need<Text>("title_label").Value, message.Need<Text>("sure_button/label").Value));
        game.Back();
        game.Wait(1);
        Assert.IsType<MessageScene>(game.TopScreen);
        game.Tap("sure_button");
        Assert.Same(offered, game.UntilScreen(offer));
    }
}
