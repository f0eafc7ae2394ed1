/*
 * Checks the level dialog in both its uses: showing progress to the next animal, and announcing an
 * unlock within a sequence. Start sets the player's level, and the popup's OnStart chooses the use
 * and takes the callback that continues the sequence.
 */
namespace Corvalen.Tests;

public sealed class LevelSceneTests : FarmTest
{
    /// <summary>
    /// The bar spans the whole way between two animals. From level 8 to 10 it is 6 experience:
    /// level 9 with 1 has covered 4, so the share is 4/6 and 2 are missing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0f, "1+ 2-", AnimalType.Rabbit)]
    [InlineData(8, 2, 4, 2 / 6f, "8+ 9- 10-", AnimalType.ShanYang)]
    [InlineData(9, 1, 2, 4 / 6f, "8+ 9+ 10-", AnimalType.ShanYang)]
    public void The_level_bar_opens_the_way_to_the_next_animal(int level, int experience, int missing, float share, string markers, AnimalType next)
    {
        Start(adjust: home => (home.level, home.experience) = (level, experience));
        MySceneManager.Get().Popup<LevelScene>("LevelScene").OnStart(false, false, null);
        Game.UntilScreen<LevelScene>();
        Assert.Equal(Texts.Get("unlock_animal", missing), Game.TextOf("BackGround/Content"));
        Assert.Equal(share, Game.Find("BackGround/Slider").Need<Slider>().Value, 0.001f);
        var shown = Game.FindAll("LevelMarker").OrderBy(marker => marker.Position.X);
        Assert.Equal(markers, string.Join(' ', shown.Select(marker => marker.GetInChildren<Text>()!.Value + (marker.At("Get").ActiveSelf ? "+" : "-"))));
        Assert.True(Game.Shows($"Show/Animal/{next}") && Game.Shows("Show/Lock") && !Game.Shows("UnLockButton"));
    }

    [Theory]
    [InlineData(2, true, "UnLockButton")]
    [InlineData(1, false, "UnLockButton")]
    [InlineData(10, false, "CloseButton")]
    [InlineData(10, false, null)]
    public void However_an_unlock_is_dismissed_the_sequence_goes_on_once(int level, bool guide, string? button)
    {
        Start(adjust: home => home.level = level);
        var calls = 0;
        MySceneManager.Get().Popup<LevelScene>("LevelScene").OnStart(true, guide, () => calls++);
        Game.Wait(3);
        // With the guide on, the back key must neither close the dialog nor continue the sequence.
        if (guide) Game.Back();
        Assert.Equal((0, guide), (calls, Game.Shows("Guide/Hand")));

        // The point is taken before the first press, so the second lands on the same spot even
        // when the button has gone. Two presses must still give one call.
        var point = button == null ? null : Game.PointOn(Game.Find($"BackGround/{button}"));
        for (var press = 0; press < 2; press++)
        {
            if (button == null) Game.Back();
            else Game.Tap(point!.Value);
        }
        Game.Wait(1);
        Assert.Equal(1, calls);
        Assert.False(Game.Shows("LevelScene"));
    }
}
