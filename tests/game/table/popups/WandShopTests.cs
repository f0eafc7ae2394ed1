/*
 * Tests the ways to earn a wand: the shop's free one, the shop's videos and the video button on
 * the table's bar. Tests start with no wands and a set number of videos left for the day, and
 * OpenShop or OpenTable brings them to the right screen. A wand is booked in the record at once
 * but shown on the badge about a second later, and several checks fall on purpose into that gap.
 */
namespace Corvalen.Tests;

public sealed class WandShopTests : TableTest
{
    private const string Wand = "magic_root/Magic_button", Badge = "Magic_button/Image", BarVideo = "AD_button";
    private const string Free = "day_Reward/buy_button", Video = "day_AD/buy_button", Budget = "day_AD/Text";

    [Fact]
    public void TheFreeWandIsGivenOnceADayAndCountedWhenItArrives()
    {
        OpenShop(videos: 0);
        game.Tap(Free);
        // The wand is still on its way, so neither the back key nor the close button may shut the
        // shop.
        game.Back();
        game.Tap("Layout/CloseButton");
        Assert.IsType<Store_Pop>(game.TopScreen);
        // The record already holds the wand, but the badge does not show it yet and both offers
        // are locked.
        Assert.Equal((1, false, false, false), (Record.magic_count, game.Shows(Badge), game.CanTap(Free), game.CanTap(Video)));
        game.Wait(1.1f);
        Assert.Equal(("1", "0/20"), (game.TextOf(Badge), game.TextOf(Budget)));

        // A new day brings back the free wand and all 20 videos.
        Record.RefreshDay();
        Assert.Equal((true, true, "20/20"), (game.CanTap(Free), game.CanTap(Video), game.TextOf(Budget)));
        game.Back();
        game.UntilScreen<GameControl>();
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndCostsOneOfTheDaysAndEarnsAWand()
    {
        OpenShop(videos: 1);
        Watch(Video, game.CloseVideoEarly);
        // A video closed early gives no wand and leaves the day's last one unspent, so it can be
        // watched next.
        Assert.Equal((0, 1), (Record.magic_count, Record.AdCount));

        Watch(Video, game.WatchVideo);
        // The last video has just been used up, so this tap must not start another.
        game.Tap(Video);
        game.Wait(1.2f);
        Assert.IsType<Store_Pop>(game.TopScreen);
        Assert.Equal(("1", "0/20", false), (game.TextOf(Badge), game.TextOf(Budget), game.CanTap(Video)));
    }

    [Fact]
    public void TheNoVideoMessageComesBackHoweverItWasDismissed()
    {
        OpenShop(videos: 5);
        for (var i = 0; i < 2; i++)
        {
            // No video has been waited for here, so the tap brings up the message. The second
            // round shows that leaving by the back key does not block it.
            game.Tap(Video);
            game.UntilScreen<WatchVideoScene>();
            game.Back();
            game.UntilScreen<Store_Pop>();
        }
    }

    [Fact]
    public void TheBarsLastVideoCannotBeWatchedTwice()
    {
        OpenTable(videos: 1);
        Watch(BarVideo, game.WatchVideo);
        game.Tap(BarVideo);
        // Wand and video are booked before the badge changes, which is when a second tap could
        // count twice.
        Assert.Equal((1, 0, false), (Record.magic_count, Record.AdCount, game.Shows(Badge)));
        game.Wait(1.2f);
        Assert.Same(game.Table, game.TopScreen);
        Assert.Equal(("1", false), (game.TextOf(Badge), game.Shows(BarVideo)));
    }

    [Fact]
    public void TheBarsVideoIsInViewBeforeTheFirstMoveButPlaysOnlyInPlay()
    {
        Open(save =>
        {
            TableSetup.Lay(save, columns: ["as 9D"]);
            (save.gameState, save.AdCount) = (GameState.Ready, 1);
        });
        game.UntilVideoReady();
        game.Tap(BarVideo);
        game.Wait(0.5f);
        // The video is ready and the button is there, so only the game not having started holds it
        // back.
        Assert.Equal((null, game.Table), (game.AdOnScreen, game.TopScreen));
    }

    [Fact]
    public void WithoutTheDateTheShopStaysShut()
    {
        using var timeService = new LoopbackServer();
        timeService.Give(LoopbackServer.Answer.Silence);
        OpenTable(videos: 1);
        // The driver must exist first to give the folder, and the restart must come after the file
        // is written so that the new run meets the silent time service.
        File.WriteAllText(Path.Combine(game.DataFolder, ServiceSettings.FileName), $$"""{ "timeService": "{{timeService.Address}}" }""");
        Reopen();
        game.TapWhenReady(Wand);
        game.UntilScreen<WatchVideoScene>();
        Assert.Equal(Texts.Get("Wrong_Network"), ((WatchVideoScene)game.TopScreen!).DesLabel.Value);
    }

    private void OpenTable(int videos)
    {
        Open(save =>
        {
            TableSetup.Lay(save, columns: ["as 9D"]);
            (save.magic_count, save.AdCount) = (0, videos);
        });
        game.Wait(0.2f);
    }

    private void OpenShop(int videos)
    {
        OpenTable(videos);
        // Without a connection the wand button leads to the network message and not to the shop.
        game.Until(() => ServerHelper.Get().IsConnect);
        // With no wands in hand, the button opens the shop.
        game.Tap(Wand);
        game.UntilScreen<Store_Pop>();
    }

    private void Watch(string button, Action sitThrough)
    {
        game.UntilVideoReady();
        game.Tap(button);
        sitThrough();
        // The button answers again before the wand has arrived, so callers can tap it during that
        // gap.
        game.Until(() => game.CanTap(button), seconds: 1);
    }
}
