/*
 * Photographs the win popup, the star prize, the wheel, the gift and the daily popups. Each room
 * starts its own hub from the save that its pictures need: some start plain, others adjust the
 * settled save, and the adjustment runs after LivedIn's own values and so overrides them. Waits in
 * a row add up, so a change to one moves the later pictures of its run.
 */
namespace Corvalen.Playtest;

internal sealed class RewardWinRoom : IGalleryRoom
{
    public void Visit(Gallery gallery)
    {
        using var game = Driver.Hub(LivedIn.Settled(save => (save.score, save.gameTime, save.gameStepNumber) = (4820, 247, 118)), gallery.Options);
        MySceneManager.Get().Navigation<GameWinPop>("GameWinPopup").OnStart(null, null);
        // The three pictures fall 0.75, 1.4 and 3.9 seconds after the popup starts.
        gallery.ShotAfter(0.75f, game, "win-title");
        gallery.ShotAfter(0.65f, game, "win-coins");
        gallery.ShotAfter(2.5f, game, "win");
        game.Tap("AD_button");
        gallery.ShotAfter(1.7f, game, "win-multiplier");

        // Undoes the true that LivedIn wrote, just before the popup is opened a second time for
        // its guide.
        GameData.CurrentGameData.HadGuide = false;
        MySceneManager.Get().Navigation<GameWinPop>("GameWinPopup").OnStart(null, null);
        gallery.ShotAfter(6, game, "win-guide");
    }
}

internal sealed class RewardPrizeRoom : IGalleryRoom
{
    public void Visit(Gallery gallery)
    {
        using var game = Driver.Hub(options: gallery.Options);
        game.Tap("star_toot/Star");
        gallery.ShotAfter(1, game, "star-notice");
        game.Back();
        game.UntilHubIdle();

        game.Tap("WheelRewards");
        gallery.ShotAfter(1, game, "wheel");
        game.Tap("BtnOK");
        gallery.ShotAfter(7, game, "wheel-spin");
        gallery.ShotAfter(1.7f, game, "wheel-prize");
        game.UntilHubIdle();
        gallery.ShotAfter(1, game, "wheel-cooldown");

        MySceneManager.Get().Popup<star_success>("star_success");
        gallery.ShotAfter(1, game, "star-reward");
    }
}

internal sealed class RewardWheelGuideRoom : IGalleryRoom
{
    public void Visit(Gallery gallery)
    {
        // Guided marks the wheel's guide as done; this clears the mark before the hub opens.
        using var game = Driver.Hub(LivedIn.Settled(save => save._HomeData.wheel_is_guide = false), gallery.Options);
        game.Tap("WheelRewards");
        gallery.ShotAfter(2, game, "wheel-guide");
    }
}

internal sealed class RewardGiftRoom : IGalleryRoom
{
    public void Visit(Gallery gallery)
    {
        // Five stars in place of the settled save's two; Guided then copies the five into
        // before_star_num as well.
        using var game = Driver.Hub(LivedIn.Settled(save => save._HomeData.star_num = 5), gallery.Options);
        game.Tap("star_toot/Star");
        gallery.ShotAfter(0.85f, game, "gift-closed");
        gallery.ShotAfter(1.8f, game, "gift-opening");
        gallery.ShotAfter(3.5f, game, "gift");
    }
}

internal sealed class RewardDailyRoom : IGalleryRoom
{
    public void Visit(Gallery gallery)
    {
        using var game = Driver.Hub(options: gallery.Options);
        var player = HomeData.Get();
        Open("Task", "daily-task");
        player.dailyGame = Home.TaskCount;
        Open("Task", "daily-task-done");
        Open("Sign_in", "sign-in");
        (player.last_sign_in_num, player.is_receive_award_list) = (7, [true, true, true, true, false, true, false]);
        // Seven sign-ins, with entries five and seven of the list still false.
        Open("Sign_in", "sign-in-last-day");

        // Closes the popup and waits for an idle hub, so that the next button can be tapped.
        void Open(string button, string name)
        {
            game.Tap(button);
            gallery.ShotAfter(1, game, name);
            game.Back();
            game.UntilHubIdle();
        }
    }
}
