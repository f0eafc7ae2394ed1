/*
 * Animates the loading screen's entrance and exit. The entrance sets a starting pose, plays one
 * sequence for the view, the sheep and the sign, and ends by starting card_anim as a routine; the
 * exit moves the sign and hides the sheep at once. Grass and cards both end in Arrive, which
 * brings a piece from an offset back to where it stood.
 */
using System.Collections;

namespace Corvalen.Game;

// How the title picture comes and goes.
public sealed partial class InterimScene
{
    private const float IntroSeconds = 0.9f, FaintAlpha = 0.4f, Drop = 100, PieceSeconds = 0.3f, PieceInterval = 0.15f;

    public List<CanvasGroup> card_list = [], grass_list = [];

    private Node Sign => Node.At("Canvas/parent/background/Image");

    /// <summary>The view draws back and the sign floats down; then the grass grows and the cards are dealt.</summary>
    public void start_anim()
    {
        var (backdrop, panel, wool) = (Node.At("Canvas/parent/bg"), Node.Need<CanvasGroup>("Canvas/parent/background"), sheep.Need<Graphic>());
        backdrop.SetScale(1.2f);
        panel.Alpha = wool.Alpha = FaintAlpha;
        Sign.LocalPosition = new(0, 500);
        Tweens.Sequence(this)
            .Append(backdrop.TweenScale(1, IntroSeconds).Eased(Ease.Linear))
            .Join(panel.TweenAlpha(1, IntroSeconds))
            .Join(wool.TweenAlpha(1, 1))
            .Join(MoveSign(160, IntroSeconds))
            .Append(MoveSign(321, 0.2f))
            .AppendCallback(() => StartRoutine(card_anim()));
    }

    /// <summary>The sign dips and flies off.</summary>
    public void end_anim()
    {
        Tweens.Sequence(this).Append(MoveSign(240, 0.3f)).Append(MoveSign(1400, 0.4f));
        sheep.SetActive(false);
    }

    public IEnumerator card_anim()
    {
        foreach (var tuft in grass_list) Grow(tuft, 0.5f);
        foreach (var card in card_list)
        {
            // Cards set off 0.15 seconds apart but take 0.3, so each is halfway through its move
            // when the next one starts.
            Arrive(card, Drop, PieceSeconds);
            yield return Wait.Seconds(PieceInterval);
        }
    }

    /// <summary>Only the grass, one tuft after another.</summary>
    public IEnumerator grass_anim()
    {
        foreach (var tuft in grass_list)
        {
            Grow(tuft, PieceSeconds);
            yield return Wait.Seconds(PieceInterval);
        }
    }

    private Tween MoveSign(float y, float seconds) => Sign.TweenLocalY(y, seconds).Eased(Ease.Linear);

    private static void Grow(CanvasGroup tuft, float seconds)
    {
        tuft.Node.SetScale(0);
        tuft.Node.TweenScale(1, seconds);
        // Negated, so a tuft rises from 100 below its place, where a card falls from 100 above.
        Arrive(tuft, -Drop, seconds);
    }

    private static void Arrive(CanvasGroup piece, float fromAbove, float seconds)
    {
        // Read before the shift, so the piece must be at rest: a call in mid-move would take the
        // displaced spot for its home.
        var home = piece.Node.AnchoredPosition;
        piece.Node.AnchoredPosition += new Vector2(0, fromAbove);
        piece.Node.TweenAnchoredPosition(home, seconds);
        piece.TweenAlpha(1, seconds);
    }
}
