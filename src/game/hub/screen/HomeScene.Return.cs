namespace Corvalen.Game;

// What happens between coming back from the table and being free to act.
public sealed partial class HomeScene
{
    private const int ShopGuideLevel = 2;

    /// <summary>Keeps presses from the farm while the stars, coins and level catch up.</summary>
    public Node mask_ui = null!;

    private static GameData Record => GameData.CurrentGameData;

    /// <summary>Shows what the game earned, then whichever popup or guide is due.</summary>
    public void GuideFunc()
    {
        is_guide_time = true;
        mask_ui.SetActive(true);
        var release = HoldInput();
        DelayDo(1, () => UpdateStar(_ => UpdateCoins(rose => update_level(rose, _ =>
        {
            mask_ui.SetActive(false);
            release();
            AfterCatchingUp();
        }))));
    }

    /// <summary>Opens the challenge tab on the progress of the challenge just won.</summary>
    public void Chanllenge_Button_Click(bool is_anim, bool is_rate)
    {
        SelectTab(SubScene.Challenge);
        if (chanllenge_show) challenge_sub.ShowProgressAni(is_anim, is_rate);
        is_guide_time = false;
    }

    /// <summary>Asks for a rating after the third, fifth and seventh win, until five stars are given.</summary>
    public static bool ShowRate()
    {
        if (Record.isPopRate || Record.WinCount is not (3 or 5 or 7)) return false;
        RateScene.Show(() =>
        {
            Record.isPopRate = true;
            Record.Save();
        });
        return true;
    }

    private void AfterCatchingUp()
    {
        var guided = Record.HadGuide;
        Action next = guided || Player.level < ShopGuideLevel ? () => ShowNewCrown(PromptWhatIsDue) : GuideToShop;
        if (Player.NeedShowAnimalUnLock()) MySceneManager.Get().Popup<LevelScene>("LevelScene").OnStart(true, !guided, next);
        else next();
    }

    private void PromptWhatIsDue(bool crownShown)
    {
        if (Record is { gameState: GameState.Celebrate_Finish, gameType: GameType.Challenge_Game }) Chanllenge_Button_Click(crownShown, Record.HadGuide);
        else if (!Player.first_star_full && Player.star_num >= StarsNeeded) GuideToStarJar();
        else if (Home.HasWheel && !Player.wheel_is_guide) GuideToWheel();
        else PromptSignIn();
    }

    private void PromptSignIn()
    {
        var clock = ServerHelper.Get();
        if (clock.IsConnect && !DailyRules.SignedInOn(Player, clock.Now)) Home.OpenSignIn();
        is_guide_time = false;
        LogHelper.LogWarning("ShowSign----");
    }

    /// <summary>Tosses a crown into the challenge tab, when the day has one that was not shown yet.</summary>
    private void ShowNewCrown(Action<bool> done)
    {
        var challenge = ChallengeData.Get();
        var date = Record.gameType == GameType.Challenge_Game ? challenge.play_date : challenge.current_date;
        var day = challenge.challengeDay_list.Find(day => day.datetime == date);
        if (!ServerHelper.Get().IsConnect || day == null || day.crown_count == day.anim_index)
        {
            done(false);
            return;
        }

        var crown = TabButton(SubScene.Challenge).Node.At("not_select/crown");
        crown.SetActive(true);
        crown.ResetPose();
        Tweens.Sequence(this)
            .Append(crown.TweenLocalY(300, 0.3f).Eased(Ease.Linear))
            .Append(Rock(-20, 0.2f)).Append(Rock(40, 0.4f)).Append(Rock(-20, 0.2f))
            .AppendCallback(crown.BringToFront)
            .Append(crown.TweenLocalY(-30, 0.3f).Eased(Ease.Linear))
            .OnComplete(HoldInput())
            .OnComplete(() =>
            {
                day.anim_index = day.crown_count;
                crown.SetActive(false);
                done(true);
            });

        Tween Rock(float degrees, float seconds) => crown.TweenRotationBy(degrees, seconds).Eased(Ease.Linear);
    }
}
