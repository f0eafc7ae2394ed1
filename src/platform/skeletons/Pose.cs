namespace Corvalen.Platform;

/// <summary>Every channel of every bone at one moment. Nothing here allocates after construction.</summary>
public sealed class Pose
{
    private const int Channels = (int)Channel.Alpha + 1;

    private readonly Bone[] bones;
    private readonly float[] rest;
    private readonly float[] values;

    public Pose(Skeleton skeleton)
    {
        bones = skeleton.Bones;
        rest = [.. bones.SelectMany(bone => Enum.GetValues<Channel>().Select(bone.Rest))];
        values = [.. rest];
    }

    public float this[int bone, Channel channel] => values[bone * Channels + (int)channel];

    /// <summary>Takes the pose that a clip has at a fraction of its length.</summary>
    public void Sample(Clip clip, float progress)
    {
        rest.CopyTo(values, 0);
        foreach (var track in clip.Tracks) values[track.Bone * Channels + (int)track.Channel] = track.At(progress);
    }

    public void CopyFrom(Pose other) => other.values.CopyTo(values, 0);

    public void BlendToward(Pose other, float weight)
    {
        for (var i = 0; i < values.Length; i++) values[i] = float.Lerp(values[i], other.values[i], weight);
    }

    /// <summary>What carries a bone's pictures from where they were drawn to where they are now.</summary>
    public Matrix3x2 Placement(int bone)
    {
        var placement = Matrix3x2.Identity;
        for (; bone >= 0; bone = bones[bone].Parent)
        {
            var pivot = new Vector2(bones[bone].X, bones[bone].Y);
            var own = Matrix3x2.CreateScale(this[bone, Channel.ScaleX], this[bone, Channel.ScaleY], pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(this[bone, Channel.Turn]), pivot);
            own.Translation += new Vector2(this[bone, Channel.X], this[bone, Channel.Y]);
            placement *= own;
        }
        return placement;
    }

    public float Opacity(int bone) => bone < 0 ? 1 : Math.Clamp(this[bone, Channel.Alpha], 0, 1) * Opacity(bones[bone].Parent);
}
