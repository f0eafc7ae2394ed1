using System.Text.Json;

namespace Corvalen.Platform;

/// <summary>
/// A jointed figure as baked: bones (parents first), the pictures that hang on them (back to front) and clips. Places are
/// in units from the point between the feet, with y down as in the drawing.
/// </summary>
public sealed record Skeleton(Bone[] Bones, SkeletonPart[] Parts, Clip[] Clips)
{
    /// <summary>The first bone, which stays on the ground and carries the shadow.</summary>
    public const int Ground = 0;

    public static Skeleton Parse(ReadOnlySpan<byte> json) => JsonSerializer.Deserialize<Skeleton>(json)!;

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this);

    public Clip? FindClip(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name) return clip;
        }
        return null;
    }
}

/// <summary>A joint at (<paramref name="X"/>, <paramref name="Y"/>); <paramref name="Parent"/> is -1 for none.</summary>
/// <param name="Hidden">Its pictures show only while a clip raises its alpha.</param>
public sealed record Bone(string Name, int Parent, float X, float Y, bool Hidden = false)
{
    /// <summary>The value of a channel that no clip moves.</summary>
    public float Rest(Channel channel) => channel switch
    {
        Channel.ScaleX or Channel.ScaleY => 1,
        Channel.Alpha => Hidden ? 0 : 1,
        _ => 0,
    };
}

/// <summary>A sprite and the box that it fills while its bone is at rest.</summary>
public sealed record SkeletonPart(string Sprite, int Bone, float X, float Y, float Width, float Height);
