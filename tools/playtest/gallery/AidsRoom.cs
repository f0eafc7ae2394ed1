/*
 * Photographs the aids at the table, one situation per method. Each method opens a stage of its
 * own through Open, with a save laid out for that situation, brings up the popup or animation by
 * taps or direct calls, and takes its pictures through Shot. The stage is disposed when the method
 * ends, so no situation builds on the running game of another.
 */
namespace Corvalen.Playtest;

/// <summary>What helps at the table: hints, the wand and its shop, auto-complete, and the popups of the tool bar.</summary>
public sealed class AidsRoom : IGalleryRoom
{
    private const string Wand = "magic_root/Magic_button";

    public void Visit(Gallery gallery)
    {
        Hints(gallery);
        WandGuide(gallery);
        Stuck(gallery);
        Shop(gallery);
        AutoComplete(gallery);
        NewGame(gallery);
        Help(gallery);
    }

    /// <summary>
    /// The two actions are joined into one that runs the layout first, so the adjustment can
    /// override what it set; a null adjustment leaves the layout alone. This replaces any Prepare
    /// in the gallery's own options.
    /// </summary>
    private static Driver Open(Gallery gallery, Action<GameData> lay, Action<GameData>? adjust = null)
    {
        var game = Driver.Stage(gallery.Options with { Prepare = LivedIn.Settled(lay + adjust) });
        game.OpenTable();
        game.Wait(1);
        return game;
    }

    private static void Shot(Gallery gallery, Driver game, string name, float after = 1)
    {
        // The delay picks the moment of an animation that is caught: 0.25 s is 15 frames at 60 a
        // second. Zero steps no frame at all.
        game.Wait(after);
        gallery.Shot(game, $"aids-{name}");
    }

    private static void Hints(Gallery gallery)
    {
        using var game = Open(gallery, save => TableSetup.Lay(save, "AS AH", waste: "9D 4C", columns:
            ["KS QH JC", "3d 8S", "5d 6d TH 9S 8H", "7d qc KD", "2c 3c 5c 6S", "6c 7c 8c 9c 4S", "tc kc 2s 3s 5s JH"]));
        // Nothing is tapped before this: the hint has to come up by itself, within the default 30
        // seconds.
        game.Until(() => game.Shows("Hint_Guang"));
        Shot(gallery, game, "hint-automatic", 0.6f);
        game.Tap("Tools/Hint");
        Shot(gallery, game, "hint-gliding", 0.5f);
    }

    private static void WandGuide(Gallery gallery)
    {
        using var game = Open(gallery, TableRoom.MidGame, save => (save._HomeData.magic_store_guide, save.magic_count) = (false, 0));
        game.TapStock();
        Shot(gallery, game, "wand-guide", 2.5f);
    }

    private static void Stuck(Gallery gallery)
    {
        using var game = Open(gallery, TableSetup.Stuck);
        game.Tap("Tools/Hint");
        Shot(gallery, game, "no-moves");
        game.Back();
        game.Wait(1);
        // Raises the message directly on the table, without a tap on the wand, so the picture does
        // not exercise the wand itself.
        game.Table.ShowMessage(null);
        Shot(gallery, game, "wand-finds-nothing", 1.2f);
    }

    private static void Shop(Gallery gallery)
    {
        // With no wands left, the tap brings up the shop.
        using var game = Open(gallery, TableRoom.MidGame, save => save.magic_count = 0);
        game.Tap(Wand);
        Shot(gallery, game, "shop");
        game.Tap("day_Reward/buy_button");
        Shot(gallery, game, "shop-wand-in-flight", 0.25f);
    }

    private static void AutoComplete(Gallery gallery)
    {
        using var game = Open(gallery, save => TableSetup.Lay(save, "3S 4H 2C 3D", waste: "9D 5H", columns: ["KS QH JC TD 9S 8H 7C", "KD QC JH TS", "", "8D 7S 6H"]));
        Shot(gallery, game, "auto-complete-offer", 0);
        game.Tap("Auto_Win_Button");
        Shot(gallery, game, "auto-complete", 1.55f);
    }

    private static void NewGame(Gallery gallery)
    {
        using var game = Open(gallery, TableRoom.MidGame, save => (save.gameType, save.Vegas_Cumulative_Score) = (GameType.Vegas_Game, -22));
        game.Tap("Tools/New");
        Shot(gallery, game, "new-game");
        game.Back();
        game.Wait(1);
        // Opened directly, so the picture does not depend on the steps that lead a player to this
        // popup.
        MySceneManager.Get().Popup<VegasModeConfirmPopup>("VegasModeConfirmPopup").BaseStart(null);
        Shot(gallery, game, "vegas-confirmation");
    }

    private static void Help(Gallery gallery)
    {
        using var game = Open(gallery, TableRoom.MidGame);
        var help = MySceneManager.Get().Popup<Help_Part_Pop>("Help_Part_Pop");
        // Each page is shot before the tap that leaves it. With three pages the taps are Next,
        // Next, Scoring, which leaves the rules on show for the last picture.
        for (var page = 1; page <= help.help_image_list.Count; page++)
        {
            Shot(gallery, game, $"help-{page}");
            game.Tap(page < help.help_image_list.Count ? "Next" : "Scoring");
        }
        Shot(gallery, game, "scoring-rules");
    }
}
