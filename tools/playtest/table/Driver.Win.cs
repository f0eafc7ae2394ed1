using Corvalen.Deals;

namespace Corvalen.Playtest;

public sealed partial class Driver
{
    private const int MostTurnsToWin = 2000;

    private static bool IsWon => GameControl.gameControl is { IsDealt: true } && GameData.CurrentGameData.gameState == GameState.Celebrate;

    /// <summary>
    /// Plays the game out by pointer events, seeing off the ads, popups and guides that come up, and returns as the celebration begins.
    /// It may be called as soon as the table is on its way.
    /// </summary>
    /// <param name="autoComplete">Take the offer to collect the last cards.</param>
    /// <param name="played">Hears each move once it has landed.</param>
    public void Win(bool byDrag = false, bool autoComplete = true, Action<Move>? played = null)
    {
        Queue<Move> plan = [];
        var planned = "";
        for (var turn = 0; turn < MostTurnsToWin; turn++)
        {
            UntilTableIsFree();
            if (IsWon) return;
            if (autoComplete && PointOn(Table.Auto_Win_Button.Node) != null)
            {
                Tap(Table.Auto_Win_Button.Node);
                continue;
            }

            // A guide's wand changes the position behind the plan's back.
            var before = TableText();
            if (before != planned) plan = new(Solve());
            Play(plan.Peek(), byDrag);
            planned = TableText();
            if (planned == before && plan.Peek().Kind != MoveKind.Recycle) continue;
            var move = plan.Dequeue();
            played?.Invoke(move);
        }
        throw new PlaytestException($"The game does not get past {TableText()}");
    }

    /// <summary>Waits until the cards take input or the game is won, seeing off whatever is in the way.</summary>
    public void UntilTableIsFree(float seconds = 60) => Until(() =>
    {
        if (IsWon) return true;
        if (Engine.Input.BackOverride != null) Back();
        else if (GameControl.gameControl is not { IsDealt: true } table) return false;
        else if (TopScreen != table) Back();
        else if (!table.ToolBar.is_guide) return table.Can_Click_Poker() && TakesPresses(table);
        else if (CanTap("magic_root/Magic_button") && !TakesPresses(table)) Tap("magic_root/Magic_button");
        return false;
    }, seconds, "the table to take input");

    private bool TakesPresses(GameControl table) =>
        Engine.Events.HitTest(GripOf(table.TopOf(Piles.Stock)))?.IsWithin(table.solitaire_board) == true;
}
