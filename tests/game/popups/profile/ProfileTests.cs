/*
 * Drives the profile popup from the hub: choosing an avatar among the animals and typing a player
 * name. Start makes a cold start on a Vegas save, with an optional change to the record, and Open
 * brings up the popup and returns its grid cells. Each choice is checked again after a restart, so
 * it has to reach the saved game and not just the screen.
 */
namespace Corvalen.Tests;

public sealed class ProfileTests
{
    private static HomeData Player => HomeData.Get();

    [Theory]
    [InlineData(8192)]
    [InlineData(2048)]
    public void Only_an_animal_once_owned_can_be_the_avatar_and_only_ok_takes_it(int megabytes)
    {
        // Filled by the Prepare callback during Start, so it can be read only after that call.
        var animals = new List<AnimalType>();
        using var game = Start(megabytes, record =>
        {
            animals.AddRange(AnimalConfig.Get().animalLevels.Select(row => row.animal));
            record._HomeData.Current_Farm!.animals.Add(animals[0]);
            record._HomeData.AddBuyAnimal(animals[2]);
        });

        var cells = Open(game);
        // Cell 0 is open without an animal, so animal i sits in cell i + 1: animals 0 and 2 unlock
        // cells 1 and 3.
        Assert.Equal([0, 1, 3], cells.Index().Where(cell => !cell.Item.At("lock").ActiveSelf).Select(cell => cell.Index));
        // This animal was only placed on the farm, yet it must be listed as bought too.
        Assert.Contains(animals[0], Player.all_buy_animal);
        Assert.Equal(megabytes > 3072, cells[1].GetInChildren<SkeletonGraphic>() != null);
        game.Tap(cells[1]);
        game.Back();
        game.UntilHubIdle();
        // Leaving with Back drops the tapped cell, so the avatar stays at -1.
        Assert.Equal(-1, Player.user_avatar);

        cells = Open(game);
        game.Tap(cells[3]);
        // Cell 2 is locked and leads to the video offer. Declining it must keep the earlier choice
        // of cell 3.
        game.Tap(cells[2]);
        game.UntilScreen<WatchVideoScene>();
        game.Back();
        game.TapWhenReady("OK_Button");
        game.UntilHubIdle();
        AssertHubShowsAvatar();

        game.Restart();
        game.UntilHubIdle();
        AssertHubShowsAvatar();
        cells = Open(game);
        Assert.Same(cells[3], Assert.Single(cells, cell => cell.At("select").ActiveSelf));

        void AssertHubShowsAvatar() => Assert.Contains($"{animals[2]}", game.Find("TopUI/avatar").GetInChildren<SkeletonGraphic>()!.Node.Path);
    }

    [Fact]
    public void A_typed_name_is_stored_whole_and_shown_short()
    {
        using var game = Start();
        Open(game);
        Assert.Equal("Player", game.TextOf("InputField"));

        // Ten letters fit, while eleven are cut to eight and two dots. Blank input keeps the
        // default, and each later entry is added to the stored name, so the dots must not get into
        // it.
        foreach (var (typed, shown) in ((string, string)[])[("  ", "Player"), ("Wilhelmina", "Wilhelmina"), ("s", "Wilhelmi.."), ("", "Wilhelmi..")])
        {
            game.Tap("InputField");
            game.Type(typed);
            game.Press(Key.Enter);
            Assert.Equal(shown, game.TextOf("InputField"));
        }

        // Going straight to the button, with no Enter, keeps the typing too.
        game.Tap("InputField");
        game.Type(" Farm");
        game.Tap("OK_Button");
        game.Restart();
        game.UntilHubIdle();
        Open(game);
        Assert.Equal(("Wilhelminas Farm", "Wilhelmi.."), (Player.user_name, game.TextOf("InputField")));
    }

    /// <summary>A cold start, which leads to the hub when the saved game is a Vegas game.</summary>
    private static Driver Start(int megabytes = 8192, Action<GameData>? adjust = null) => Driver.Game(new()
    {
        MemoryMegabytes = megabytes,
        Ads = false,
        Prepare = LivedIn.Guided(record =>
        {
            record.gameType = GameType.Vegas_Game;
            adjust?.Invoke(record);
        }),
    });

    /// <returns>The cells of the grid.</returns>
    private static IReadOnlyList<Node> Open(Driver game)
    {
        game.TapWhenReady("TopUI/avatar");
        var profile = game.UntilScreen<UserInfo>();
        // The grid may still be empty when the screen appears, so the cells are awaited before
        // they are read.
        game.Until(() => profile.all_avatar_select.Count > 0);
        return game.Find("Viewport/content").Children;
    }
}
