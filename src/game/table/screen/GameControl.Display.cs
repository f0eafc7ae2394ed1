namespace Corvalen.Game;

// The bars, buttons and caption around the cards.
public sealed partial class GameControl
{
    private const int TaskWithoutHints = 2, TaskDrawingThree = 3;

    /// <summary>False in the daily challenge that has to be won without them.</summary>
    public static bool AllowsHints => !(IsChallenge && ChallengeData.Get().current_taskID == TaskWithoutHints);

    private static bool IsChallenge => Game.gameType == GameType.Challenge_Game;

    /// <summary>Clears what the last game left on show.</summary>
    public void UpdateUI()
    {
        Poker_Hint_Effect_Stop();
        isDragingPoker = false;
        Auto_Win_Button.Node.SetActive(false);
        tipInformationManager.UpdateAllUI();
        RestartPiano();
        SetGameModelText();
    }

    /// <summary>Shows the name of the game's type. A type that it does not know leaves the caption as it was.</summary>
    public void SetGameModelText()
    {
        string? key = Game.gameType switch
        {
            GameType.Random_Game => "RandomGame",
            GameType.Winning_Game => "WinningGame",
            GameType.Vegas_Game => "VegasGame",
            GameType.Challenge_Game => "DailyChallenge",
            _ => null,
        };
        if (key != null) game_type_text.Value = Texts.Get(key);
    }

    /// <summary>Undo is on offer while there is something to take back, until auto-complete is.</summary>
    public void RefreshUndoButton() => ToolBar.revoke_Button.Interactable = Game.recordStep.Count > 0 && !Auto_Win_Button.Node.ActiveSelf;

    private void RefreshHintButton() => ToolBar.hint_button.Interactable = AllowsHints;

    private void OfferAutoWin()
    {
        if (Auto_Win_Button.Node.ActiveSelf || !JudgeCanAutoWin()) return;
        Auto_Win_Button.Node.SetActive(true);
        RefreshUndoButton();
    }

    private void ArrangeForHand() => Node.GetInChildren<HandLayoutControl>()?.SetLeftRight();

    private void RefreshBars()
    {
        tipInformationManager.Node.SetActive(Game._SettingData.isTipInformation);
        tipInformationManager.UpdateAllUI();
        ArrangeForHand();
        SetGameModelText();
        RefreshUndoButton();
    }
}
