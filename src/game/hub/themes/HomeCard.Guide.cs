namespace Corvalen.Game;

public sealed partial class HomeCard
{
    private const float GuidedScrollPosition = 0.8f;

    /// <summary>Keeps the cells' locks as they are, so that the guide has one to open.</summary>
    public bool no_anim;

    /// <summary>Shows off the face or back that a gift box has just given: opens its lock, has it chosen, and leads back to the game.</summary>
    public void start_guide()
    {
        var theme = home_scene.GuidedTheme!;
        var release = home_scene.HoldInput();
        var isBack = theme.reward_type == BoxRewardType.card_back;
        ThemeCell cell = isBack ? card_bg_model_list[theme.index] : card_front_model_list[theme.index];
        cell.LockImage.SetActive(true);

        if (!isBack) ShowSection(Faces);
        Tweens.After(this, 1, () =>
        {
            if (isBack) check_guide(cell, release);
            else ShowUnlock(cell, Card_Front_Panel, release);
        });
    }

    /// <summary>The second half of the guide to a back, which begins on the faces.</summary>
    private void check_guide(ThemeCell cell, Action release)
    {
        ShowSection(Backs);
        Tweens.After(this, 0.3f, () => ShowUnlock(cell, Card_Bg_Panel, release));
    }

    private void ShowUnlock(ThemeCell cell, ScrollView list, Action release)
    {
        var (cover, padlock) = (cell.LockImage.Need<CanvasGroup>(), cell.LockImage.At("Image"));
        Tweens.Sequence(this)
            .Append(Tweens.Value(list, () => list.VerticalPosition, at => list.VerticalPosition = at, GuidedScrollPosition, 1))
            .AppendCallback(() =>
            {
                list.Interactable = false;
                AudioManager.GetSound().Play("unlock.mp3");
            })
            .Append(cover.TweenAlpha(0, 0.6f))
            .Join(padlock.TweenScale(1.5f, 0.3f).BackAndForth(2))
            .OnComplete(() =>
            {
                cell.LockImage.SetActive(false);
                release();
                home_scene.guide_layer(GameConfig.CreatGuide(cell.Node.Need<Button>(), down: false, () => EndGuide(list)));
            });
    }

    private void EndGuide(ScrollView list)
    {
        list.Interactable = true;
        home_scene.Home_Button_Click();
        home_scene.guide_home();
    }
}
