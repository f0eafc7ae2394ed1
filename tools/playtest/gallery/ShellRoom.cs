/*
 * Starts the whole game from its loading screen and follows it through the first ad to the hub.
 * The rest happens over that hub: a rewarded video, six dialogs opened by direct calls, two
 * spotlights and the curtain. Dialog and Spotlight clear away what they showed, so that the next
 * picture does not include it.
 */
namespace Corvalen.Playtest;

/// <summary>The loading screen, the ad cards, the shared dialog, the spotlight and the curtain.</summary>
public sealed class ShellRoom : IGalleryRoom
{
    public void Visit(Gallery gallery)
    {
        using var game = Driver.Game(gallery.Options with { Prepare = LivedIn.Settled(save => save.gameType = GameType.Vegas_Game) });
        game.Wait(0.6f);
        gallery.Shot(game, "loading-intro");
        game.Until(() => game.AdOnScreen != null);
        Shot("ad-app-open", 1);
        game.DismissAd();
        Shot("loading", 1.7f);
        game.UntilScreen<HomeScene>();

        // A video has to be ready before one is asked for.
        game.UntilVideoReady();
        GoogleAdHelper.Get().ShowRewardVideo(null);
        Shot("ad-video", 2);
        // Six seconds into the video, counting the two before the last picture.
        Shot("ad-video-earned", 4);
        game.WatchVideo();

        Dialog("message", () => WatchVideoScene.ShowNoVideo());
        Dialog("untitled", () => WatchVideoScene.ShowMessage("", "nocoins"));
        Dialog("coins", () => WatchVideoScene.Open().OnStartMessage("Free Coin_title", "Watch_ad_hint", "Free Coin_button", null, true, true));
        Dialog("sale", () => WatchVideoScene.Open().OnStartSellMessage("sell_title", "sell_1", "sell_button", () => { }, 45, AnimalConfig.Get().animalLevels[3]));
        Dialog("offer", () => WatchVideoScene.Open().OnStartMagic("UI_hint", "end_tips", "end_usemagic", "ReplayGame", null, null));
        Dialog("unlock", () => WatchVideoScene.Open().OnStart(Bg_Type.Card_Bg, 0, GameConfig.CardBackgroundSprite, null, null));

        // Keeps the buttons that have a point to tap; the spotlights then take the two at the
        // extremes of Y.
        var buttons = game.TopScreen!.Node.GetAllInChildren<Button>().Where(button => game.PointOn(button.Node) != null).ToList();
        Spotlight("above", down: true, buttons.MaxBy(button => button.Node.Position.Y)!);
        Spotlight("below", down: false, buttons.MinBy(button => button.Node.Position.Y)!);

        ThemeLoadingScene.Shut(curtain => curtain.start_anim2_end_loadab(null, HomeData.FirstFarm));
        // The three curtain pictures fall 0.5, 0.95 and 1.55 seconds after Shut is called.
        Shot("curtain-closing", 0.5f);
        Shot("curtain-shut", 0.45f);
        Shot("curtain-opening", 0.6f);

        void Shot(string name, float after)
        {
            game.Wait(after);
            gallery.Shot(game, name);
        }

        // Back closes the dialog, and the extra second gives it time to go before the next one
        // opens.
        void Dialog(string name, Action open)
        {
            open();
            Shot($"dialog-{name}", 1);
            game.Back();
            game.Wait(1);
        }

        void Spotlight(string name, bool down, Button target)
        {
            var (spotlight, label) = (GameConfig.CreatGuide(target, down), GameConfig.CreatGuideLabel(target, "magicwand"));
            Shot($"spotlight-{name}-closing", 0.2f);
            Shot($"spotlight-{name}", 2);
            // The guide and its label are separate objects, so both are destroyed, and one step is
            // run before anything else is shown.
            spotlight.Destroy();
            label.Destroy();
            game.Step();
        }
    }
}
