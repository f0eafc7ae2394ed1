namespace Corvalen.Game;

public sealed partial class WatchVideoScene
{
    private static readonly Vector2 FullText = new(750, 350), ShortText = new(750, 250);

    public Text DesLabel = null!;
    public Button WatchButton = null!, watchCoinButton = null!, CancelButton = null!;
    public Node CoinView = null!;

    /// <param name="action">The main button's work. It closes the dialog itself when it wants to.</param>
    /// <param name="is_show_coin">Shows the coins that a video pays, and the main button as a video button.</param>
    /// <param name="action2">Runs after the second button or the back key has closed the dialog.</param>
    public void OnStartMessage(
        string title_key, string content_key, string button_key, Action? action, bool has_second_button = false, bool is_show_coin = false, Action? action2 = null)
    {
        ShowPanel(MessageRoot);
        IconImage.Node.SetActive(false);
        OnEscClick = CloseThen(action2);

        Write(MessageRoot, PanelTitle, title_key);
        // A badge stands in for the ribbon when there is nothing to write on it.
        MessageRoot.At("BK_Top_Image").SetActive(title_key.Length > 0);
        MessageRoot.At("badge").SetActive(title_key.Length == 0);
        DesLabel.Value = Texts.Get(content_key);
        DesLabel.Node.Size = is_show_coin ? ShortText : FullText;

        CoinView.SetActive(is_show_coin);
        WatchButton.Node.SetActive(!is_show_coin);
        watchCoinButton.Node.SetActive(is_show_coin);
        foreach (var button in (Button[])[WatchButton, watchCoinButton])
        {
            button.FindType<LocalizationText>("Text", label => label.SetKey(button_key));
            button.OnClick.Set(() => action?.Invoke());
        }
        CancelButton.Node.SetActive(has_second_button);
        CancelButton.OnClick.Set(CloseThen(action2));
    }
}
