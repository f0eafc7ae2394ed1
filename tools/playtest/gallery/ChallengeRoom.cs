/*
 * Photographs the challenge calendar, two of its days, a crown in flight and the task popup, in
 * one game whose clock stands at 24 August 2026. WinCrowns runs while the save is prepared, so the
 * crowns are on record before the tab opens.
 */
namespace Corvalen.Playtest;

internal sealed class ChallengeRoom : IGalleryRoom
{
    /// <summary>
    /// Entry 0 is the 1st of the month; the 21 entries end at the 21st.
    /// </summary>
    private static readonly int[] CrownsOfAugust = [3, 3, 1, 0, 2, 3, 0, 0, 1, 3, 2, 2, 0, 3, 3, 1, 0, 2, 3, 0, 2];

    public void Visit(Gallery gallery)
    {
        // This month begins on a Saturday, and so needs all six rows.
        using var game = Driver.Hub(LivedIn.Settled(WinCrowns), gallery.Options with { Now = new(2026, 8, 24, 12, 0, 0) });
        game.OpenTab(SubScene.Challenge);
        game.Wait(1);
        gallery.Shot(game, "challenge");

        game.Tap("Day_24");
        game.Wait(0.5f);
        gallery.Shot(game, "challenge-done");

        game.Tap("Day_26");
        HomeScene.scene!.challenge_sub.ShowProgressAni(is_anim: true, is_rate: false);
        game.Wait(1.09f);
        gallery.Shot(game, "challenge-crown-flight");

        game.TapWhenReady("Start_Button");
        game.UntilScreen<Daily_Task_Pop>();
        gallery.Shot(game, "challenge-tasks");
    }

    private static void WinCrowns(GameData save)
    {
        save._ChallengeData.first_install_time = new(2026, 7, 1);
        foreach (var (index, crowns) in CrownsOfAugust.Index())
        {
            // Two crowns, for example, give tasks 1 and 3; no crowns give an empty list.
            var day = save._ChallengeData.RecordOf(new(2026, 8, index + 1));
            (day.crown_count, day.anim_index, day.taskID) = (crowns, crowns, [.. ((int[])[1, 3, 2])[..crowns]]);
        }
    }
}
