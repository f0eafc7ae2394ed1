/*
 * Runs the animal's behaviour as one endless routine, DoAni, which idles, asks the manager for a
 * point, waits out WalkTowards and then Rest. OnStart must come first, because the clips are
 * looked up through current_animal. The routine is kept in Ani and the walking tween is tagged
 * with the node, so Halt can stop both together. Disabling the component removes the touch
 * triggers, stops everything and clears InitAni, after which OnStart is needed again.
 */
using System.Collections;

namespace Corvalen.Game;

/// <summary>An animal's life on the farm: it idles, walks to a free point, rests there and walks on.</summary>
public sealed partial class AnimalAni : DelayBehaviour
{
    private const float LongestWalk = 360;

    private AnimalManager animalManager = null!;
    private Routine? Ani;

    /// <summary>Null for a model in the interface, which is never started.</summary>
    public AnimalLevel current_animal { get; private set; } = null!;

    /// <summary>Started, and not disabled since.</summary>
    public bool InitAni { get; private set; }

    private SkeletonGraphic skeleton => field ??= Node.Need<SkeletonGraphic>();

    /// <summary>
    /// The animal's enum value is the index into the table, so the order of the two must agree.
    /// </summary>
    private OneAnimConfig Clips => AnimalAnimConfig.GetConfig().anim[(int)current_animal.animal];

    /// <param name="mutual">Whether the animal answers touches.</param>
    public AnimalAni OnStart(AnimalManager manager, AnimalLevel animal_config, bool mutual)
    {
        (animalManager, current_animal, InitAni) = (manager, animal_config, true);
        Listen(mutual);
        if (Node.IsActive) Ani = StartRoutine(DoAni());
        return this;
    }

    /// <summary>Stops whatever the animal is doing and leaves it standing.</summary>
    public void DeleteMove()
    {
        Chi?.Stop();
        // A stopped DoChi never reaches its own reset, and a flag left true would block every
        // later tap.
        do_chi = false;
        Halt();
        Idle();
    }

    protected override void OnDisable()
    {
        // A model that was never started has no current_animal, and Idle would fail on it.
        if (!InitAni) return;
        Listen(false);
        DeleteMove();
        InitAni = false;
    }

    private IEnumerator DoAni()
    {
        while (true)
        {
            Idle();
            yield return Wait.Seconds(Chance.Range(0, 2) == 1 ? Chance.Range(1, 10) : Chance.Range(0, 3));
            // A zero vector means that no point was found, so the search is repeated after a
            // second.
            Vector2 point;
            while ((point = animalManager.RandomPoint(Node)) == Vector2.Zero) yield return Wait.Seconds(1);
            yield return WalkTowards(point);
            yield return Rest();
        }
    }

    private Wait WalkTowards(Vector2 point)
    {
        var way = point - Node.LocalPosition;
        // Shortens a long way but keeps its direction: 720 units are scaled by 360 / 720, so the
        // animal stops halfway to the point.
        if (way.Length() > LongestWalk) way *= LongestWalk / way.Length();
        var (size, pace) = (MathF.Abs(Node.Scale.X), current_animal.move_speed);
        // A negative X scale mirrors the model. The size is taken as an absolute value because the
        // last walk may have left it mirrored.
        Node.Scale = Node.Scale with { X = way.X < 0 != current_animal.is_flip ? -size : size };

        // At this rate a planted foot moves back exactly as fast as the animal moves on.
        Play(Clips.move, loop: true, speed: pace / (skeleton.GroundSpeed(Clips.move) * size));
        var seconds = way.Length() / pace;
        Node.TweenLocalPosition(Node.LocalPosition + way, seconds).Eased(Ease.Linear).Tagged(Node);
        // Lasts as long as the tween, so DoAni goes on to rest just as the animal arrives.
        return Wait.Seconds(seconds);
    }

    private IEnumerator Rest()
    {
        Idle();
        var row = current_animal;
        // Each interval is taken off whole, and the last may overrun: a rest of 5 with intervals
        // of 3 goes 5, 2, -1 and ends after two rounds. Time spent on an extra clip is not
        // counted.
        for (var rest = WholeSeconds(row.wait_min, row.wait_max); rest > 0;)
        {
            var interval = WholeSeconds(row.eat_min_interval, row.eat_max_interval);
            // Such an interval would not bring the rest any nearer to its end, and the loop could
            // run on without waiting.
            if (interval <= 0) yield break;
            yield return Wait.Seconds(interval);
            if (Clips.info.Count > 0 && Chance.Pick(Clips.info) is var extra && skeleton.HasClip(extra))
            {
                Play(extra, loop: false);
                yield return Wait.Seconds(skeleton.ClipDuration(extra));
            }
            Idle();
            rest -= interval;
        }
    }

    /// <summary>
    /// Fractions are cut off before the draw, so 1.5 and 4.9 become 1 and 4.
    /// </summary>
    private static int WholeSeconds(float from, float below) => Chance.Range((int)from, (int)below);

    private void Halt()
    {
        Ani?.Stop();
        Tweens.Kill(Node);
    }

    private void Idle() => Play(Clips.idle, loop: true);

    private void Play(string clip, bool loop, float speed = 1)
    {
        // Set on each clip, since otherwise idling would keep the rate of the last walk.
        skeleton.Speed = speed;
        skeleton.Play(clip, loop);
    }
}
