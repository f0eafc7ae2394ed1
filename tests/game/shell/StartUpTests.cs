/*
 * Follows the game from launch to its first playable screen. The loading screen settles the saved
 * themes, loads the bundles while its bar fills, then gives way to the table or, for a saved Vegas
 * game, to the hub. Cards are dealt only after that hand-over. Most cases start from a prepared
 * save and wait on conditions, because the order of events matters more than their exact times.
 */
namespace Corvalen.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void AColdStartLoadsEverythingAndDealsOnlyOnceTheLoadingScreenHasGone()
    {
        using var game = Driver.Game();
        game.Wait(1.9f);
        var bar = game.Find("background/Slider").Need<Slider>();
        Assert.Equal(0, bar.Value);
        Assert.Empty(game.Engine.Assets.Bundles);
        // Drawing must already work here, while no bundle is loaded.
        game.Render().Dispose();

        // A press of Back must not disturb loading: 0.9 seconds later the bar stands near 0.4 as
        // expected.
        game.Back();
        game.Wait(0.9f);
        Assert.InRange(bar.Value, 0.37f, 0.43f);
        // The sheep rides on the end of the bar: at 0.4 it stands 40 percent of the width from the
        // left edge.
        Assert.Equal(bar.Node.WorldRect.Min.X + bar.Value * bar.Node.WorldRect.Width, game.Find("Slider/Sheep").Position.X, 0.01f);

        game.Until(() => game.TopScreen is GameControl);
        Assert.Equal(1, bar.Value);
        // Both sides are sorted, so load order is free, but a missing, extra or repeated bundle
        // fails.
        Assert.Equal(
            ["building5.assetbundle", .. Bundles.Themes.Order(), Bundles.Local],
            game.Engine.Assets.Bundles.Select(bundle => bundle.Name).Order());
        // The table becomes the top screen before it deals. Reading the flag at this very moment
        // is what proves that order.
        Assert.False(GameControl.gameControl!.IsDealt);
        game.Until(() => GameControl.gameControl!.IsDealt);
        Assert.False(game.Shows("LoadingScene"));
        Assert.Equal(new GameDateTime(2026, 5, 12), ChallengeData.Get().current_date);
    }

    [Fact]
    public void ASavedVegasGameStartsOnTheHub()
    {
        using var game = Driver.Game(new() { Prepare = LivedIn.Guided(save => save.gameType = GameType.Vegas_Game) });
        game.UntilScreen<HomeScene>();
        game.Wait(2);
        Assert.Null(GameControl.gameControl);
        Assert.True(AnimalsScene.Get().is_home);
    }

    [Fact]
    public void APlayerWhoLeavesTheHubAsTheLoadingScreenClosesGetsOneDeck()
    {
        using var game = Driver.Game(new() { Prepare = LivedIn.Guided(save => save.gameType = GameType.Vegas_Game) });
        Node Play() => HomeScene.scene!.all_bottom_btn[(int)SubScene.Home];
        // PointOn gives null while the button cannot be reached, so the tap lands as soon as the
        // closing loading screen lets it through.
        game.Until(() => HomeScene.scene != null && game.PointOn(Play()) != null);
        game.Tap(Play());
        game.UntilScreen<GameControl>();
        game.UntilTableIsFree();
        // Sorted indexes must run from 0 without repeats; a second deck would bring each index
        // twice.
        Assert.Equal(Enumerable.Range(0, Card.DeckSize), GameControl.gameControl!.poker_List.Select(card => card.index).Order());
        TableCheck.Verify(GameControl.gameControl);
    }

    [Theory]
    [InlineData(true, 7, 3, "building7", 7, 3)]
    [InlineData(true, 2, -1, "building5", 2, 0)]
    [InlineData(false, 7, 3, "building5", 5, 0)]
    public void TheSavedThemesAreSettledBeforeTheirArtIsLoaded(bool wasReset, int farm, int back, string bundle, int farmAfter, int backAfter)
    {
        using var game = Driver.Game(new()
        {
            Prepare = LivedIn.Guided(save =>
            {
                save._HomeData.SetBackGround(farm);
                (save._HomeData.old_version_is_clear, save.card_background_index) = (wasReset, back);
            }),
        });
        game.Until(() => game.TopScreen is GameControl);
        // Assert.Single also fails if the art of the saved farm was loaded beside that of the
        // settled one.
        Assert.StartsWith(bundle, Assert.Single(game.Engine.Assets.Bundles, loaded => loaded.Name.StartsWith('b')).Name);
        Assert.Equal((farmAfter, backAfter), (HomeData.Get().currentFarmIndex, GameData.CurrentGameData.card_background_index));
        Assert.True(HomeData.Get().old_version_is_clear);
    }

    [Fact]
    public void WithSoundOffNothingPlays()
    {
        using var game = Driver.Game(new() { Prepare = LivedIn.Guided(save => save._SettingData.isSound = false) });
        game.Until(() => GameControl.gameControl is { IsDealt: true });
        Assert.False(game.Shows("Audio Source"));
    }

    [Fact]
    public void TheBarCompletesOnceAndOnlyForItsLastTarget()
    {
        using var game = Driver.Empty();
        List<string> heard = [];
        var screen = MySceneManager.Get().Navigation<InterimScene>("LoadingScene");
        screen.Init(_ => heard.Add("load"), () => heard.Add("closed"), is_fa: true);
        // The callback belongs to a target below 1, so it must stay silent even after three
        // seconds.
        screen.UpdateProgress(0.9f, () => heard.Add("too early"));
        game.Wait(3);
        screen.UpdateProgress(1, () => heard.Add("full"));
        game.Wait(1);
        screen.UpdateProgress(1, () => heard.Add("again"));
        game.Wait(1);
        // Showing the same screen again must neither repeat the load nor report a close.
        MySceneManager.Get().Navigation<InterimScene>("LoadingScene");
        game.Wait(1);
        Assert.Equal(["load", "full"], heard);
    }
}
