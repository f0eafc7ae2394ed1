namespace Corvalen.Game;

/// <summary>
/// Asks whether a change of the draw mode should end the running Vegas game or wait for the next. It has no back action: the
/// player answers with one of its buttons.
/// </summary>
public sealed class VegasModeConfirmPopup : DealPopup
{
    public LocalizationText title_text = null!;

    /// <summary>Makes the change.</summary>
    private Action? Btn_Compelete;

    public void BaseStart(Action? btn_Compelete)
    {
        var (running, next) = Game.currentGameDrawCardType == Draw_Card_Type.Three_Card ? ("3", "1") : ("1", "3");
        title_text.SetText(running, next);
        Btn_Compelete = btn_Compelete;
    }

    public void Random_Game_Btn_Click()
    {
        Btn_Compelete?.Invoke();
        CloseAndDeal(table => table.NewGame(false, GameType.Vegas_Game, []));
    }

    public void Continue_Btn_Click()
    {
        Btn_Compelete?.Invoke();
        Close();
    }

    public void Exit_Btn_Click() => Close();
}
