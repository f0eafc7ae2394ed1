/*
 * Checks the values and callbacks of tweens on one node that starts at the origin. AssertAfter
 * lets more time pass and then compares the position, so the times within a test add up. Callbacks
 * write to Heard, which shows both whether and in what order they ran.
 */
namespace Corvalen.Tests;

public class TweenTests : SceneTest
{
    private readonly Node node;

    public TweenTests() => node = new Node("moved", Root);

    [Fact]
    public void ATweenReadsItsStartWhenItBeginsAndEasesOut()
    {
        node.TweenLocalX(200, 1).Delayed(1).OnComplete(() => Heard.Add("done"));
        // Set after the tween was made but before its delay ends, so 100 is the start it reads.
        // Half a second into the move, easing out has covered three quarters of the way: 100 + 75
        // = 175.
        node.LocalX = 100;
        AssertAfter(1.5f, new(175, 0));
        AssertAfter(0.5f, new(200, 0));
        AssertHeard("done");
    }

    [Fact]
    public void ASequenceAppendsJoinsAndInserts()
    {
        // The timeline: X rises during 0-1 s and Y during 0-2 s; "joined" waits for the longer of
        // the two, at 2 s. The interval lasts until 3 s, and X returns by 4 s. At 3.5 s in all, X
        // is therefore halfway back, at 50.
        Tweens.Sequence(node)
            .Append(node.TweenLocalX(100, 1).Eased(Ease.Linear))
            .Join(node.TweenLocalY(100, 2).Eased(Ease.Linear))
            .AppendCallback(() => Heard.Add("joined"))
            .AppendInterval(1)
            .Append(node.TweenLocalX(0, 1).Eased(Ease.Linear))
            .InsertCallback(0.5f, () => Heard.Add("inserted"))
            .OnComplete(() => Heard.Add("done"));
        AssertAfter(1, new(100, 50));
        AssertHeard("inserted");
        AssertAfter(2.5f, new(50, 100));
        AssertAfter(0.5f, new(0, 100));
        AssertHeard("joined done");
    }

    [Fact]
    public void LoopsStartOverAndLoseNoCallbackInALongFrame()
    {
        Tweens.Sequence(node).Append(node.TweenLocalX(100, 1).Eased(Ease.Linear)).Append(node.TweenLocalX(300, 1)).Looped();
        // The 4 counts single legs, not round trips: at 2.25 s the third leg has risen to 25, and
        // after 4 s Y rests at 0. The X sequence repeats every 2 s, so at 4.5 s it is at 50 again.
        node.TweenLocalY(100, 1).Eased(Ease.Linear).BackAndForth(4);
        AssertAfter(2.25f, new(25, 25));
        AssertAfter(2.25f, new(50, 0));

        Tweens.Sequence(node).AppendInterval(0.01f).AppendCallback(() => Heard.Add("tick")).Looped(3);
        // Three rounds of 0.01 s fit into this one frame, and each must still give its tick.
        Game.Engine.Step(0.1f);
        AssertHeard("tick tick tick");
    }

    [Fact]
    public void KilledAndOrphanedTweensNeverComplete()
    {
        var doomed = new Node("doomed");
        doomed.TweenLocalX(1, 1).OnComplete(() => Heard.Add("orphan"));
        node.TweenLocalX(1, 1).Tagged("tag").OnComplete(() => Heard.Add("tagged"));
        var sequence = Tweens.Sequence(node);
        // The sequence ends itself from its own callback; the next callback is due at the same
        // moment and must still be skipped.
        sequence.AppendCallback(sequence.Kill).AppendCallback(() => Heard.Add("after its own end"));
        node.TweenLocalY(1, 1).OnComplete(() => Heard.Add("inactive"));
        doomed.Destroy();
        Tweens.Kill("tag");
        // An inactive node does not stop its tweens: Y still arrives at 1 and completes.
        node.SetActive(false);
        AssertAfter(2, new(0, 1));
        AssertHeard("inactive");
    }

    [Fact]
    public void ATagReachesATweenInsideASequence()
    {
        Tweens.Sequence(node).Append(node.TweenLocalX(100, 1).Eased(Ease.Linear).Tagged("step"));
        Game.Wait(0.5f);
        Assert.True(Tweens.IsRunning("step"));
        // The tag sits on the inner tween, and killing it halfway leaves X at 50.
        Tweens.Kill("step");
        AssertAfter(1, new(50, 0));
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeIsHalted()
    {
        Time.Scale = 0;
        node.TweenLocalX(100, 1);
        node.TweenLocalY(100, 1).Unscaled();
        // Game.Wait counts unscaled time, so it still returns while Time.Scale is 0.
        AssertAfter(1, new(0, 100));
    }

    [Fact]
    public void APathIsWalkedEvenlyAndAShakeEndsWhereItBegan()
    {
        // One path unit is 100 local units. The path is 1 + 3 = 4 long, so half the time covers 2:
        // one across and one up, at (100, 100).
        node.TweenPath([new(1, 0), new(1, 3)], 1).Eased(Ease.Linear);
        AssertAfter(0.5f, new(100, 100));
        AssertAfter(0.5f, new(100, 300));
        node.TweenShake(1, 30, 10, 90);
        Game.Step(3);
        // The lower bound proves that the node is really shaking; without it, a tween that did
        // nothing would pass.
        Assert.InRange(Vector2.Distance(new(100, 300), node.LocalPosition), 1, 30);
        AssertAfter(1, new(100, 300));
    }

    [Fact]
    public void ScaleAndTurnShakesStayWithinTheirStrengthAndEndExactlyWhereTheyBegan()
    {
        (node.Scale, node.Rotation) = (new(2, 0.5f), 30);
        node.TweenShakeScale(1, 0.2f, 10, 90);
        node.TweenShakeRotation(1, 15, 10, 90);
        var (swell, turn) = (0f, 0f);
        // Forty frames of 1/30 s last about 1.33 s, so the shakes of 1 s have ended before the
        // final comparison.
        for (var frame = 0; frame < 40; frame++)
        {
            Game.Wait(1 / 30f);
            swell = MathF.Max(swell, Vector2.Distance(new(2, 0.5f), node.Scale));
            turn = MathF.Max(turn, MathF.Abs(node.Rotation - 30));
        }
        Assert.InRange(swell, 0.1f, 0.2f + 1e-5f);
        Assert.InRange(turn, 1, 15 + 1e-4f);
        // Compared without tolerance: the start values must be put back, not approached.
        Assert.Equal((new Vector2(2, 0.5f), 30f), (node.Scale, node.Rotation));
    }

    private void AssertAfter(float seconds, Vector2 position)
    {
        Game.Wait(seconds);
        AssertNear(position, node.LocalPosition);
    }
}
