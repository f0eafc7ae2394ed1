namespace Corvalen.Game;

/// <summary>A rewarded video for a better prize, with the framework's plain message box when there is none.</summary>
internal static class VideoOffer
{
    private const string OpenSound = "Assets/Builds/local/Audio/popscene_open.mp3", CloseSound = "Assets/Builds/local/Audio/popscene_close.mp3";

    /// <param name="messageEffect">How the message box comes in; the screen stack's usual way when not given.</param>
    /// <param name="echoed">Whether the message box sounds its coming and going once more, over the screen stack's own sounds.</param>
    public static void Show(Action earned, SceneEffect? messageEffect = null, bool echoed = false)
    {
        var shown = GoogleAdHelper.Get().ShowRewardVideo(watched =>
        {
            if (watched) earned();
        });
        if (shown) return;
        if (echoed) AudioManager.GetSound().Play(OpenSound);
        var screens = MySceneManager.Get();
        // Like every plain message box it has no back action, so only its buttons put it away.
        screens.Popup<MessageScene>("message_scene", messageEffect).StartMessage(Texts.Get("NoADS"), Texts.Get("Btn_Ok"), _ =>
        {
            if (echoed) AudioManager.GetSound().Play(CloseSound);
            screens.Close();
        });
    }
}
