namespace Corvalen.Game;

/// <summary>The loading screen. Its bar moves by itself toward the latest target, with a sheep walking at its head.</summary>
public sealed partial class InterimScene : BaseScene
{
    private const string BarPath = "Canvas/parent/background/Slider";
    private const float FirstTarget = 0.8f, FinalTarget = 0.99f, BarSpeed = 0.5f, LoadDelay = 1, DotsSeconds = 2;

    /// <summary>Null until <see cref="Init"/>.</summary>
    private Slider? current_slider;

    private float end_progress;
    private Action? end_action;

    /// <summary>The completion has run.</summary>
    private bool is_join;

    private Node sheep => field ??= Node.At($"{BarPath}/Sheep");

    /// <summary>Starts the bar.</summary>
    /// <param name="duringLoadAction">Runs a second later.</param>
    /// <param name="afterAction">Runs when the screen has closed, unless <paramref name="is_fa"/> is set.</param>
    public void Init(Action<InterimScene>? duringLoadAction, Action? afterAction, bool is_fa)
    {
        this.FindType<Text>("Canvas/Root/BackGround/Image/Text", dots =>
        {
            dots.Value = "";
            dots.TweenTyping("...", DotsSeconds).Looped();
        });
        current_slider = Node.Need<Slider>(BarPath);
        end_progress = FirstTarget;
        ShowProgress(current_slider, 0);
        sheep.Need<SkeletonGraphic>().Play("walk", loop: true);
        DelayDo(LoadDelay, () => duringLoadAction?.Invoke(this));
        if (!is_fa) When(SceneState.Closed, afterAction);
    }

    /// <param name="action">Runs once when the bar is full; it is dropped with a target short of that.</param>
    public void UpdateProgress(float progress, Action? action = null)
    {
        end_progress = progress;
        if (progress >= FinalTarget) end_action = action;
    }

    protected override void OnFrame()
    {
        if (current_slider is not { } bar) return;
        if (bar.Value < end_progress)
        {
            var hurry = end_progress is > 0.9f and < 1 ? 2 : 1;
            ShowProgress(bar, bar.Value + BarSpeed * hurry * Time.Delta);
        }
        else if (end_action != null && !is_join)
        {
            is_join = true;
            end_action();
        }
    }

    private void ShowProgress(Slider bar, float value)
    {
        bar.Value = value;
        sheep.AnchoredPosition = sheep.AnchoredPosition with { X = bar.Value * bar.Node.Size.X };
    }
}
