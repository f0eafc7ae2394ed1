using System.Collections;

namespace Corvalen.Game;

public sealed partial class GameControl
{
    /// <summary>The table as it is saved: the 52 cards, then the 13 piles.</summary>
    public List<PokerIndex> Records() =>
    [
        .. poker_List.Select(card => new PokerIndex
        {
            poker_index = card.index,
            poker_current_index = card.current_Stack_index_i,
            poker_child_index = card.child_index,
            poker_parent_index = card.parent_index,
            is_face = card.isFace,
        }),
        .. poker_Stack_List.Select(slot => new PokerIndex { poker_child_index = slot.child_index }),
    ];

    /// <summary>Copies the table into the game record, unless it is only half built or dealt.</summary>
    public void Poker_And_Stack_List_Save()
    {
        if (IsDealt) Game.poker_index_list = Records();
    }

    /// <summary>Writes the table, the game record and the statistics to disk.</summary>
    public void Poker_Save() => Game.Save();

    /// <summary>Part of every save of the game record, whoever asks for it, so that table, journal and statistics always agree.</summary>
    private void StoreTable() => Poker_And_Stack_List_Save();

    /// <summary>Whether there is a saved table to go on with. A journal that does not belong to it is dropped.</summary>
    private static bool CheckSavedTable()
    {
        if (Game.poker_index_list.Count == 0) return false;
        if (SavedTable.FaultIn(Game.poker_index_list) is { } fault)
        {
            Log.Warning($"The saved table is damaged ({fault}); dealing a new one.");
            return false;
        }
        if (!SavedJournal.Fits(Game.recordStep, Game.poker_index_list)) Game.recordStep.Clear();
        return true;
    }

    private IEnumerator ReadData()
    {
        Read_Poker_Stack_List_Data();
        yield return Read_Poker_List_Data();
        SetAllPokerParentAndPosition();
    }

    private void Read_Poker_Stack_List_Data()
    {
        foreach (var (pile, slot) in poker_Stack_List.Index())
            slot.child_index = Game.poker_index_list[Card.DeckSize + pile].poker_child_index;
    }

    private IEnumerator Read_Poker_List_Data() => MakeCards((card, position) =>
    {
        var record = Game.poker_index_list[position];
        (card.index, card.isFace) = (record.poker_index, record.is_face);
        card.SetThreeIndex(record.poker_parent_index, record.poker_child_index, record.poker_current_index);
        // No face is given away on the stock while the rest are being made.
        card.Node.SetActive(false);
    });

    private void SetAllPokerParentAndPosition()
    {
        foreach (var card in poker_List)
        {
            SetPokerParentAndPosition(card);
            card.Node.SetActive(true);
        }
        foreach (var column in Piles.Columns) AutoShenSuoPoker(column);
    }
}
