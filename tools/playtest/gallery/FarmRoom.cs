/*
 * Plays the farm side of the game in four separate games, each with its own save and disposed at
 * the end of its method, so nothing done in one shows in the next. Within a method the order
 * matters, because each tap works on the screen that the earlier steps left. The waits pick
 * moments in animations, so changing one changes what its picture catches.
 */
namespace Corvalen.Playtest;

/// <summary>Every farm under the hub, a building going up, an animal arriving, the market, the list of farms and the level popup.</summary>
internal sealed class FarmRoom : IGalleryRoom
{
    private const int AllUnlocked = 60;

    public void Visit(Gallery gallery)
    {
        Farms(gallery);
        Building(gallery);
        Tabs(gallery);
        Guide(gallery);
    }

    private static void Farms(Gallery gallery)
    {
        using var game = Driver.Hub(LivedIn.Settled(save => save._HomeData.level = AllUnlocked), gallery.Options);
        // The first row is skipped; each later row gives the first farm in its list.
        foreach (var farm in HomeFarmConfig.Get().FarmLockConfigs.Skip(1).Select(row => row.backgroundIndexs[0]))
        {
            // Asking for int.MaxValue animals makes Stock go on until the farm is full. It also
            // makes the farm current, and draws on the animals unlocked up to level 60.
            LivedIn.Stock(HomeData.Get(), farm, animals: int.MaxValue, buildings: 4);
            game.Wait(6);
            gallery.Shot(game, $"farm-{farm}");
        }
        game.OpenTab(SubScene.Animal);
        game.Wait(2);
        for (var page = 1; page <= 4; page++)
        {
            gallery.Shot(game, $"farm-market-all-{page}");
            game.Wheel("Store", -7.84f);
        }
    }

    private static void Building(Gallery gallery)
    {
        using var game = Driver.Hub(LivedIn.Guided(save => LivedIn.Stock(save._HomeData, HomeData.FirstFarm, animals: 1, buildings: 0)), gallery.Options);
        gallery.Shot(game, "farm-new");
        After(game, gallery, "ChuiZi", 1, "farm-building-short");
        game.Tap("OKButton");
        game.OpenTab(SubScene.Animal);
        game.TapWhenReady("Content/Chicken");
        After(game, gallery, "buy_button", 2.6f, "farm-fly-in");
        game.UntilHubIdle();
        // The same button as at the start is tapped again, now that the chicken has been bought.
        After(game, gallery, "ChuiZi", 1, "farm-building-offer");
        After(game, gallery, "OKButton", 0.7f, "farm-building-work");
        // Adds to the 0.7 seconds above: this picture is taken 1.25 seconds after the tap on
        // OKButton.
        game.Wait(0.55f);
        gallery.Shot(game, "farm-building-done");
    }

    private static void Tabs(Gallery gallery)
    {
        using var game = Driver.Hub(LivedIn.Settled(), gallery.Options);
        game.OpenTab(SubScene.Farm);
        game.Wait(2);
        gallery.Shot(game, "farm-list");
        game.OpenTab(SubScene.Animal);
        game.Wait(2);
        After(game, gallery, "Content/ShanYang", 0.5f, "farm-market");
        After(game, gallery, "Content/NaiNiu", 1, "farm-market-animal");
        game.OpenTab(SubScene.Home);

        foreach (var unlocked in (bool[])[false, true])
        {
            // The first pass leaves the level as it is, 9 from Settled; the second raises it by
            // one before the popup is opened as unlocked.
            HomeData.Get().level += unlocked ? 1 : 0;
            MySceneManager.Get().Popup<LevelScene>("LevelScene").OnStart(unlocked, guide: false, null);
            game.Wait(1.5f);
            gallery.Shot(game, unlocked ? "farm-level-unlock" : "farm-level-progress");
            game.Back();
            game.UntilHubIdle();
        }
    }

    private static void Guide(Gallery gallery)
    {
        using var game = Driver.Hub(LivedIn.Guided(save => LivedIn.Stock(save._HomeData, HomeData.FirstFarm, animals: 5, buildings: 3)), gallery.Options);
        game.OpenTab(SubScene.Animal);
        game.TapWhenReady("Content/Chicken");
        After(game, gallery, "buy_button", 6, "farm-guide-tab");
        After(game, gallery, "back/farm", 0.8f, "farm-guide-unlock");
        game.Wait(3);
        gallery.Shot(game, "farm-guide-entry");
    }

    /// <summary>
    /// The seconds count from the tap, which may itself have waited for its target to become ready.
    /// </summary>
    private static void After(Driver game, Gallery gallery, string tapped, float seconds, string picture)
    {
        game.TapWhenReady(tapped);
        game.Wait(seconds);
        gallery.Shot(game, picture);
    }
}
