namespace Corvalen.Game;

/// <summary>A rewarded video for a better prize, with the plain message box when there is none.</summary>
internal static class VideoOffer
{
    public static void Show(Action earned, SceneEffect? messageEffect = null)
    {
        var shown = GoogleAdHelper.Get().ShowRewardVideo(watched =>
        {
            if (watched) earned();
        });
        if (shown) return;
        var screens = MySceneManager.Get();
        var message = screens.Popup<MessageScene>("message_scene", messageEffect);
        message.OnEscClick = () => screens.Close(message);
        message.StartMessage(Texts.Get("Sorry_Title"), Texts.Get("NoADS"), Texts.Get("Btn_Ok"), _ => screens.Close(message));
    }
}
