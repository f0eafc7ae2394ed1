namespace Corvalen.Game;

public sealed partial class WatchVideoScene
{
    private const float ModelDelay = 0.05f;

    /// <summary>The sale's paddock is laid out for the model at half its showcase size.</summary>
    private const float SaleZoom = 0.5f;

    /// <summary>Asks whether to sell an animal. Either answer closes the dialog before its action runs.</summary>
    /// <param name="action2">Runs on a refusal, by button or back key.</param>
    public void OnStartSellMessage(
        string title_key, string content_key, string button_key, Action action, int price, AnimalLevel show_animal, Action? action2 = null)
    {
        ShowOffer(SellRoot, title_key, content_key, action, action2);
        OnEscClick = CloseThen(action2);
        SellRoot.FindType<Text>("coin/Text", label => label.Value = FormattableString.Invariant($"{price}"));
        SellRoot.FindType<LocalizationText>($"{Accept}/Text", label => label.SetKey(button_key));
        SellRoot.FindType<Node>("show_root/Show/Animal", slot =>
            DelayDo(ModelDelay, () => AnimalFigure.Large(slot, show_animal, SaleZoom)));
    }

    /// <summary>Offers two ways on. The close button and the back key take neither.</summary>
    public void OnStartMagic(string title_key, string content_key, string btn1, string btn2, Action? action1, Action? action2)
    {
        ShowOffer(MagicRoot, title_key, content_key, action1, action2);
        OnEscClick = Close;
        Write(MagicRoot, $"{Accept}/Text", btn1);
        Write(MagicRoot, $"{Decline}/Text", btn2);
        Bind(MagicRoot, "BtnClose", Close);
    }

    private void ShowOffer(Node panel, string title_key, string content_key, Action? accepted, Action? declined)
    {
        ShowPanel(panel);
        Write(panel, PanelTitle, title_key);
        Write(panel, "desc", content_key);
        Bind(panel, Accept, CloseThen(accepted));
        Bind(panel, Decline, CloseThen(declined));
    }
}
