namespace Corvalen.Game;

// Auto-complete links every card onto its foundation at once; the cards then follow, one after another.
public sealed partial class GameControl
{
    private const float CollectSeconds = 0.1f;

    /// <summary>The collected cards that have yet to land.</summary>
    public int auto_count;

    /// <summary>With every card of the columns face up, the game can no longer be lost.</summary>
    public bool JudgeCanAutoWin() => Piles.Columns.SelectMany(CardsOf).All(card => card.isFace);

    public void Btn_Auto_Win_Click()
    {
        if (Game.gameState != GameState.Gaming || !Can_Click_Poker()) return;
        ScreenOrientationManager.Get().AppendBusy(GameOverKey);
        Auto_Win();
    }

    private void Auto_Win()
    {
        Poker_Hint_Effect_Stop();
        GameConfig.SetGameState(GameState.AutomaticCollectPoker);
        for (var moved = true; moved;)
        {
            moved = false;
            foreach (var foundation in Piles.Foundations)
            {
                while (Find_Move_A_Poker(foundation)) moved = true;
            }
        }
        // The button stays until the win, which the last card's landing brings.
        if (JudgeGameWin()) RecordChallengeStats();
        else GameConfig.SetGameState(GameState.Gaming);
    }

    /// <summary>Collects the card that a foundation needs next, if it is within reach.</summary>
    private bool Find_Move_A_Poker(int foundation)
    {
        var inReach = Piles.Columns.Select(TopOf).OfType<Poker>().Concat(CardsOf(Piles.Waste)).Concat(CardsOf(Piles.Stock));
        if (inReach.FirstOrDefault(card => Fits(card, foundation)) is not { } next) return false;
        Auto_Move_Poker(next, foundation);
        return true;
    }

    private void Auto_Move_Poker(Poker card, int foundation)
    {
        var points = Points.ForCollecting(card.index, card.current_Stack_index_i);
        PullOut(card, foundation);
        // Behind the cards that leave before it, as it lay in its pile.
        card.Node.SendToBack();
        var flight = card.Node.TweenLocalPosition(poker_parent.ToLocal(poker_Stack_List[foundation].Node.Position), CollectSeconds);
        Count(card, flight.Delayed(++auto_count * CollectSeconds)).OnComplete(() => LandCollected(card, points));
    }

    private void LandCollected(Poker card, int points)
    {
        SetPokerParentAndPosition(card);
        PlayPianoSound();
        if (IsVegas) AddMoney(VegasCardValue);
        else AddPoints(points);
        tipInformationManager.SetGameStep();
        if (--auto_count == 0 && JudgeGameWin()) GameWin(true);
    }
}
