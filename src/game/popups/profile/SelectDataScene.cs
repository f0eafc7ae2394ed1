namespace Corvalen.Game;

/// <summary>
/// Lets the player choose between a server's copy of the save and this device's. An opener pushes the template
/// "SelectDataScene" over the card table and calls <see cref="UpdateUI"/> at once.
/// </summary>
public sealed class SelectDataScene : BaseScene
{
    public GameData? server_home_data;

    /// <summary>Runs once, at the screen's first frame.</summary>
    public Action? action_1;

    public void UpdateUI(GameData serverCopy, Action? action)
    {
        (server_home_data, action_1) = (serverCopy, action);
        Summarise("server", serverCopy._HomeData);
        Summarise("local", HomeData.Get());
    }

    public void ChooseServer()
    {
        if (server_home_data is not { } copy) return;
        GameData.CurrentGameData = copy;
        copy.gameState = GameState.Celebrate_Finish;
        SaveChoice();
        end();
    }

    /// <summary>Keeps the device's save, and takes only the user id from the server's.</summary>
    public void ChooseLocal()
    {
        if (server_home_data is not { } copy || !ServerHelper.Get().IsConnect) return;
        HomeData.Get().uid = copy._HomeData.uid;
        SaveChoice();
    }

    public void Close() => MySceneManager.Get().Close(this);

    /// <summary>Replaces the card table, behind a curtain, with the hub of the adopted save.</summary>
    public void end()
    {
        if (GameControl.gameControl is not { } table) return;
        var game = GameData.CurrentGameData;
        if (game.gameType == GameType.Challenge_Game) (game.gameType, game.gameState) = (game.beforeChallengeType, GameState.Send);
        MySceneManager.Get().Close();
        table.canvas.SetRaycaster(false);
        ThemeLoadingScene.Shut(curtain => curtain.start_anim2_end_loadab(OpenHub, HomeData.Get().currentFarmIndex), Welcome);
    }

    protected override void BaseStart() => action_1?.Invoke();

    private static void OpenHub()
    {
        MySceneManager.Get().Navigation<HomeScene>("HomeScene").OnStart(null, false).canvas.SetRaycaster(false);
        AnimalsScene.Get().SetImage();
        AnimalsScene.Get().SaveHome(true);
    }

    private static void Welcome()
    {
        if (HomeScene.scene is not { } hub) return;
        hub.is_end_join = true;
        hub.canvas.SetRaycaster(true);
        hub.GuideFunc();
    }

    private void Summarise(string copy, HomeData home)
    {
        Node.Need<Text>($"Canvas/root/{copy}/level/num").Value = $"{home.level}";
        Node.Need<Text>($"Canvas/root/{copy}/coin/num").Value = $"{home.coins}";
    }

    private void SaveChoice()
    {
        canvas.SetRaycaster(false);
        HomeData.Get().user_selected_data = true;
        GameData.CurrentGameData.Save();
        Close();
    }
}
