/*
 * Photographs the hub itself and the things that appear on it. Buttons uses a settled save and
 * Arrivals a new player's, each in its own game. The arrivals are started by calling the hub's
 * methods directly instead of by playing for them, and Show waits for the hub to be idle before
 * the next one begins.
 */
namespace Corvalen.Playtest;

internal sealed class HubRoom : IGalleryRoom
{
    public void Visit(Gallery gallery)
    {
        Buttons(gallery);
        Arrivals(gallery);
    }

    private static void Buttons(Gallery gallery)
    {
        using var game = Driver.Hub(LivedIn.Settled(save => save._HomeData.user_avatar = 2), gallery.Options);
        game.Wait(3);
        gallery.Shot(game, "hub");

        var animal = AnimalsScene.Get().animals[0];
        HomeScene.scene!.home_sub.CreatProgress(animal, default, 0.65f);
        gallery.Shot(game, "hub-sale-ring");
        HomeScene.scene.home_sub.DeleteProgress();

        // Back on the bare hub brings up the quit question as a WatchVideoScene; the second Back
        // closes it.
        game.Back();
        game.UntilScreen<WatchVideoScene>();
        gallery.Shot(game, "hub-quit");
        game.Back();
        game.UntilHubIdle();

        MySceneManager.Get().Popup<MoregamePanel>("MoreGamePopup");
        game.Wait(1);
        gallery.Shot(game, "hub-more-games");
    }

    private static void Arrivals(Gallery gallery)
    {
        using var game = Driver.Hub(LivedIn.Guided(save => LivedIn.Stock(save._HomeData, HomeData.FirstFarm, animals: 2, buildings: 1)), gallery.Options);
        var (hub, player) = (HomeScene.scene!, HomeData.Get());
        gallery.Shot(game, "hub-new-player");

        // Guided has already copied the old count into before_star_num, so the new one is set
        // after that and before UpdateStar is called.
        player.star_num = BoxRewardConfig.Get().GetStarNum(0);
        Show("hub-star-flight", 0.75f, () => hub.UpdateStar());
        Show("hub-coin-burst", 1.25f, () => hub.AddCoins(50));
        Show("hub-wand-flight", 1.08f, () => hub.AddMagic());
        Show("hub-card-flight", 0.55f, () => hub.Whellfresh(new() { wheel_type = 2 }, card_back_index: 12));
        Show("hub-crown", 1.6f, () =>
        {
            // Today becomes the only day on record, with one crown, and the sign-in is marked as
            // made now, all before GuideFunc runs.
            var challenge = ChallengeData.Get();
            challenge.challengeDay_list = [new(challenge.current_date) { crown_count = 1 }];
            (player.last_sign_in_num, player.last_sign_in_time) = (1, SavedTime.Format(Time.Now));
            hub.GuideFunc();
        });

        void Show(string name, float seconds, Action start)
        {
            start();
            game.Wait(seconds);
            gallery.Shot(game, name);
            game.UntilHubIdle();
        }
    }
}
