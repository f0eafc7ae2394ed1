namespace Corvalen.Game;

/// <summary>Lists the useful moves of a position, best first. A position with none is stuck.</summary>
/// <param name="piles">The thirteen piles, each from the bottom up.</param>
public sealed class HintSearch(IReadOnlyList<IReadOnlyList<Poker>> piles)
{
    private readonly List<Poker_Hint> hints = [];

    public List<Poker_Hint> Run()
    {
        hints.Clear();
        Hint_CC();
        HintFanpaiQu();
        return hints;
    }

    /// <summary>The moves of cards that can be picked up now.</summary>
    private void Hint_CC()
    {
        HintColumnsUp();
        foreach (var target in Piles.Columns)
        {
            HintOntoColumn(target);
            HintFoundationsDown(target);
        }
        if (Top(Piles.Waste) is not { } card) return;
        if (JudgePokerCanMove_A_Area_ForHint(card) is >= 0 and var foundation) AddPokerToHintList(card.index_at_list, foundation);
        foreach (var column in JudgePokerCanMove_Move_Area_ForHint(card)) AddPokerToHintList(card.index_at_list, column);
    }

    /// <summary>Points at the stock when a card in it, or one buried in the waste, could be played.</summary>
    private void HintFanpaiQu()
    {
        var hidden = piles[Piles.Waste].SkipLast(1).Concat(piles[Piles.Stock]);
        if (hidden.Any(card => CanGoUp(card) || JudgePokerCanMove_Move_Area_ForHint(card).Count > 0))
            hints.Add(new(hint_type: Top(Piles.Stock) == null ? Hint_Type.Stack_5_Hint : Hint_Type.Last_5__Hint));
    }

    private void HintColumnsUp()
    {
        var tops = Piles.Columns.Select(Top).OfType<Poker>();
        foreach (var sameFoundation in tops.Where(CanGoUp).GroupBy(JudgePokerCanMove_A_Area_ForHint).OrderBy(group => group.Key))
        {
            foreach (var card in sameFoundation) AddPokerToHintList(card.index_at_list, sameFoundation.Key);
        }
    }

    private void HintOntoColumn(int target)
    {
        foreach (var cards in OtherColumns(target))
        {
            for (var place = cards.Count - 1; place >= 0 && cards[place].isFace; place--)
            {
                var beneath = place > 0 ? cards[place - 1] : null;
                var gainsSomething = beneath == null ? Top(target) != null : !beneath.isFace || CanGoUp(beneath);
                if (gainsSomething && JudgePokerCanMove_Move_Area_ForHint(cards[place], target)) AddPokerToHintList(cards[place].index_at_list, target);
            }
        }
    }

    /// <summary>A card comes down from a foundation only for another column's whole run to follow it.</summary>
    private void HintFoundationsDown(int target)
    {
        var runs = OtherColumns(target).Select(cards => cards.FirstOrDefault(card => card.isFace)).OfType<Poker>();
        foreach (var card in Piles.Foundations.Select(Top).OfType<Poker>())
        {
            if (JudgePokerCanMove_Move_Area_ForHint(card, target) && runs.Any(run => Rules.FitsColumn(run.index, card.index)))
                AddPokerToHintList(card.index_at_list, target);
        }
    }

    private bool JudgePokerCanMove_A_Area_ForHint(Poker card, int foundation) => Rules.FitsFoundation(card.index, Top(foundation)?.index);

    private bool JudgePokerCanMove_Move_Area_ForHint(Poker card, int column) => Rules.FitsColumn(card.index, Top(column)?.index);

    /// <summary>The first foundation that takes the card, or -1.</summary>
    private int JudgePokerCanMove_A_Area_ForHint(Poker card) => Piles.Foundations.FirstOrDefault(pile => JudgePokerCanMove_A_Area_ForHint(card, pile), -1);

    /// <summary>The columns that take the card. To a king one empty column is as good as another.</summary>
    private List<int> JudgePokerCanMove_Move_Area_ForHint(Poker card) =>
        [.. Piles.Columns.Where(column => JudgePokerCanMove_Move_Area_ForHint(card, column)).DistinctBy(Top)];

    private void AddPokerToHintList(int card, int pile) => hints.Add(new(card, pile));

    private bool CanGoUp(Poker card) => JudgePokerCanMove_A_Area_ForHint(card) >= 0;

    private Poker? Top(int pile) => piles[pile] is [.., var top] ? top : null;

    private IEnumerable<IReadOnlyList<Poker>> OtherColumns(int column) => Piles.Columns.Where(other => other != column).Select(other => piles[other]);
}
