namespace Corvalen.Game;

/// <summary>A playing card. Its tweens are tagged with it, so that a new deal can stop them.</summary>
public sealed partial class Poker : Card
{
    private const float HalfFlipSeconds = 0.1f;

    /// <summary>The identity (see <see cref="Rules"/>), which has nothing to do with the position in the card list.</summary>
    public int index;
    public PokerSuit pokerSuit;

    /// <summary>The rank.</summary>
    public int pokerNumber;
    public bool isFace;
    public bool isFliping;
    public bool isShaking;

    private Tween? shake;

    /// <summary>Neither turning over nor shaking.</summary>
    public bool IsStill => !isFliping && !isShaking;

    public void SetPokerSuitAndNumber()
    {
        if (index is >= 0 and < DeckSize) (pokerSuit, pokerNumber) = (Rules.SuitOf(index), Rules.RankOf(index));
    }

    public void SetThreeIndex(int parent, int child, int pile) =>
        (parent_index, child_index, current_Stack_index_i) = (parent, child, pile);

    public void SetThreeIndex(int parent, int pile) => SetThreeIndex(parent, child_index, pile);

    /// <summary>Turns the card up or down at once.</summary>
    public void Turn(bool faceUp)
    {
        isFace = faceUp;
        Set_Poker_Face_Texture();
    }

    /// <summary>Turns a face-down card up with an animation.</summary>
    public void FlipPoker()
    {
        if (isFace) return;
        isFliping = isFace = true;
        Tweens.Sequence(this)
            .Append(Node.TweenScaleX(0.2f, HalfFlipSeconds))
            .AppendCallback(Set_Poker_Face_Texture)
            .Append(Node.TweenScale(1, HalfFlipSeconds))
            .OnComplete(() => isFliping = false).Tagged(this);
    }

    /// <summary>The answer to a tap on a card that has nowhere to go.</summary>
    public void ShakePoker()
    {
        EndShake();
        isShaking = true;
        shake = Node.TweenShake(duration: 0.1f, strength: 20, vibrato: 50, randomness: 90).OnComplete(() => isShaking = false).Tagged(this);
    }

    /// <summary>A shake ends where it began, so it must be over before the card is given another place.</summary>
    public void EndShake() => shake?.Complete();

    /// <summary>Drops every animation of the card, without the steps that were to follow them.</summary>
    public void StopMoving()
    {
        Tweens.Kill(this);
        isFliping = isShaking = false;
    }
}
