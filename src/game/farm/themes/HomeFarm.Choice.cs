/*
 * Sorts a tap by the entry's state. A locked farm only gets a message, an unlocked one is switched
 * to, and Classic leads on to the background picker, after a question if the player must leave
 * another farm for it. SwitchTo makes the change for both kinds of entry.
 */
namespace Corvalen.Game;

// What a tap on an entry does.
public sealed partial class HomeFarm
{
    private void Choose(Entry entry)
    {
        AudioManager.GetSound().Play("button.mp3");
        if (entry.IsLocked) WatchVideoScene.ShowMessage("UI_theme", "Unlock_farm_theme");
        else if (!entry.IsClassic) SwitchTo(entry);
        else if (!entry.Row.backgroundIndexs.Contains(HomeData.Get().currentFarmIndex)) AskForClassic(entry);
        else
        {
            home_scene.Home_Button_Click();
            ChooseBackground();
        }
    }

    private void AskForClassic(Entry classic)
    {
        var dialog = WatchVideoScene.Open();
        dialog.OnStartMessage("UI_theme", "Choose_classic", "Btn_Ok", Agree, has_second_button: true);

        void Agree()
        {
            MySceneManager.Get().Close(dialog, SceneEffects.NoneEffect);
            SwitchTo(classic, finished: ChooseBackground);
        }
    }

    /// <summary>Changes the farm behind a curtain, which opens on the home page. The farm view follows by itself.</summary>
    private void SwitchTo(Entry chosen, Action? finished = null)
    {
        // Marked here at once, since RefreshEntry runs only when the page starts or is selected.
        foreach (var entry in entries) entry.Node.At("Using").SetActive(entry == chosen);
        ThemeLoadingScene.Shut(curtain => curtain.start_anim2_end_loadab(Switch, chosen.Farm), finished);

        void Switch()
        {
            // Farm is the first of the row's backgrounds: with backgroundIndexs 4, 7, 9 this sets
            // 4, and for Classic the picker follows.
            HomeData.Get().SetBackGround(chosen.Farm);
            home_scene.set_home();
            home_scene.Home_Button_Click();
        }
    }

    private static void ChooseBackground() => MySceneManager.Get().Popup<ChangeBkPop>("ChangeBkPopup");
}
