namespace Corvalen.Game;

/// <summary>The settings panel, which opens over the card table. A change holds at once, and is stored with the next save.</summary>
public sealed partial class SetCanvas : BaseScene
{
    public Text Version_text = null!;

    private GameControl gameControl = null!;

    public void Close_Button_Click() => MySceneManager.Get().Close(this);

    public void Statistics_Button_Click() => MySceneManager.Get().Popup<StatisticsCanvas>("StatisticsPopup");

    public void Help_Btn_Click()
    {
        When(SceneState.Closed, () => MySceneManager.Get().Popup<Help_Part_Pop>("Help_Part_Pop"));
        Close_Button_Click();
    }

    public void More_Btn_Click() => MySceneManager.Get().Popup<MoregamePanel>("MoreGamePopup");

    /// <summary>Opens the privacy page that services.json names, else the one that ships with the game.</summary>
    public void Privacy()
    {
        var (host, named) = (Engine.Current.Host, Engine.Current.Services.PrivacyPage);
        host.OpenUrl(WebCall.IsWebAddress(named) ? named! : new Uri(Path.GetFullPath(Path.Combine(host.ContentFolder, "pages", "privacy.html"))).AbsoluteUri);
    }

    /// <summary>Only minimises the window.</summary>
    public void Quit_Button_Click() => PlatformTools.MoveToBack();

    protected override void BaseStart()
    {
        OnEscClick = Close_Button_Click;
        WireSwitches();
        Version_text.Value = $"V{Engine.Version}";
        gameControl = GameControl.gameControl!;
    }
}
