/*
 * Photographs the choosing of card faces, backs, celebrations and backgrounds. ShowPickers walks
 * the same three tabs twice in one game, first on the hub and then in the popup over the table.
 * ShowGuide and ShowBackgrounds each start another game, from saves of their own.
 */
namespace Corvalen.Playtest;

internal sealed class ThemesRoom : IGalleryRoom
{
    /// <summary>
    /// Tab is the last part of the path that is tapped; Name ends the picture's file name.
    /// </summary>
    private static readonly (string Tab, string Name)[] Sections = [("Face", "faces"), ("Back", "backs"), ("CardAnim", "celebrations")];

    public void Visit(Gallery gallery)
    {
        ShowPickers(gallery);
        ShowGuide(gallery);
        ShowBackgrounds(gallery);
    }

    private static void ShowPickers(Gallery gallery)
    {
        using var game = Driver.Hub(LivedIn.Settled(Collect), gallery.Options);
        game.OpenTab(SubScene.Card);
        ShowSections(gallery, game, "ChooseArea", "cards");

        HomeScene.scene!.EnterTable();
        game.UntilScreen<GameControl>();
        // The table must be free before the tools are tapped.
        game.UntilTableIsFree();
        game.TapWhenReady("Tools/Themes");
        game.UntilScreen<Cards_Pop>();
        ShowSections(gallery, game, "TopArea", "cards-popup");
    }

    private static void Collect(GameData save)
    {
        var home = save._HomeData;
        home.card_face_list[3] = home.card_face_list[5] = home.card_back_list[8] = true;
        // Sets three entries in card_anim_list, but only entry 2 in card_anim_select_list.
        home.card_anim_list[1] = home.card_anim_list[2] = home.card_anim_list[3] = home.card_anim_select_list[2] = true;
        (save.card_front_index, save.card_background_index) = (1, 4);
    }

    private static void ShowSections(Gallery gallery, Driver game, string tabs, string prefix)
    {
        foreach (var (tab, name) in Sections)
        {
            // With "ChooseArea" and "cards", the first pass taps ChooseArea/Face and writes
            // cards-faces.
            game.TapWhenReady($"{tabs}/{tab}");
            game.Wait(2);
            gallery.Shot(game, $"{prefix}-{name}");
        }
    }

    private static void ShowGuide(Gallery gallery)
    {
        using var game = Driver.Hub(LivedIn.Guided(save => save._HomeData.star_num = 50), gallery.Options);
        game.TapWhenReady("star_toot/Star");
        game.TapWhenReady("BtnCollect");
        game.FollowOne();
        game.Wait(2.2f);
        gallery.Shot(game, "cards-unlock");
        // Brings the second picture to 4.7 seconds after FollowOne.
        game.Wait(2.5f);
        gallery.Shot(game, "cards-guide");
    }

    private static void ShowBackgrounds(Gallery gallery)
    {
        using var game = Driver.Hub(options: gallery.Options);
        game.OpenTab(SubScene.Farm);
        game.ChoosePlainBackgrounds();
        gallery.Shot(game, "backgrounds");

        // One of the game's own sprites, encoded as PNG, serves as the picked photo, so no image
        // from outside is needed.
        game.PickPhoto(LoaderHelper.Need<Sprite>("farm/hills").Texture.EncodePng());
        gallery.Shot(game, "backgrounds-photo");

        MySceneManager.Get().Popup<WonLockThemeScene>("CameraWonLockScene").OnStart(Bg_Type.Desktop_Bg);
        game.UntilScreen<WonLockThemeScene>();
        gallery.Shot(game, "backgrounds-locked");
    }
}
