/*
 * Pins the order of steps within a frame and the life of components, routines and failures around
 * it. Probe adds a word to the shared Heard list from each callback it overrides, and Say adds its
 * word once its wait has ended, so a single AssertHeard string states a whole order of events.
 * Words already asserted do not show up in the next AssertHeard. Nothing is heard until the test
 * steps the game.
 */
using System.Collections;

namespace Corvalen.Tests;

public class LifecycleTests : SceneTest
{
    [Fact]
    public void AFrameRunsItsStepsInOrder()
    {
        var probe = Build("""<Node name="button" size="100"><Button/></Node>""").At("button").Add(new Probe(Heard));
        probe.Get<Button>()!.OnClick.Add(() => Heard.Add("input"));
        // Started before the "routine" one yet heard after it: the kind of wait decides the place
        // in the frame, not the order of starting.
        probe.StartRoutine(Say(Wait.EndOfFrame, "end"));
        probe.StartRoutine(Say(null, "routine"));
        Tweens.After(probe, 0, () => Heard.Add("tween"));
        Game.Engine.Input.PointerDown(new(270, 480));
        Game.Engine.Input.PointerUp(new(270, 480));
        // Posted after the click was made, but heard before it, because posted actions run ahead
        // of input.
        Game.Engine.Post(() => Heard.Add("posted"));
        // Destruction is deferred: the probe still gets a whole frame, and "disable destroy"
        // follows even the end-of-frame routine. The second step shows that no further frame
        // reaches it.
        probe.Destroy();
        Game.Step(2);
        AssertHeard("create enable posted input first frame tween routine late end disable destroy");
    }

    [Fact]
    public void AComponentIsCreatedWhenFirstActiveAndGoesWithItsAncestor()
    {
        // The inactive parent holds back even "create" for the child, so the first step leaves
        // Heard empty.
        var parent = new Node("parent", active: false);
        var probe = new Node("child", parent).Add(new Probe(Heard));
        Game.Step();
        AssertHeard("");

        parent.SetActive(true);
        Game.Step();
        parent.SetActive(false);
        Game.Step();
        // Coming back brings "enable" but no second "create" or "first". Destroying the parent
        // straight afterwards still leaves the child one frame, which is why it is alive on the
        // next line.
        parent.SetActive(true);
        parent.Destroy();
        Assert.True(probe.IsAlive());
        Game.Step(2);
        AssertHeard("create enable first frame late disable enable frame late disable destroy");
        Assert.False(probe.IsAlive());
        Assert.DoesNotContain(parent, Game.Engine.Roots);
    }

    [Fact]
    public void AFailureIsLoggedAndTheFrameGoesOn()
    {
        var probe = Root.Add(new Probe(Heard));
        Game.Engine.Post(() => throw new InvalidOperationException("in an action"));
        Tweens.Progress(probe, 1, _ => throw new InvalidOperationException("in a tween"));
        probe.StartRoutine(Say(Wait.Until(() => throw new InvalidOperationException("in a routine")), "never"));
        // The step reports the failures to the test only after the frame has run; "late" is heard
        // from that same frame.
        Assert.Throws<PlaytestException>(() => Game.Step());
        // This step does not throw, and the log count stays at three, so the failed action, tween
        // and routine are not run again.
        Game.Step();
        AssertHeard("create enable first frame late frame late");
        Assert.Equal(3, Game.LogLines.Count(line => line.Contains(nameof(InvalidOperationException))));
    }

    [Fact]
    public void ARoutineWaitsForTimeIteratorsAndTweens()
    {
        IEnumerator Steps()
        {
            yield return Say(Wait.Seconds(1), "inner");
            yield return Root.TweenRotation(9, 1);
            Time.Scale = 0;
            yield return Say(Wait.RealSeconds(1), "real");
            yield return Say(Wait.Seconds(0.1f), "halted");
        }

        Root.Need<Canvas>().StartRoutine(Steps());
        // "inner" is due at 1 s and the tween ends near 2 s. The real-time wait then lasts until
        // about 3 s, just past the 2.95 s of the second check. "halted" waits for scaled time,
        // which no longer moves, so it is missing at the end.
        Game.Wait(0.95f);
        AssertHeard("");
        Game.Wait(2);
        AssertHeard("inner");
        Game.Wait(2);
        AssertHeard("real");
    }

    [Fact]
    public void DeactivatingEndsRoutinesButDisablingDoesNot()
    {
        var (hidden, disabled) = (new Node("hidden").Add<Raycaster>(), new Node("disabled").Add<Raycaster>());
        hidden.StartRoutine(Say(null, "hidden"));
        disabled.StartRoutine(Say(null, "disabled"));
        // Off and on again before a step is enough to end the routine; reactivating does not
        // revive it.
        hidden.Node.SetActive(false);
        hidden.Node.SetActive(true);
        disabled.Enabled = false;
        Game.Step(2);
        AssertHeard("disabled");
    }

    [Fact]
    public void AStallAddsNoPlayTime()
    {
        // A frame of an hour counts as Engine.LongestFrame of play time.
        Game.Engine.Step(3600);
        Assert.Equal(Engine.LongestFrame, Time.Elapsed);
    }

    private IEnumerator Say(Wait? after, string word)
    {
        yield return after;
        Heard.Add(word);
    }

    private sealed class Probe(List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add("create");
        protected override void OnEnable() => heard.Add("enable");
        protected override void OnFirstFrame() => heard.Add("first");
        protected internal override void OnFrame() => heard.Add("frame");
        protected internal override void OnLateFrame() => heard.Add("late");
        protected override void OnDisable() => heard.Add("disable");
        protected override void OnDestroy() => heard.Add("destroy");
    }
}
