namespace Corvalen.Platform;

/// <summary>What a clip can change about a bone. A turn is in degrees, clockwise.</summary>
public enum Channel { X, Y, Turn, ScaleX, ScaleY, Alpha }

/// <param name="GroundSpeed">Units a second, at scale 1, at which the feet do not slide; 0 for a clip played on the spot.</param>
public sealed record Clip(string Name, float Duration, float GroundSpeed, Track[] Tracks);

/// <summary>One channel of one bone, as two or more samples spread evenly from the clip's start to its end.</summary>
public sealed record Track(int Bone, Channel Channel, float[] Samples)
{
    public float At(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (Samples.Length - 1);
        var before = Math.Min((int)place, Samples.Length - 2);
        return float.Lerp(Samples[before], Samples[before + 1], place - before);
    }
}
