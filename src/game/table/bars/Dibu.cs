/*
 * Passes presses on the tool bar to the table or to popups, and keeps the wand and video buttons
 * in step with the game's data. Popups and hints first pass one shared check, which refuses them
 * during dealing, automatic collecting, the celebration and the wand's guide. The first frame
 * subscribes the displays, and destruction unsubscribes them.
 */
namespace Corvalen.Game;

/// <summary>The tool bar along the table's bottom edge.</summary>
public sealed partial class Dibu : DelayBehaviour
{
    /// <summary>The themes button.</summary>
    public Button moregame_button = null!;

    /// <summary>The undo button.</summary>
    public Button revoke_Button = null!;
    public Button set_button = null!, new_button = null!, hint_button = null!;

    /// <summary>
    /// Looked up on first use, then kept; the bar must sit beneath the GameControl's node.
    /// </summary>
    public GameControl game_control => field ??= Node.GetInParents<GameControl>()!;

    private static GameData Game => GameData.CurrentGameData;

    // A popup would take the wand out from under its guide's spotlight.
    private bool MayOpenPopup => !DontCanClickBtn() && !is_guide;

    public bool DontCanClickBtn() =>
        !game_control.IsDealt || Game.gameState is GameState.Send or GameState.AutomaticCollectPoker or GameState.Celebrate;

    public void New_Game_Click() => Open<NewGameCanvas>("NewGamePopup.prefab");

    public void Set_Click() => Open<SetCanvas>("SetPopup.prefab");

    public void Theme_Btn_Click() => Open<Cards_Pop>("Cards_Pop.prefab");

    public void Hint_Btn_Click()
    {
        // Celebrate_Finish passes the shared check, so popups open then but hints do not.
        if (MayOpenPopup && Game.gameState != GameState.Celebrate_Finish) game_control.Poker_Hint(automatic: false);
    }

    public void Revoke_Click() => game_control.Revoke();

    /// <summary>Puts undo and hint under the player's thumb.</summary>
    public void SetLeftRight()
    {
        Button[] fromTheThumb = [revoke_Button, hint_button, new_button, moregame_button, set_button];
        if (!Game._SettingData.isRightHand) Array.Reverse(fromTheThumb);
        // Each button goes behind those sent before it, so the array's first ends up frontmost:
        // undo for the right hand, set_button for the left.
        foreach (var button in fromTheThumb) button.Node.SendToBack();
    }

    protected override void OnFirstFrame()
    {
        GameConfig.AddAdListenner(ShowADAni);
        GameConfig.SetGameState(Game.gameState);
        VideoButton.OnClick.Set(WatchVideo);
        WandButton.OnClick.Set(UseWand);
        Game.AddChangeMagicListenner(ShowMagicCount);
        Game.AddChangeAdListenner(ShowAdButton);
        // Comes after the registrations, because it sets both counts to their present values just
        // to have them shown.
        WandRewards.Announce();
    }

    protected override void OnDestroy()
    {
        GameConfig.RemoveAdListenner(ShowADAni);
        Game.RemoveChangeMagicListenner(ShowMagicCount);
        Game.RemoveChangeAdListenner(ShowAdButton);
    }

    private void Open<T>(string template) where T : BaseScene, new()
    {
        if (MayOpenPopup) MySceneManager.Get().Popup<T>(template);
    }
}
