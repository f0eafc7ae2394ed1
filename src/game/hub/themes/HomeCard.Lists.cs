using System.Collections;

namespace Corvalen.Game;

public sealed partial class HomeCard
{
    private const int CellsPerFrame = 3;

    /// <summary>The parents of the cells. That of the backs begins with the own-photo button, which is not shown.</summary>
    public Node Card_Bg_Content = null!, Card_Front_Content = null!, Card_Anim_Content = null!;

    private readonly List<Bg_Model> card_bg_model_list = [];
    private readonly List<Poker_Front_Model> card_front_model_list = [];
    private readonly List<Card_Anim_Model> card_anim_model_list = [];

    /// <summary>Chooses a card back.</summary>
    public void OnCardBackground(int index)
    {
        foreach (var cell in card_bg_model_list) cell.OnSelected(cell.index == index, is_home);
        Record.card_background_index = Record.customSuit.PokerBackIndex = index;
        GameControl.gameControl?.SetCardBackground(index);
    }

    /// <summary>Chooses a card face.</summary>
    public void OnCardFront(int index)
    {
        foreach (var cell in card_front_model_list) cell.OnSelected(cell.index == index);
        Record.card_front_index = Record.customSuit.FrontIndex = index;
        GameControl.gameControl?.SetCardFront(index);
    }

    public void refresh_all_card_anim() => card_anim_model_list.ForEach(cell => cell.update_ui());

    /// <summary>Makes the cells that the lists still lack.</summary>
    private void BuildLists(Component runner)
    {
        runner.StartRoutine(LoadContentModel(Bg_Type.Card_Bg));
        runner.StartRoutine(LoadContentModel(Bg_Type.Card_Front));
        runner.StartRoutine(LoadCardAnimModel());
    }

    private IEnumerator LoadContentModel(Bg_Type kind)
    {
        var count = SolitaireConfig.Get().GetBackgrounds(kind);
        if (kind == Bg_Type.Card_Bg)
        {
            yield return Paced(card_bg_model_list.Count, count, slowFrames: 2,
                i => AddCell(card_bg_model_list, Card_Bg_Content).OnStart(kind, i, OnCardBackground, this));
            OnCardBackground(Record.card_background_index);
        }
        else if (kind == Bg_Type.Card_Front)
        {
            yield return Paced(card_front_model_list.Count, count, slowFrames: 1,
                i => AddCell(card_front_model_list, Card_Front_Content).OnStart(i, OnCardFront, this));
            OnCardFront(Record.card_front_index);
        }
    }

    private IEnumerator LoadCardAnimModel() => Paced(
        card_anim_model_list.Count, SolitaireConfig.Get().GetCardAnimBackgrounds(), slowFrames: 1, i => AddCell(card_anim_model_list, Card_Anim_Content).OnStart(i, this));

    /// <summary>Spreads the making of a list over frames, so that its screen opens without a stall.</summary>
    /// <param name="slowFrames">The frames that a weak device waits after every cell.</param>
    private static IEnumerator Paced(int made, int count, int slowFrames, Action<int> makeCell)
    {
        for (var i = made; i < count; i++)
        {
            makeCell(i);
            var frames = !SystemInfoHelper.system_available ? slowFrames : i % CellsPerFrame == 0 ? 1 : 0;
            while (frames-- > 0) yield return null;
        }
    }

    /// <summary>Takes the list's next cell if the template holds it, or else makes it. A cell's template is named after its class.</summary>
    private T AddCell<T>(List<T> cells, Node content) where T : ThemeCell
    {
        var name = $"{cells.Count}";
        var node = content.Find(name) ?? LoaderHelper.Spawn(is_home ? $"{typeof(T).Name}2" : typeof(T).Name, content);
        node.Name = name;
        cells.Add(node.Need<T>());
        return cells[^1];
    }
}
