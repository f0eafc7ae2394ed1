/*
 * Collects the lines of one clip and bakes them into tracks of evenly spaced samples. Add sorts
 * lines into a stride, a speed or a bone's motion, and only checks their shape. Bake then resolves
 * bone names, turns each motion into curves over a progress from 0 to 1, and samples them.
 * Duration must be final before Bake, because blinks, the sample count and the ground speed depend
 * on it.
 */
namespace Corvalen.Bake;

/// <summary>The lines gathered for one clip, which become sampled tracks once its length and bones are settled.</summary>
internal sealed class ClipDraft
{
    private const int SamplesPerSecond = 40;

    private static readonly Dictionary<string, Channel[]> Channels = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["turn"] = [Channel.Turn],
        ["width"] = [Channel.ScaleX],
        ["height"] = [Channel.ScaleY],
        ["size"] = [Channel.ScaleX, Channel.ScaleY],
        ["alpha"] = [Channel.Alpha],
    };

    private List<ClipLine> motions = [];
    private Gait? gait;
    private float? speed;

    public float Duration { get; set; }

    /// <summary>
    /// The list is copied, so lines added to the new draft do not reach its model.
    /// </summary>
    public ClipDraft Copy() => new() { motions = [.. motions], gait = gait, speed = speed, Duration = Duration };

    public void Add(ClipLine line)
    {
        // Stride is matched first, since with three words it would otherwise pass as a bone's
        // motion. Lift falls back to 10 and the planted share to half the clip.
        if (line.Words is ["stride", var stride, ..]) gait = new(line.Value(stride), line.Value(2, 10), line.Value(3, 0.5f));
        else if (line.Words is ["speed", var units]) speed = line.Value(units);
        else if (line.Words.Length >= 3) motions.Add(line);
        else throw line.Fault("expected a bone, a channel and its values");
    }

    public Clip Bake(string name, Bone[] bones)
    {
        // A later line replaces an earlier one, which is how an animal adjusts its body plan.
        Dictionary<(int Bone, Channel Channel), Curve> curves = [];
        foreach (var line in motions)
        {
            foreach (var bone in NamedBones(line, bones))
            {
                // Replacement works per channel: a "width" after a "size" replaces ScaleX and
                // leaves the earlier ScaleY.
                foreach (var (channel, curve) in Motions(line, bones[bone])) curves[(bone, channel)] = curve;
            }
        }
        // Rounded up to an even number, so that one sample falls exactly on the middle of the
        // clip. A clip of 0.33 s gives 13.2, halved and rounded up to 7, so 14 steps and 15
        // samples.
        var steps = 2 * (int)MathF.Ceiling(Duration * SamplesPerSecond / 2);
        float[] Sampled(Curve curve) => [.. Enumerable.Range(0, steps + 1).Select(i => MathF.Round(curve(i / (float)steps), 3))];
        var tracks = curves.Select(entry => new Track(entry.Key.Bone, entry.Key.Channel, Sampled(entry.Value)));
        // A written speed wins over the one derived from the stride; with neither, the clip stays
        // in place at 0.
        return new(name, Duration, speed ?? gait?.GroundSpeed(Duration) ?? 0, [.. tracks]);
    }

    private static IEnumerable<int> NamedBones(ClipLine line, Bone[] bones)
    {
        foreach (var name in line.Words[0].Split(','))
        {
            // A trailing "?" marks a bone that the figure may lack, so shared clips can name it;
            // without the mark an unknown bone is a fault.
            var index = Array.FindIndex(bones, bone => bone.Name == name.TrimEnd('?'));
            if (index >= 0) yield return index;
            else if (!name.EndsWith('?')) throw line.Fault($"there is no bone '{name}'");
        }
    }

    private IEnumerable<(Channel, Curve)> Motions(ClipLine line, Bone bone)
    {
        switch (line.Words[1])
        {
            case "blink":
                return [(Channel.ScaleY, Curves.Blinks([.. line.Words[2..].Select(line.Value)], Duration))];
            case "step":
                // Y is measured from the point between the feet and grows downward, so a joint at
                // -80 has a leg 80 long.
                var (turn, y) = (gait ?? throw line.Fault("a step needs the clip's stride")).Step(-bone.Y, line.Value(2, 0));
                return [(Channel.Turn, turn), (Channel.Y, y)];
            default:
                var channels = Channels.GetValueOrDefault(line.Words[1]) ?? throw line.Fault($"there is no channel '{line.Words[1]}'");
                return channels.Select(channel => (channel, ReadCurve(line, bone.Rest(channel))));
        }
    }

    private static Curve ReadCurve(ClipLine line, float rest)
    {
        var words = line.Words[2..];
        if (words is ["wave", var size, ..]) return Curves.Wave(rest, line.Value(size), line.Value(4, 1), line.Value(5, 0));
        // A single value is held for the whole clip. Doubling it also keeps the division by the
        // word count minus one from being by zero.
        if (words is [var only] && !only.Contains(':')) words = [only, only];

        // Plain values are spread evenly by position, so "0 10 0" has its keys at 0, 0.5 and 1. A
        // lone "0.5:20" gets the rest value at both ends from the lines below.
        List<(float At, float Value)> keys = [.. words.Select((word, i) => word.Split(':') is [var at, var value]
            ? (line.Value(at), line.Value(value))
            : (i / (words.Length - 1f), line.Value(word)))];
        if (keys[0].At != 0) keys.Insert(0, (0, rest));
        if (keys[^1].At != 1) keys.Add((1, rest));
        // Curves.Through divides by the gap between keys, so no two may coincide. As the ends are
        // now 0 and 1, this also rejects keys outside that range.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.At >= pair.Second.At)) throw line.Fault("keys must rise from 0 to 1");
        return Curves.Through(keys);
    }
}
