namespace Corvalen.Playtest;

/// <summary>What must hold of a dealt table on every frame.</summary>
public static class TableCheck
{
    /// <summary>Throws unless the links are sound, the journal fits them and, at rest, every card is drawn where they say.</summary>
    public static void Verify(GameControl? table)
    {
        if (table is { IsDealt: true } && FaultIn(table) is { } fault) throw new PlaytestException($"The table has {fault}.");
    }

    private static string? FaultIn(GameControl table)
    {
        var records = table.Records();
        if (table.poker_List.Index().Any(entry => entry.Item.index_at_list != entry.Index))
            return "a card that mistakes its position in the list";
        if (SavedTable.FaultIn(records) is { } fault) return fault;
        if (table.move_Count < 0) return "more landings than glides";
        if (!table.IsInPlay) return null;
        if (!SavedJournal.Fits(GameData.CurrentGameData.recordStep, records)) return "a journal that does not fit it";
        var atRest = table is { move_Count: 0, drag_object: null } && table.poker_List.TrueForAll(card => card.IsStill);
        return atRest ? Enumerable.Range(0, Piles.Count).Select(pile => MisdrawnIn(table, pile)).FirstOrDefault(found => found != null) : null;
    }

    /// <summary>The places are worked out here from the slot, not asked of the table.</summary>
    private static string? MisdrawnIn(GameControl table, int pile)
    {
        var slot = table.poker_Stack_List[pile].Node;
        var cards = table.CardsOf(pile).ToList();
        var depth = 0f;
        foreach (var (row, card) in cards.Index())
        {
            var fanPlace = Math.Max(0, row - Math.Max(0, cards.Count - 3));
            var place = new Vector2(pile == Piles.Waste ? (fanPlace - 1) * 50 : 0, Piles.IsColumn(pile) ? -depth : 0);
            depth += card.isFace ? 73 : 25;
            var isPlaced = card.Node.Parent == table.Beneath(card).Node && Vector2.Distance(slot.ToLocal(card.Node.Position), place) < 0.5f;
            if (!isPlaced || card.Node.Scale != Vector2.One) return $"{TableSetup.NameOf(card)} out of place in pile {pile}";
            if (card.number_image.Node.IsActive != card.isFace) return $"{TableSetup.NameOf(card)} showing its other side";
        }
        return null;
    }
}
