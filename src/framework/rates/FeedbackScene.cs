namespace Velmora;

/// <summary>Asks for the reasons behind a rating below five stars, and uploads them with it.</summary>
public sealed class FeedbackScene : BaseScene
{
    public Button _CancelButton = null!, _SubmitButton = null!;

    /// <summary>The reasons. A record holds their indices, so new ones go at the end.</summary>
    public ToggleButton[] Feedbacks = [];

    public static Text? GetButtonText(Button button) => button.Node.GetInChildren<Text>();

    /// <summary>Binds the form to the rating that it explains.</summary>
    public void BaseSatrt(RateData data)
    {
        _CancelButton.OnClick.Set(() => MySceneManager.Get().Close(this));
        _SubmitButton.OnClick.Set(() => Submit(data));
    }

    private void Submit(RateData data)
    {
        data.Reason = string.Join(',', Feedbacks.Index().Where(reason => reason.Item.IsOn).Select(reason => reason.Index));
        AzureTableStorage.Get().InsertOrMergeEntity(
            "VelmoraAppRate", VelmoraConfig.Get().GetAppIdAndVersion(), AnalyticsHelper.GetDataHashCode(), RecordJson.Write(data));
        MySceneManager.Get().Close(this);
    }
}
