namespace Corvalen.Game;

// A card at rest hangs under the card or slot beneath it; a card in flight hangs under the moving layer.
public sealed partial class GameControl
{
    private const float FaceUpStep = GameConfig.Move_Region_Vertical_Offset, FaceDownStep = GameConfig.Move_Region_Vertical_Beimian_Offset;
    private const float FanStep = GameConfig.Fanpai_Visible_Region_Interval;
    private const float LongestSqueezedColumn = 570, SqueezedFromRatio = 1.5f;

    /// <summary>The moving layer, above all piles.</summary>
    public Node poker_parent = null!;

    /// <summary>Upright, there is room for the longest column, so none is squeezed.</summary>
    public bool isVertical = true;

    /// <summary>The glides under way. The table takes no input until they have ended.</summary>
    public int move_Count;

    /// <summary>Puts a card to rest where its links say.</summary>
    public void SetPokerParentAndPosition(Poker card) => Hang(card, RestOffset(card));

    /// <summary>Takes a card, with those that hang under it, onto the moving layer without moving it.</summary>
    public void Lift(Poker card)
    {
        card.EndShake();
        card.Node.SetParent(poker_parent, keepWorld: true);
        card.Node.SetScale(1);
    }

    /// <summary>Glides a card to where its links say, and puts it to rest there.</summary>
    public void GlideHome(Poker card, Action? landed = null) => Glide(card, Beneath(card), RestOffset(card), GameConfig.game_poker_move_speed, () =>
    {
        SetPokerParentAndPosition(card);
        AutoShenSuoPoker(card.current_Stack_index_i);
        landed?.Invoke();
    });

    /// <summary>Shortens the face-up steps of a column that is too long for a screen on its side.</summary>
    public void AutoShenSuoPoker(int pile)
    {
        var ratio = MathF.Max(Screen.Width, Screen.Height) / MathF.Min(Screen.Width, Screen.Height);
        if (!Piles.IsColumn(pile) || isVertical || ratio < SqueezedFromRatio) return;
        var slot = poker_Stack_List[pile];
        var upToFirstFace = GetPoker_Child_BK_Count(slot);
        var faceUpSteps = GetPoker_Child_Count(slot) - upToFirstFace;
        var room = LongestSqueezedColumn + FaceDownStep * (upToFirstFace - 2);
        var step = MathF.Max(FaceUpStep, -room / faceUpSteps);
        foreach (var card in CardsOf(pile).Where(IsLaidDown))
            card.Node.LocalPosition = Beneath(card) is Poker { isFace: true } ? new(0, step) : RestOffset(card);
    }

    private bool IsLaidDown(Poker card) => card.Node.Parent != poker_parent;

    /// <summary>From the card or slot beneath.</summary>
    private Vector2 RestOffset(Poker card) => (card.current_Stack_index_i, Beneath(card)) switch
    {
        (Piles.Waste, Poker_Stack) => new(-FanStep, 0),
        (Piles.Waste, _) when GetPoker_Child_Count(card) < FannedCards - 1 => new(FanStep, 0),
        ( >= Piles.FirstColumn, Poker below) => new(0, (below.isFace ? FaceUpStep : FaceDownStep) / GameConfig.Poker_Scale),
        _ => default,
    };

    private void Hang(Poker card, Vector2 offset)
    {
        card.EndShake();
        card.shadow.SetActive(false);
        card.Node.SetParent(Beneath(card).Node);
        card.Node.ResetPose();
        card.Node.LocalPosition = offset;
    }

    /// <summary>The target is looked up on every frame: it may itself be moving, or the window be resized on the way.</summary>
    private void Glide(Poker card, Card target, Vector2 offset, float seconds, Action landed)
    {
        Lift(card);
        var start = card.Node.LocalPosition;
        Count(card, Tweens.Progress(card, seconds, share =>
            card.Node.LocalPosition = Vector2.Lerp(start, poker_parent.ToLocal(target.Node.Position) + offset, share))).OnComplete(landed);
    }

    /// <summary>Makes the table wait for a card's tween.</summary>
    private Tween Count(Poker card, Tween tween)
    {
        move_Count++;
        return tween.Tagged(card).OnComplete(() => move_Count--);
    }
}
