namespace Corvalen.Game;

/// <summary>Opens the gift box that a full star jar buys, and books its three prizes when the player collects them.</summary>
public sealed partial class GiftBoxRewardScene : BaseScene
{
    private const float ButtonsDelay = 5, ButtonsRise = 200, RiseSeconds = 0.3f;

    public Button _btnCollect = null!, _btnCollectDouble = null!;

    private List<BoxReward> all_reward_data = [];

    /// <summary>Whether the buttons have risen into view.</summary>
    private bool _effectCompleted;
    private bool collected;

    private bool have_theme => all_reward_data[^1].reward_type != BoxRewardType.gold;

    /// <param name="all_reward">Two amounts of coins, then a third or a theme.</param>
    /// <param name="closeAction">Never run: the hub is told through <see cref="HomeScene.BoxRefresh"/>.</param>
    public void OnStart(List<BoxReward> all_reward, Action? closeAction)
    {
        all_reward_data = all_reward;
        OnEscClick = () =>
        {
            if (_effectCompleted) OnCollectClick(isDouble: false);
        };
        _btnCollect.OnClick.Set(() => OnCollectClick(isDouble: false));
        _btnCollect.Node.Need<LinkButton>().StartLink();
        _btnCollectDouble.OnClick.Set(() =>
            VideoOffer.Show(() => OnCollectClick(isDouble: true), SceneEffects.DownFadeInEffect, echoed: true));
        PlayOpening();
        RaiseButtons();
    }

    /// <summary>Pays the stars, books the prizes and closes. Only the first call counts.</summary>
    public void OnCollectClick(bool isDouble)
    {
        if (collected) return;
        collected = true;
        AllowButtons(false);

        var home = HomeData.Get();
        home.SaveBoxOpen(have_theme);
        foreach (var reward in all_reward_data)
        {
            if (reward.reward_type == BoxRewardType.card_face) home.card_face_list[reward.index] = true;
            else if (reward.reward_type == BoxRewardType.card_back) home.card_back_list[reward.index] = true;
            else home.AddCoins(reward.count * (isDouble ? 2 : 1));
        }
        MySceneManager.Get().Close(this);
        HomeScene.scene?.BoxRefresh();
    }

    private void RaiseButtons()
    {
        AllowButtons(false);
        var rise = Tweens.Sequence(this);
        foreach (var button in (Node[])[_btnCollectDouble.Node, _btnCollect.Node])
        {
            var rest = button.LocalY;
            button.LocalY -= ButtonsRise;
            rise.Insert(ButtonsDelay, button.TweenLocalY(rest, RiseSeconds).Eased(Ease.Linear))
                .Insert(ButtonsDelay, button.Need<CanvasGroup>().TweenAlpha(1, RiseSeconds).Eased(Ease.Linear));
        }
        rise.OnComplete(() => AllowButtons(_effectCompleted = true));
    }

    private void AllowButtons(bool on) => _btnCollect.Interactable = _btnCollectDouble.Interactable = on;
}
