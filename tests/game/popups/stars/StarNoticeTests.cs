/*
 * Checks the two star popups: the notice opened from the hub while stars are missing, which leads
 * to a table, and the reward, which pays coins and sets the stars to zero.
 */
namespace Corvalen.Tests;

public sealed class StarNoticeTests
{
    [Fact]
    public void The_notice_counts_the_missing_stars_and_leads_to_the_table()
    {
        using var game = Driver.Hub();
        game.Tap("star_toot/Star");
        game.UntilScreen<star_chest>();
        Assert.Equal(Texts.Get("startbox1", 3), game.TextOf("message_label"));
        game.Tap("close_button");
        game.UntilTableIsFree();
    }

    [Theory]
    [InlineData("sure_button", 1), InlineData("video_button", 3)]
    public void The_star_reward_empties_the_jar_for_coins(string button, int factor)
    {
        using var game = Driver.Hub();
        game.UntilVideoReady();
        MySceneManager.Get().Popup<star_success>("star_success");
        game.UntilScreen<star_success>();
        // Taken from the amount on screen before the tap, and tripled when the video button is
        // used.
        var expected = HomeData.Get().coins + factor * int.Parse(game.TextOf("message_label"), null);
        game.Tap(button);
        if (factor > 1) game.WatchVideo();
        game.UntilHubIdle();
        Assert.Equal((expected, 0), (HomeData.Get().coins, HomeData.Get().star_num));
    }
}
