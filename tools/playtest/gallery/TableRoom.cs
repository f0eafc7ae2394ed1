/*
 * Photographs the card table in five games, each started from its own save. Stage prepares a
 * settled save with an adjustment; Open goes on to show the table and wait a second, which Deal
 * does without because it has to catch the cards moving. MidGame lays out the position that three
 * of the games build on.
 */
namespace Corvalen.Playtest;

/// <summary>The card table: the deal, a game in progress, the longest column and the celebration.</summary>
public sealed class TableRoom : IGalleryRoom
{
    public void Visit(Gallery gallery)
    {
        Deal(gallery);
        Still(gallery, "table-longest-column", TableSetup.LongestColumn);
        Still(gallery, "table-left-handed", save =>
        {
            MidGame(save);
            (save._SettingData.isRightHand, save.card_front_index, save.card_background_index) = (false, 1, 8);
            // Replaces the farm that MidGame made current, so it has to come after it.
            save._HomeData.SetBackGround(1);
        });
        Play(gallery);
        Celebrate(gallery);
    }

    private static Driver Stage(Gallery gallery, Action<GameData>? adjust) =>
        Driver.Stage(gallery.Options with { Prepare = LivedIn.Settled(adjust) });

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static Driver Open(Gallery gallery, Action<GameData> adjust)
    {
        var game = Stage(gallery, adjust);
        game.OpenTable();
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Overwrites the piles, the score, the counters and the current farm, so values that should
    /// differ are set after the call.
    /// </summary>
    public static void MidGame(GameData save)
    {
        TableSetup.Lay(save, "2S 3H AC", waste: "8C TH 5S", columns:
            ["KS QH JC TD 9S 8H 7C", "ad 5D 4C", "2c 9H 8S 7D 6C", "2d 3s QC JD TS", "4s 6s 7s 6H", "4h 5h 7h 9c KD QS JH TC 9D", "kh 5c kc 3d 6d 4D 3C"]);
        (save.score, save.gameTime, save.timeReduceScoreCount, save.gameStepNumber) = (385, 166, 5, 42);
        save._HomeData.SetBackGround(HomeData.FirstFarm);
    }

    private static void Still(Gallery gallery, string name, Action<GameData> adjust)
    {
        using var game = Open(gallery, adjust);
        gallery.Shot(game, name);
    }

    private static void Deal(Gallery gallery)
    {
        using var game = Stage(gallery, null);
        var table = MySceneManager.Get().Navigation<GameControl>("PlayScene");
        table.InitGame(true);
        // Waits until something has begun to move, then 0.2 seconds more, so that the picture
        // falls inside the deal.
        game.Until(() => table.move_Count > 0);
        game.Wait(0.2f);
        gallery.Shot(game, "table-dealing");
        game.UntilTableIsFree();
        gallery.Shot(game, "table-fresh-deal");
    }

    private static void Play(Gallery gallery)
    {
        using var game = Open(gallery, MidGame);
        gallery.Shot(game, "table-in-play");
        // The 7D lies in the third column with the 6C on it, and is held over the fifth.
        game.HoldCardOver(game.CardNamed("7D"), Piles.FirstColumn + 4);
        gallery.Shot(game, "table-dragging");
    }

    private static void Celebrate(Gallery gallery)
    {
        using var game = Open(gallery, save =>
        {
            MidGame(save);
            TableSetup.NearlyWon(save);
            (save.gameTime, save.gameStepNumber) = (166, 118);
        });
        game.TapCard(game.CardNamed("KD"));
        // The pictures fall 1.2, 2.4 and 3.6 seconds after the tap on the KD, plus whatever time
        // the tap itself takes.
        foreach (var moment in (string[])["begins", "at-its-height", "ends"])
        {
            game.Wait(1.2f);
            gallery.Shot(game, $"table-celebration-{moment}");
        }
    }
}
