namespace Corvalen.Game;

public sealed partial class GameControl
{
    /// <summary>Adds a move, a draw or a recycle to the undo journal.</summary>
    /// <param name="isFace">False when the move turned up the card beneath.</param>
    /// <param name="isClickReFlop">A recycle, of which nothing else is noted.</param>
    /// <param name="fanPaiNumber">The cards drawn.</param>
    public void RecordCurrentStep(Poker? card, int oldPile, bool isFace, bool isClickReFlop, int fanPaiNumber)
    {
        Game.recordStep.Add(isClickReFlop ? new() { poker_index = Card.None } : new()
        {
            poker_index = card!.index_at_list,
            poker_move_old_index = oldPile,
            old_parent_is_face = isFace,
            FanPaiNumber = fanPaiNumber,
        });
        RefreshUndoButton();
    }

    /// <summary>The undo button.</summary>
    public void Revoke()
    {
        if (Can_Click_Poker() && Game.gameState == GameState.Gaming) RevorkCurrentStep();
    }

    /// <summary>Takes the last step back, which costs points and counts as a move.</summary>
    public void RevorkCurrentStep()
    {
        if (Game.recordStep is not [.., var step]) return;
        PlayCardSound();
        tipInformationManager.SetGameStep();
        AddPoints(Points.Undo);

        if (step.poker_index == Card.None) UndoRecycle();
        else if (step.poker_move_old_index == Piles.Stock) UndoDraw(poker_List[step.poker_index]);
        else UndoMove(step);

        Game.recordStep.RemoveAt(Game.recordStep.Count - 1);
        RefreshUndoButton();
        Set_ReFlop_Texture();
    }

    private void UndoRecycle()
    {
        TurnOver(Piles.Stock, Piles.Waste);
        Set4_Region_Postion(animate: true);
        if (IsVegas) Game.ThreePokerClickFlopCount++;
    }

    /// <summary>The card drawn last goes back first, and carries the others.</summary>
    private void UndoDraw(Poker firstDrawn)
    {
        SetPoker_AllChild_isFace(firstDrawn);
        var carrier = (Poker)TopOf(Piles.Waste);
        SetPokerIndex(carrier, Piles.Stock);
        GlideHome(carrier);
        while (firstDrawn.current_Stack_index_i == Piles.Waste)
        {
            var card = (Poker)TopOf(Piles.Waste);
            SetPokerIndex(card, Piles.Stock);
            SetPokerParentAndPosition(card);
        }
        Set4_Region_Postion(animate: true);
    }

    private void UndoMove(RecordStep step)
    {
        var destination = TopOf(step.poker_move_old_index);
        if (!step.old_parent_is_face) (destination as Poker)?.Turn(faceUp: false);
        Poker_Move(poker_List[step.poker_index], destination, isRevoke: true);
    }
}
