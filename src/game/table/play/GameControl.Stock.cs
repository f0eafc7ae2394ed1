namespace Corvalen.Game;

// Drawing from the stock, the fan of the waste, and turning the waste over.
public sealed partial class GameControl
{
    private const int FannedCards = 3;

    /// <summary>The cards that one draw turns.</summary>
    public static int DrawCount => DrawMode(Game.currentGameDrawCardType) == Draw_Card_Type.Three_Card ? 3 : 1;

    /// <summary>How often the waste may still be turned over; null for no limit.</summary>
    public static int? RecyclesLeft => !IsVegas ? null : DrawCount == 1 ? 0 : Math.Max(Game.ThreePokerClickFlopCount, 0);

    private bool CanRecycle => IsEmpty(Piles.Stock) && !IsEmpty(Piles.Waste) && RecyclesLeft != 0;

    /// <summary>Draws from the stock, whose top card this is.</summary>
    public void Click_FanPai_Device(Poker card)
    {
        if (DrawCount == 1) SendOnePoker(card);
        else SendThreePoker(card);
        Set_ReFlop_Texture();
    }

    /// <summary>Lays the waste out so that its last three cards show.</summary>
    public void Set4_Region_Postion(bool animate)
    {
        foreach (var card in CardsOf(Piles.Waste).Where(IsLaidDown))
        {
            if (animate) Count(card, SlideIntoFan(card));
            else SetPokerParentAndPosition(card);
        }
    }

    /// <summary>A tap on the empty stock.</summary>
    public void Btn_ReFlop_Click()
    {
        if (Can_Click_Poker() && !Four_Region_Fliping() && CanRecycle) ReFlop();
    }

    /// <summary>Shows on the empty stock whether the waste can be turned over.</summary>
    public void Set_ReFlop_Texture()
    {
        if (IsEmpty(Piles.Stock))
            reFlop_Button.Node.Need<Image>().Sprite = GameConfig.TablePicture(CanRecycle ? "image_shuaxin" : "image_x");
    }

    private void SendOnePoker(Poker card) => Draw(card, 1);

    private void SendThreePoker(Poker card) => Draw(card, Math.Min(3, CardsOf(Piles.Stock).Count()));

    private void Draw(Poker first, int count)
    {
        var shown = Math.Min(CardsOf(Piles.Waste).Count() + count, FannedCards);
        for (var slot = shown - count; slot < shown; slot++) Move_5_To_4_Region((Poker)TopOf(Piles.Stock), slot);
        Four_Region_Postion();
        RecordCurrentStep(first, Piles.Stock, isFace: true, isClickReFlop: false, count);
    }

    /// <summary>Sends a card from the stock to one of the fan's three places.</summary>
    private void Move_5_To_4_Region(Poker card, int slot)
    {
        SetPokerIndex(card, Piles.Waste);
        card.FlipPoker();
        Glide(card, poker_Stack_List[Piles.Waste], new((slot - 1) * FanStep, 0), GameConfig.game_poker_move_speed,
            landed: () => SetPokerParentAndPosition(card));
    }

    /// <summary>The older waste makes room for the cards that are on their way.</summary>
    private void Four_Region_Postion()
    {
        foreach (var card in CardsOf(Piles.Waste).Where(IsLaidDown)) SlideIntoFan(card);
    }

    private Tween SlideIntoFan(Poker card)
    {
        card.EndShake();
        return card.Node.TweenLocalPosition(RestOffset(card), GameConfig.game_poker_move_speed).Tagged(card);
    }

    private bool Four_Region_Fliping() => CardsOf(Piles.Waste).Any(card => card.isFliping);

    /// <summary>Turns the waste over and draws: two moves, and two steps to undo.</summary>
    private void ReFlop()
    {
        PlayCardSound();
        if (IsVegas) Game.ThreePokerClickFlopCount--;
        RecordCurrentStep(null, 0, isFace: true, isClickReFlop: true, 0);
        tipInformationManager.SetGameStep();
        AddPoints(Points.Recycle);
        TurnOver(Piles.Waste, Piles.Stock);
        Click_FanPai_Device((Poker)TopOf(Piles.Stock));
        tipInformationManager.SetGameStep();
    }

    /// <summary>Puts the whole waste on the stock, or the whole stock on the waste, in a neat pile.</summary>
    private void TurnOver(int from, int to)
    {
        while (TopOf(from) is Poker card)
        {
            SetPokerIndex(card, to);
            Hang(card, default);
            card.Turn(faceUp: to == Piles.Waste);
        }
    }
}
