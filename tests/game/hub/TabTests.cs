/*
 * Drives the hub through its bottom tabs, its back key and its buttons, and reads the result off
 * the visible nodes. The cases start with Open and act through Game as a player would, apart from
 * one direct call to Home_Button_Click, while Hub gives access to the scene's own fields. The last
 * case needs no running game: it asks AnimTop for an offset directly.
 */
namespace Corvalen.Tests;

public sealed class TabTests : HubTest
{
    /// <summary>
    /// Ordinary gaps between the five buttons are 187, and the selected button widens those beside
    /// it: Animal, at index 1, has 264 on both sides, while Farm, at the edge, has one of 255.
    /// </summary>
    [Theory]
    [InlineData(SubScene.Farm, "Farm", false, new[] { -365, -110, 77, 264, 451 })]
    [InlineData(SubScene.Animal, "Animal", true, new[] { -451, -187, 77, 264, 451 })]
    [InlineData(SubScene.Challenge, "Challenge", false, new[] { -451, -264, -77, 187, 451 })]
    [InlineData(SubScene.Card, "Cards", false, new[] { -451, -264, -77, 110, 365 })]
    public void ATabShowsItsPageAndTheBackKeyReturnsHome(SubScene tab, string page, bool topBar, int[] buttons)
    {
        Open();
        Game.OpenTab(tab);
        Assert.Equal([page], ((string[])["Farm", "Animal", "Challenge", "Cards"]).Where(name => Hub.rootTF.At(name).IsActive));
        Assert.Equal(topBar, Game.Shows("TopUI"));
        Assert.Equal(buttons, Hub.all_bottom_btn.Select(button => (int)MathF.Round(button.LocalX)));
        Assert.False(Game.CanTap("Home/Sign_in"));

        Game.Back();
        Game.Wait(3);
        Assert.Same(Hub, Game.TopScreen);
        Assert.False(Hub.rootTF.At(page).IsActive);
        Assert.True(Game.Shows("select/Tip") && Game.CanTap("Home/Sign_in"));
    }

    [Fact]
    public void OnlyThePlayersTapOnTheShowingHomeTabEntersAGame()
    {
        Open();
        Hub.Home_Button_Click();
        Game.OpenTab(SubScene.Animal);
        // The first tap only leaves the Animal tab. The second arrives before the home page has
        // settled, so it must not count as the tap that enters a game.
        Game.Tap("back/home");
        Game.Tap("back/home");
        Game.Wait(2);
        Assert.Same(Hub, Game.TopScreen);

        Game.Tap("back/home");
        Game.UntilTableIsFree();
        Assert.Null(HomeScene.scene);
    }

    [Theory]
    [InlineData("back/tasks")]
    [InlineData("Home/Sign_in")]
    [InlineData("Home/Task")]
    public void DailyFeaturesAreRefusedWithoutTheDate(string button)
    {
        Open();
        LoseTheDate();
        Game.Tap(button);
        AssertMessage("Wrong_Network");
        Assert.Equal(SubScene.Home, Hub.curr_scene);
    }

    [Fact]
    public void TheBackKeyOffersToQuitUnlessSomethingIsGoingOn()
    {
        Open();
        Hub.AddCoins(5);
        Game.Back();
        Assert.Same(Hub, Game.TopScreen);

        Game.UntilHubIdle();
        Game.Back();
        Game.TapWhenReady("WatchButton");
        Assert.True(Game.Host.WantsQuit);
    }

    /// <summary>
    /// OffsetFor takes height divided by width, so 2340 becomes about 2.17 and yields the fourth
    /// entry. The 1920 row expects 0, which is not in add_y.
    /// </summary>
    [Theory]
    [InlineData(1920, 0)]
    [InlineData(2160, 1)]
    [InlineData(2240, 2)]
    [InlineData(2280, 3)]
    [InlineData(2340, 4)]
    [InlineData(2400, 5)]
    [InlineData(2520, 6)]
    public void TallerScreensTakeLaterOffsets(float height, float offset) =>
        Assert.Equal(offset, new AnimTop { add_y = [1, 2, 3, 4, 5, 6] }.OffsetFor(height / 1080));
}
