namespace Corvalen.Game;

/// <summary>
/// The shared dialog: a message, an animal's sale, an offer with two answers, or a theme to unlock for a video. <see cref="Open"/> it,
/// then fill it with one of its OnStart methods. Every text is given as a key.
/// </summary>
public sealed partial class WatchVideoScene : BaseScene
{
    private const string PanelTitle = "BK_Top_Image/Set_Text", Accept = "buttonArea/watchButton", Decline = "buttonArea/cancelButton";

    public Node MessageRoot = null!, SellRoot = null!, MagicRoot = null!;

    public static WatchVideoScene Open() => MySceneManager.Get().Popup<WatchVideoScene>("WatchVideoAdScene");

    /// <summary>A message with only an OK button.</summary>
    /// <param name="dismissed">Runs once, however the message goes away.</param>
    public static WatchVideoScene ShowMessage(string title_key, string content_key, Action? dismissed = null)
    {
        var dialog = Open();
        dialog.OnStartMessage(title_key, content_key, "Btn_Ok", dialog.CloseThen(Dismissed), action2: Dismissed);
        dialog.When(SceneState.Closed, Dismissed);
        return dialog;

        void Dismissed() => Interlocked.Exchange(ref dismissed, null)?.Invoke();
    }

    /// <summary>Tells the player that no rewarded video is ready.</summary>
    public static WatchVideoScene ShowNoVideo(Action? dismissed = null, string title_key = "Sorry_Title") => ShowMessage(title_key, "Wait_AD", dismissed);

    /// <summary>Tells the player that a daily feature is off because the date is not confirmed.</summary>
    public static WatchVideoScene ShowNoNetwork(Action? dismissed = null) => ShowMessage("Sorry_Title", "Wrong_Network", dismissed);

    /// <summary>Offers a player who is short of coins some for a video.</summary>
    /// <param name="pay">Runs when the video has been watched to its end.</param>
    public static WatchVideoScene OfferCoins(Action pay)
    {
        var dialog = Open();
        dialog.OnStartMessage("Free Coin_title", "Watch_ad_hint", "Free Coin_button", dialog.CloseThen(Watch), has_second_button: true, is_show_coin: true);
        return dialog;

        void Watch()
        {
            if (!GoogleAdHelper.Get().IsVideoAdReady()) ShowNoVideo(title_key: "UI_hint");
            else GoogleAdHelper.Get().ShowRewardVideo(earned =>
            {
                if (earned) pay();
            });
        }
    }

    public void Close() => MySceneManager.Get().Close(this);

    private Action CloseThen(Action? next) => () =>
    {
        Close();
        next?.Invoke();
    };

    private void ShowPanel(Node shown)
    {
        foreach (var panel in (Node[])[MessageRoot, SellRoot, MagicRoot]) panel.SetActive(panel == shown);
    }

    private static void Write(Node panel, string path, string key) => panel.FindType<Text>(path, label => label.Value = key.Length == 0 ? "" : Texts.Get(key));

    private static void Bind(Node panel, string path, Action action) => panel.FindType<Button>(path, button => button.OnClick.Set(action));
}
