/*
 * Stacks the cards on the stock and deals 28 of them in stages, each started by the end of the one
 * before. CreateGame builds the stock and leaves DealEffect to a timer; from then on the card at
 * LastCardDealt carries the chain, its landing starting DealDownMoveEffect and its flip starting
 * EndDeal. ResetPokerStack and ResetPokerState have to clear the old links first. Stopping
 * nextStage cancels only the pause; the later stages stop when the cards' tagged tweens are
 * killed.
 */
namespace Corvalen.Game;

// The deal: a pause, the flight to the columns, their fanning out, and the turning of their top cards.
public sealed partial class GameControl
{
    private const float DealStepSeconds = 0.5f;
    /// <summary>
    /// Positions count down from 51 and the columns take 1 + 2 + ... + 7 = 28 cards, so the last is
    /// 52 - 28 = 24, the top of the last column. Positions 0 to 23 stay in the stock.
    /// </summary>
    private const int LastCardDealt = 24;

    /// <summary>The wait for the deal, or the celebration: what a new game has to call off.</summary>
    private Routine? nextStage;

    /// <summary>Gathers the cards on the stock, and deals them in the order of the card list.</summary>
    public void CreateGame()
    {
        SetAutoHintDelay(byPlayCount: Game.IsNewPlayer);
        Log.Info(Game.IsNewPlayer ? $"新玩家，游戏次数：{Game.PlayCount}，提示时间：{_AUTO_HINT_TIME}" : $"老玩家，提示游戏时间{_AUTO_HINT_TIME}");
        Set_Poker_Init_State();
        Log.Info("发牌-----**---0-------");
        nextStage = DelayDo(DealStepSeconds, DealEffect);
    }

    /// <param name="byPlayCount">Help sooner in the first two games.</param>
    private void SetAutoHintDelay(bool byPlayCount) => Auto_Hint_Time = _AUTO_HINT_TIME = (byPlayCount, Game.PlayCount) switch
    {
        (true, 0) => 2,
        (true, 1) => 7,
        _ => 15,
    };

    private void ResetPokerStack() => poker_Stack_List.ForEach(slot => slot.child_index = Card.None);

    private void ResetPokerState()
    {
        foreach (var card in poker_List)
        {
            card.SetThreeIndex(Card.None, Card.None, pile: 0);
            // Freed from its old pile, or a card could be hung under one that still hangs under
            // it.
            Lift(card);
            card.Turn(faceUp: false);
        }
    }

    private void Set_Poker_Init_State()
    {
        poker_Stack_List[Piles.Stock].child_index = 0;
        foreach (var (position, card) in poker_List.Index())
        {
            // Position 51 gets the child 52, which is Card.None and so ends the chain.
            card.SetThreeIndex(position == 0 ? Card.None : position - 1, position + 1, Piles.Stock);
            SetPokerParentAndPosition(card);
            card.Set_Poker_Face_Texture();
        }
    }

    private void DealEffect()
    {
        PlaySound("Assets/Builds/local/Audio/deal.ogg");
        var position = Card.DeckSize;
        foreach (var column in Piles.Columns)
        {
            for (var row = Piles.FirstColumn; row <= column; row++) DealEffectAssist(--position, column);
        }
    }

    private void DealEffectAssist(int position, int column)
    {
        var card = poker_List[position];
        // Cards leave from the top of the stock down, so none carries another along.
        SetPokerIndex(card, column);
        Glide(card, poker_Stack_List[column], default, DealStepSeconds, () =>
        {
            // No offset yet: the column stays a single heap until the fanning.
            Hang(card, default);
            if (position == LastCardDealt) DealDownMoveEffect();
        });
    }

    private void DealDownMoveEffect()
    {
        foreach (var card in Piles.Columns.SelectMany(CardsOf))
        {
            var steps = Tweens.Sequence(card).Append(card.Node.TweenLocalPosition(RestOffset(card), DealStepSeconds));
            steps.Tagged(card);
            if (card.child_index != Card.None) continue;
            // Set ahead of the picture, which changes only once the card has narrowed to nothing.
            card.isFace = true;
            steps.Append(card.Node.TweenScaleX(0, 0.2f)).AppendCallback(card.Set_Poker_Face_Texture).Append(card.Node.TweenScaleX(1, 0.1f));
            if (card.index_at_list == LastCardDealt) steps.OnComplete(EndDeal);
        }
    }

    private void EndDeal()
    {
        IsDealt = true;
        GameConfig.SetGameState(GameState.Ready);
        var helpIsDue = !GameConfig.is_tip_help_part && Game.is_tip_help_count > 0;
        if (helpIsDue && !is_show_sign_in) MySceneManager.Get().Popup<Help_Part_Pop>("Help_Part_Pop.prefab");
        // The sign-in holds the help back for one deal only.
        is_show_sign_in = false;
    }
}
