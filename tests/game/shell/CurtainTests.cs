/*
 * Checks the curtain that hides the screen while theme art is swapped. A caller shuts it, hands it
 * the work, and hears back once it has lifted; the work callback runs in between and is the moment
 * at which coverage is measured. Both ways of running the curtain go through the same coverage
 * check.
 */
namespace Corvalen.Tests;

public sealed class CurtainTests
{
    private static void AssertCovered(Driver game)
    {
        var bands = game.Engine.Find<CurtainBands>()!;
        // Opposite screen corners must lie in the outer bands and neighbours must overlap, since a
        // gap between bands would show the scene behind.
        var (top, middle, bottom) = (bands.mask_1.WorldRect, bands.mask_2.WorldRect, bands.mask_3.WorldRect);
        Assert.True(top.Contains(Screen.ToWorld(Screen.Size)) && bottom.Contains(Screen.ToWorld(Vector2.Zero)));
        Assert.True(top.Overlaps(middle) && middle.Overlaps(bottom));
        Assert.All([top, middle, bottom], band => Assert.True(band.Center.X == 0 && band.Width * Screen.PixelsPerUnit > Screen.Width));
    }

    [Theory]
    [InlineData(-1, "building5")]
    [InlineData(2, "building5")]
    [InlineData(8, "building8")]
    public void TheWorkIsDoneBehindTheShutCurtainWithTheFarmsArtLoaded(int farm, string bundle)
    {
        using var game = Driver.Empty();
        LoaderHelper.Get().LoadBundles([Bundles.Local], null);
        game.Until(() => LoaderHelper.LoadedBundle(Bundles.Local) != null);
        List<string> heard = [];

        ThemeLoadingScene.Shut(
            curtain =>
            {
                // Resizing before the work starts makes the coverage check run at a size the
                // curtain did not open with.
                game.Engine.Resize(720, 960);
                curtain.start_anim2_end_loadab(Work, farm);
            },
            () => heard.Add(game.Shows("mask_1") ? "still there" : "gone"));
        game.Until(() => heard.Count == 2, 3);
        Assert.Equal(["work", "gone"], heard);
        Assert.Equal(6, game.FindAll("Audio Source").Count());

        void Work()
        {
            AssertCovered(game);
            Assert.NotNull(LoaderHelper.LoadedBundle($"{bundle}.assetbundle"));
            heard.Add("work");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherCurtainKeepsAllInputFromTheHubUntilItHasGone(bool inOneGo)
    {
        using var game = Driver.Hub(options: new() { Width = 432 });
        var hub = HomeScene.scene!;
        var gone = false;
        if (inOneGo) ThemeLoading.Sweep(hub.rootTF, () => AssertCovered(game), () => gone = true);
        else ThemeLoadingScene.Shut(curtain => curtain.start_anim2_end_loadab(() => AssertCovered(game), 6), () => gone = true);

        for (var frame = 0; frame < 130; frame++)
        {
            // Back is pressed on all 130 frames, so one frame of leaked input would open another
            // screen. The press after the curtain has gone does open one, which proves the earlier
            // presses were swallowed rather than meaningless.
            game.Back();
            Assert.Same(hub, game.TopScreen);
            Assert.False(game.TopScreenTakesInput);
        }
        game.Until(() => gone, 1);
        game.Back();
        game.UntilScreen<WatchVideoScene>();
    }
}
