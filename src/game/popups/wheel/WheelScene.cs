namespace Corvalen.Game;

/// <summary>The lucky wheel. It is spun once, then closes and hands the prize to the hub.</summary>
public sealed partial class WheelScene : BaseScene
{
    private const float GuideDelay = 1.2f;

    /// <summary>The part that turns; its children are the slots.</summary>
    public Node _Wheel = null!;
    public Button btn_ok = null!, btn_close = null!;

    /// <summary>One prize for each slot.</summary>
    public List<MiniGame_Reward> mRewards { get; private set; } = [];

    private bool is_start_rotate, is_guide;

    private static HomeData Player => HomeData.Get();

    public void OnStart()
    {
        OnEscClick = () =>
        {
            if (!is_start_rotate && !is_guide) Close();
        };
        FillSlots(is_all_unlock: Player.GetWhellCardBackRewardNum() == 0);
        btn_ok.OnClick.Set(start_rotate);
        btn_close.OnClick.Set(Close);
        if (!Player.wheel_is_guide) guide();
    }

    /// <summary>The first wheel has to be spun: a spotlight shows how, and there is no other way out.</summary>
    public void guide()
    {
        is_guide = true;
        canvas.SetRaycaster(false);
        btn_close.Interactable = false;
        Tweens.After(this, GuideDelay, () =>
        {
            Player.wheel_is_guide = true;
            canvas.SetRaycaster(true);
            // A player who spun before the spotlight came needs no showing, and a spotlight on a turning wheel waits in vain.
            if (!is_start_rotate) GameConfig.CreatGuide(btn_ok, down: false);
        });
    }

    private void FillSlots(bool is_all_unlock)
    {
        mRewards = WheelRules.Prizes(WheelConfig.Get(), withSpare: is_all_unlock);
        var all_item = _Wheel.Children;
        foreach (var (slot, prize) in all_item.Zip(mRewards)) slot.Need<Text>("Text").Value = $"X{prize.wheel_num}";
        all_item[^1].At("Image").SetActive(!is_all_unlock);
        all_item[^1].At("Image2").SetActive(is_all_unlock);
    }

    private void Close() => MySceneManager.Get().Close(this);
}
