namespace Velmora;

/// <summary>Asks for a rating. Five stars lead to the store page, fewer to the feedback form.</summary>
public sealed class RateScene : BaseScene
{
    /// <summary>The hint that shows until a star is chosen.</summary>
    public Text _DesLabel = null!;
    public Button _CloseButton = null!, _RateButton = null!;
    public ToggleButton[] stars = [];

    /// <summary>One for each star; only the chosen star's shows.</summary>
    public Node[] _Labels = [];

    /// <summary>The index of the chosen star, from 0.</summary>
    public int _StarCount;

    /// <param name="action">Runs only on a five-star rating.</param>
    public static void Show(Action? action)
    {
        Log.Info("RateScene-----Show------");
        MySceneManager.Get().Popup<RateScene>("Vertical/RateScene.prefab").OnStart(action);
    }

    public void OnStart(Action? action)
    {
        foreach (var (index, star) in stars.Index()) star.onChanged.Set(() => UpdateStar(index));
        _CloseButton.OnClick.Set(() => MySceneManager.Get().Close(this));
        _RateButton.Interactable = false;
        _RateButton.OnClick.Set(() => Rate(action));
    }

    public void UpdateStar(int star)
    {
        _StarCount = star;
        foreach (var (index, toggle) in stars.Index()) toggle.SetState(index <= star);
        foreach (var (index, label) in _Labels.Index()) label.SetActive(index == star);
        _RateButton.Interactable = true;
        _DesLabel.Node.SetActive(false);
    }

    private void Rate(Action? onFiveStars)
    {
        MySceneManager.Get().Close(this);
        var data = new RateData { Star = _StarCount + 1 };
        if (data.Star < stars.Length)
        {
            MySceneManager.Get().Popup<FeedbackScene>("Assets/Velmora/Rates/Resources/Vertical/FeedbackScene.prefab").BaseSatrt(data);
            return;
        }
        onFiveStars?.Invoke();
        PlatformTools.OnRateUs();
    }
}
