namespace Corvalen.Playtest;

/// <summary>
/// Writes a game in progress into a record, as in <c>LivedIn.Guided(TableSetup.NearlyWon)</c>. Cards are written from the
/// bottom up, like "AS TH 7C KD"; in a column, those in small letters lie face down.
/// </summary>
public static class TableSetup
{
    private const string Ranks = "A23456789TJQK", Suits = "SHCD";

    /// <summary>One tap from the win: the king of diamonds lies alone in the first column.</summary>
    public static void NearlyWon(GameData game) => Lay(game, foundations: "KS KH KC QD", columns: ["KD"]);

    /// <summary>The last column as long as one can get: six cards down and thirteen up.</summary>
    public static void LongestColumn(GameData game) =>
        Lay(game, waste: "4D 9C JD", columns: ["KD", "", "5d 7C", "8D", "", "qc TC", "2c 3c 4c 5c 6c 8c KS QH JS TH 9S 8H 7S 6H 5S 4H 3S 2H AS"]);

    /// <summary>No useful move is left, and it takes two wands to make one.</summary>
    public static void Stuck(GameData game) => Lay(game, foundations: "8S KH KC KD", columns: ["9s ts qs ks JS"]);

    /// <param name="foundations">The top card of each.</param>
    /// <param name="stock">Its top cards; all that are named nowhere lie beneath them.</param>
    public static void Lay(GameData game, string foundations = "", string waste = "", string stock = "", params string[] columns)
    {
        var piles = Enumerable.Range(0, Piles.Count).Select(_ => new List<(int Card, bool FaceUp)>()).ToArray();
        foreach (var (pile, top) in Words(foundations).Select(Identity).Index())
            piles[pile].AddRange(Enumerable.Range(top - Rules.RankOf(top) + 1, Rules.RankOf(top)).Select(card => (card, true)));
        piles[Piles.Waste].AddRange(Words(waste).Select(name => (Identity(name), true)));
        piles[Piles.Stock].AddRange(Words(stock).Select(name => (Identity(name), false)));
        foreach (var (i, column) in columns.Index())
            piles[Piles.FirstColumn + i].AddRange(Words(column).Select(name => (Identity(name), char.IsUpper(name[1]))));
        var unnamed = Enumerable.Range(0, Card.DeckSize).Except(piles.SelectMany(pile => pile).Select(lying => lying.Card)).ToList();
        piles[Piles.Stock].InsertRange(0, unnamed.Select(card => (card, false)));

        game.poker_index_list = Records(piles);
        if (SavedTable.FaultIn(game.poker_index_list) is { } fault) throw new PlaytestException($"The table has {fault}.");
        (game.gameState, game.gameTime, game.gameStepNumber) = (GameState.Gaming, 1, 1);
        game.recordStep.Clear();
    }

    public static int Identity(string name) =>
        Suits.IndexOf(char.ToUpperInvariant(name[1])) * Ranks.Length + Ranks.IndexOf(char.ToUpperInvariant(name[0]));

    public static string NameOf(Poker card)
    {
        var name = $"{Ranks[card.index % Ranks.Length]}{Suits[card.index / Ranks.Length]}";
        return card.isFace ? name : name.ToLowerInvariant();
    }

    private static string[] Words(string cards) => cards.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Each card's list position is its identity.</summary>
    private static List<PokerIndex> Records(List<(int Card, bool FaceUp)>[] piles)
    {
        var records = Enumerable.Range(0, SavedTable.RecordCount).Select(_ => new PokerIndex { poker_child_index = Card.None }).ToList();
        foreach (var (pile, cards) in piles.Index())
        {
            var below = Card.None;
            foreach (var (card, faceUp) in cards)
            {
                records[below == Card.None ? Card.DeckSize + pile : below].poker_child_index = card;
                var record = records[card];
                (record.poker_index, record.poker_current_index, record.poker_parent_index, record.is_face) = (card, pile, below, faceUp);
                below = card;
            }
        }
        return records;
    }
}
