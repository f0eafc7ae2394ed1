namespace Corvalen.Game;

public sealed partial class GameControl
{
    private const int VegasStake = 52, VegasCardValue = 5;

    private static bool IsVegas => Game.gameType == GameType.Vegas_Game;

    /// <summary>Whether the cards take input.</summary>
    public bool Can_Click_Poker() => IsInPlay && move_Count <= 0;

    /// <summary>Whether a pile takes a card by its rank and suit, wherever the card lies.</summary>
    public bool Fits(Poker card, int pile)
    {
        var top = (TopOf(pile) as Poker)?.index;
        return Piles.IsFoundation(pile) ? Rules.FitsFoundation(card.index, top) : Rules.FitsColumn(card.index, top);
    }

    /// <summary>Moves a card to a pile and scores it, if the rules allow.</summary>
    public bool JudgePokerCanMoveIndex(Poker card, int pile)
    {
        if (!Fits(card, pile) || (Piles.IsFoundation(pile) && card.child_index != Card.None)) return false;
        var from = card.current_Stack_index_i;
        Poker_Move(card, TopOf(pile), isRevoke: false);
        AddPoints(Points.ForMove(from, pile));
        return true;
    }

    /// <summary>Carries a card, with all that lie on it, onto another pile's top card or empty slot.</summary>
    /// <param name="isRevoke">The move takes an earlier one back.</param>
    public void Poker_Move(Poker card, Card destination, bool isRevoke)
    {
        var (from, to) = (card.current_Stack_index_i, destination.current_Stack_index_i);
        var uncovered = from != Piles.Waste && Beneath(card) is Poker { isFace: false } below ? below : null;
        if (uncovered != null) AddPoints(Points.CardTurnedUp);
        if (!isRevoke) ScoreLeaving(card, to);
        uncovered?.FlipPoker();

        SetPokerIndex(card, to);
        GlideHome(card, landed: () =>
        {
            isDragingPoker = false;
            if (Piles.IsFoundation(to) && !isRevoke) PlayPianoSound();
        });
        if (from == Piles.Waste || to == Piles.Waste)
        {
            Set_ReFlop_Texture();
            Set4_Region_Postion(animate: true);
        }

        GameConfig.SetGameState(GameState.Gaming);
        if (!isRevoke) RecordCurrentStep(card, from, isFace: uncovered == null, isClickReFlop: false, 1);
        OfferAutoWin();
        AutoShenSuoPoker(from);
        if (IsVegas && Piles.IsFoundation(from) != Piles.IsFoundation(to))
            AddMoney(Piles.IsFoundation(to) ? VegasCardValue : -VegasCardValue);
    }

    /// <summary>Makes the player's move to the first of these piles that takes the card.</summary>
    private bool PlayToFirst(Poker card, IEnumerable<int> piles)
    {
        if (!piles.Any(pile => JudgePokerCanMoveIndex(card, pile))) return false;
        tipInformationManager.SetGameStep();
        PlayCardSound();
        // Last of all, so that the statistics include this move and what it earned.
        EndGameIfWon();
        return true;
    }

    private static IEnumerable<int> TargetsFor(Poker card) => Piles.Targets.Where(pile => pile != card.current_Stack_index_i);

    private void ScoreLeaving(Poker card, int to)
    {
        var from = card.current_Stack_index_i;
        if (Piles.IsColumn(from) && card.parent_index == Card.None && card.pokerNumber != Rules.King) AddPoints(Points.ColumnEmptied);
        if (Piles.IsFoundation(from) && !Piles.IsFoundation(to)) AddPoints(Points.BackFromFoundation);
    }

    private void AddPoints(int points)
    {
        if (!IsVegas) tipInformationManager.SetGameScore(points);
    }

    private void AddMoney(int dollars)
    {
        Game.Vegas_Cumulative_Score += dollars;
        Game.Vegas_Current_Won += dollars;
        tipInformationManager.UpdateScoreUI();
    }
}
