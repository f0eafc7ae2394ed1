/*
 * Handles touches on the animal's "Handler" node. Press, Hold and Release share in_selected,
 * selected_timer and is_end to drive the sale ring on the home page. Click and Exit lead to DoChi,
 * which interrupts the walking routine in Ani, plays the call and then starts that routine anew.
 * The flag do_chi keeps a press or second tap from cutting into a call.
 */
using System.Collections;

namespace Corvalen.Game;

// A tap makes the animal call out; a long press fills the sale ring over it.
public sealed partial class AnimalAni
{
    private const float CallsApart = 2, CallSeconds = 0.5f, RingAppears = 0.5f, RingFull = 1;

    /// <summary>The tap reaction, and whether it is under way.</summary>
    private Routine? Chi;
    private bool do_chi;
    /// <summary>
    /// Minus infinity makes the time since the last call infinite, so the first tap passes the
    /// two-second check.
    /// </summary>
    private float click_time = float.NegativeInfinity;

    /// <summary>Whether a press is held, and since when in real time.</summary>
    private bool in_selected;
    private float selected_timer;

    /// <summary>This press has asked for the sale.</summary>
    private bool is_end;

    private float real_selecting_timer => Time.RealElapsed - selected_timer;

    private static Home? HomePage => HomeScene.scene?.home_sub;

    private void Listen(bool mutual)
    {
        var handler = Node.Need<UIHandler>("Handler");
        handler.RemoveTriggers();
        if (!mutual) return;
        handler.SetTrigger(
            new Trigger(PointerKind.Down, _ => Press()),
            new Trigger(PointerKind.UpdateSelected, _ => Hold()),
            new Trigger(PointerKind.Up, _ => Release()),
            new Trigger(PointerKind.Exit, _ => Leave()),
            new Trigger(PointerKind.Click, _ => React()));
    }

    private void Press()
    {
        HomePage?.DeleteProgress();
        // Makes the animal stand still under the finger, unless it is calling, which is left to
        // finish.
        if (!do_chi) DeleteMove();
        (in_selected, is_end, selected_timer) = (true, false, Time.RealElapsed);
    }

    private void Hold()
    {
        if (!in_selected || is_end || real_selecting_timer < RingAppears || !HomeData.Get().had_show_farm_guide) return;
        // Runs from 0 at half a second to 1 at a full second: held for 0.75 seconds, it is (0.75 -
        // 0.5) / 0.5 = 0.5.
        var fill = (real_selecting_timer - RingAppears) / (RingFull - RingAppears);
        // The call below still passes on the fill above 1; after that Hold returns early until the
        // next press.
        is_end = fill > 1;
        HomePage?.CreatProgress(Node, current_animal.animal, fill, () => animalManager.RemovePoint(Node));
    }

    private void Release()
    {
        if (in_selected) HomePage?.DeleteProgress();
        in_selected = false;
    }

    private void Leave()
    {
        Release();
        React();
    }

    private void React()
    {
        if (!do_chi) Chi = StartRoutine(DoChi());
    }

    private IEnumerator DoChi()
    {
        if (Time.Elapsed - click_time < CallsApart) yield break;
        (click_time, do_chi) = (Time.Elapsed, true);
        // The walk's routine and tween must end first, or they would move the animal and change
        // its clip during the call.
        Halt();
        AudioManager.GetSound().Play($"Audio/animals/{current_animal.animal}.mp3");
        if (skeleton.HasClip(Clips.click)) Play(Clips.click, loop: false);
        else Idle();
        yield return Wait.Seconds(CallSeconds);
        do_chi = false;
        Ani = StartRoutine(DoAni());
    }
}
