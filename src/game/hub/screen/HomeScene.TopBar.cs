/*
 * Draws the hub's level, coins and avatar, and plays the climb from the level and experience last
 * seen to the real ones. SetTopShow draws the before_ values, which leaves update_level a gap to
 * animate. Both write the level through ShowLevel, with ShareOfLevel turning experience into the
 * bar's fill.
 */
namespace Corvalen.Game;

public sealed partial class HomeScene
{
    private const string LevelBar = "LevelButton/LevelProgress";
    private const float FillSeconds = 0.5f, BadgeSeconds = 0.3f;

    private Image LevelFill => topTF.Need<Image>($"{LevelBar}/Fill Area/Fill");

    /// <summary>Draws the top bar as the player last saw it.</summary>
    public void SetTopShow()
    {
        UpdateLevelShow();
        CoinsOnShow = Player.before_add_coins;
    }

    public void UpdateLevelShow()
    {
        topTF.Need<Button>("LevelButton").OnClick.Set(OnLevelClicked);
        ShowLevel(Player.before_level, ShareOfLevel(Player.before_level, Player.before_experience));
    }

    /// <summary>Runs the level bar up to the real level and experience, then hands <paramref name="is_anim"/> on.</summary>
    public void update_level(bool is_anim, Action<bool>? done)
    {
        var player = Player;
        // With nothing gained, done runs at once and input is not held.
        if (player.level == player.before_level && player.experience <= player.before_experience)
        {
            done?.Invoke(is_anim);
            return;
        }

        var badge = topTF.At($"{LevelBar}/Level");
        var sequence = Tweens.Sequence(this);
        // One round for each level gained: from 3 to 5 the bar fills twice. With the level
        // unchanged the range is empty and only the last fill plays.
        foreach (var left in Enumerable.Range(player.before_level, player.level - player.before_level))
        {
            sequence.Append(FillTo(1))
                .Append(badge.TweenScale(1.1f, BadgeSeconds))
                .AppendCallback(() =>
                {
                    AudioManager.GetSound().Play("upgrade.mp3");
                    ShowLevel(left, 0);
                })
                .Append(badge.TweenScale(1, BadgeSeconds));
        }
        // The fill is read when this callback runs, so the bar stays where it stands: empty after
        // a level gained, otherwise at the old share.
        sequence.AppendCallback(() => ShowLevel(player.level, LevelFill.FillAmount));
        if (player.experience > 0) sequence.Append(FillTo(ShareOfLevel(player.level, player.experience)));
        // HoldInput is called while the sequence is being built, so input is off from here; only
        // the action it returns waits for the end.
        sequence.OnComplete(player.init_before_level).OnComplete(HoldInput()).OnComplete(() => done?.Invoke(is_anim));

        Tween FillTo(float share) => LevelFill.TweenFill(share, FillSeconds).Eased(Ease.Linear);
    }

    public void refresh_user_avatar() => Portrait.Show(topTF.At("avatar"), Player.user_avatar);

    /// <summary>
    /// The cast keeps the fraction: 30 of 120 gives 0.25, not 0.
    /// </summary>
    private static float ShareOfLevel(int level, int experience) => experience / (float)Player.GetTargetLevelExperience(level);

    private void ShowLevel(int level, float fill)
    {
        topTF.Need<Text>($"{LevelBar}/Level/Text").Value = $"{level}";
        LevelFill.FillAmount = fill;
    }

    private void OnLevelClicked()
    {
        home_sub.DeleteProgress();
        if (AnimalConfig.Get().animalLevels.Exists(row => row.level > Player.level)) MySceneManager.Get().Popup<LevelScene>("LevelScene").OnStart(false, false, null);
        else WatchVideoScene.ShowMessage("", "unlock_all_animal");
    }

    private void BindAvatar()
    {
        refresh_user_avatar();
        topTF.Need<Button>("avatar").OnClick.Set(() =>
            MySceneManager.Get().Popup<UserInfo>("UserInfo", SceneEffects.ScaleInEffect).InitAction(refresh_user_avatar));
    }
}
