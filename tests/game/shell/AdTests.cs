/*
 * Checks when ads may appear, what they do to the running game and what their callbacks report.
 * Most tests use a stage without a cold start and call GoogleAdHelper directly; WithVideo also
 * waits until a video is loaded. Timed checks come in pairs just before and just after a limit, so
 * a change of a delay in the helper has to be matched here.
 */
namespace Corvalen.Tests;

public sealed class AdTests
{
    private static GoogleAdHelper Ads => GoogleAdHelper.Get();

    private static Driver WithVideo()
    {
        var game = Driver.Stage();
        game.UntilVideoReady();
        return game;
    }

    /// <summary>
    /// Five deals or one day since the first run is enough to be shown an ad. A device with 3072 MB
    /// gets none even when both hold.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 8192, false)]
    [InlineData(5, 0, 8192, true)]
    [InlineData(0, 1, 8192, true)]
    [InlineData(5, 1, 3072, false)]
    public void AColdStartShowsAnAdToAllButNewcomersAndWeakDevices(int deals, int daysSinceFirstRun, int memory, bool shown)
    {
        using var game = Driver.Game(new()
        {
            MemoryMegabytes = memory,
            Prepare = LivedIn.Guided(save =>
                (save._HomeData.top_ten_innings, save._HomeData.player_time_str) = (deals, SavedTime.Format(Time.Now.AddDays(-daysSinceFirstRun)))),
        });
        game.Wait(1.9f);
        Assert.Equal(shown, game.AdOnScreen == AdKind.AppOpen);
        game.Render().Dispose();
        game.UntilScreen<GameControl>();
    }

    [Fact]
    public void InterstitialsLoadLateHaltTheGameAndKeepTheirDistance()
    {
        using var game = Driver.Stage();
        var callbacks = 0;
        Ads.Initialize();
        game.Wait(24.5f);
        // A refused call must not run its callback; if it did, the extra 100 would spoil the later
        // count of 1.
        Assert.False(Ads.ShowInterstitialAd(() => callbacks += 100));
        game.Wait(1);
        Assert.True(Ads.ShowInterstitialAd(() => callbacks++));

        var halted = Time.Elapsed;
        game.Wait(2.9f);
        // Game time stands still while the ad is up, though the driver has waited 2.9 seconds.
        Assert.Equal((AdKind.Interstitial, halted), (game.AdOnScreen, Time.Elapsed));
        game.Wait(0.2f);
        Assert.Equal((null, 1), (game.AdOnScreen, callbacks));

        // The next ad is refused at this point and allowed one second later, which puts the
        // required distance between the two.
        game.Wait(14.5f);
        Assert.False(Ads.ShowInterstitialAd());
        game.Wait(1);
        Assert.True(Ads.ShowInterstitialAd());
        game.Tap(new Vector2(20, 20));
        // The tap closes the ad, and time must run at normal speed again. This show had no
        // callback, so the count stays at 1.
        Assert.Equal((null, 1, 1f), (game.AdOnScreen, callbacks, Time.Scale));
    }

    [Fact]
    public void AVideoPaysOnlyWhenWatchedToItsEnd()
    {
        using var game = WithVideo();
        List<bool> heard = [];

        Assert.True(Ads.ShowRewardVideo(heard.Add));
        Assert.False(Ads.ShowRewardVideo(_ => Assert.Fail("A second show was heard.")));
        // A tap in the corner just after the start must not end the video, since the first result
        // has to be true.
        game.Tap(new Vector2(20, 20));
        game.WatchVideo();

        Ads.ShowRewardVideo(heard.Add);
        game.Wait(4);
        game.CloseVideoEarly();

        Ads.ShowRewardVideo(heard.Add);
        game.Wait(20);
        // By now the video has played to its end, so leaving with Back still counts as watched.
        game.Back();
        game.Wait(2);
        Assert.Equal([true, false, true], heard);
    }

    [Fact]
    public void NoInputReachesTheGameUntilAVideoHasCalledBack()
    {
        using var game = WithVideo();
        var backs = 0;
        MySceneManager.Get().Navigation<InterimScene>("LoadingScene");
        var dialog = WatchVideoScene.ShowNoVideo();
        game.UntilScreen<WatchVideoScene>();
        dialog.OnEscClick = () => backs++;

        Ads.ShowRewardVideo(null);
        Assert.False(game.CanTap("WatchButton"));
        game.Back();
        game.Back();
        // The ad is already gone, but the callback is still due. Until then neither Back nor a tap
        // may reach the dialog, or the same key press could close both.
        Assert.Equal((null, 0, false), (game.AdOnScreen, backs, game.CanTap("WatchButton")));
        game.Wait(0.25f);
        game.Back();
        Assert.Equal((1, true), (backs, game.CanTap("WatchButton")));
    }

    [Fact]
    public void AVideoThatFailsToShowCallsBackFalseAndTheNextOneWorks()
    {
        using var game = WithVideo();
        List<bool> heard = [];
        // The app open ad takes the screen, so the video is accepted but cannot be shown and
        // reports false.
        Ads.ShowAppOpenAd();
        Assert.True(Ads.ShowRewardVideo(heard.Add));
        // A failed show uses up the loaded video, so the next one is awaited.
        game.Until(Ads.IsVideoAdReady);
        Ads.ShowRewardVideo(heard.Add);
        game.WatchVideo();
        Assert.Equal([false, true], heard);
    }

    [Fact]
    public void UnitsWithoutAnIdentifierNeverLoadAndKeepTrying()
    {
        // Longer frames keep the number of steps low: 100 seconds take about 1000 frames.
        using var game = Driver.Stage(new() { Ads = false, FrameSeconds = 0.1f });
        Ads.Initialize();
        game.Wait(100);
        Ads.ShowAppOpenAd();
        Assert.Equal((false, false, null), (Ads.ShowRewardVideo(null), Ads.ShowInterstitialAd(), game.AdOnScreen));
        // The repeated failure lines show that loading is tried again during the wait.
        Assert.Equal(4, game.LogLines.Count(line => line.StartsWith("Failed to load the ad.", StringComparison.Ordinal)));
        Assert.Equal(2, game.LogLines.Count(line => line.Contains("OnAdFailedToLoad--01")));
    }
}
