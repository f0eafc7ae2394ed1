/*
 * Opens the same popup twice over one table, with the long and the short form of StartMessage.
 * Each callback closes the popup that it captured, and the wait for GameControl makes sure that
 * the first is gone before the second opens.
 */
namespace Corvalen.Playtest;

/// <summary>The framework's plain message box over the table, in its full form and in its short one.</summary>
internal sealed class FrameworkRoom : IGalleryRoom
{
    public void Visit(Gallery gallery)
    {
        using var game = Driver.Stage(gallery.Options with { Prepare = LivedIn.Settled() });
        game.OpenTable();
        var screens = MySceneManager.Get();

        var full = screens.Popup<MessageScene>("message_scene");
        full.StartMessage(Texts.Get("Sorry_Title"), Texts.Get("NoADS"), Texts.Get("Btn_Ok"), _ => screens.Close(full));
        gallery.ShotAfter(1, game, "message");
        game.Tap("sure_button");
        game.UntilScreen<GameControl>();

        var bare = screens.Popup<MessageScene>("message_scene");
        // Leaves out the title, and is dismissed through close_button instead of sure_button.
        bare.StartMessage(Texts.Get("NoADS"), Texts.Get("Btn_Ok"), _ => screens.Close(bare));
        gallery.ShotAfter(1, game, "message-short");
        game.Tap("close_button");
        game.UntilScreen<GameControl>();
    }
}
