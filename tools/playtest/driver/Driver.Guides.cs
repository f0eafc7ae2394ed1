namespace Corvalen.Playtest;

public sealed partial class Driver
{
    /// <summary>The tutorial's spotlight, if one is on show.</summary>
    public Guide? Spotlight => Engine.Find<Guide>();

    /// <summary>Waits for a spotlight to settle and taps what it points at.</summary>
    /// <returns>The path of what was tapped.</returns>
    public string FollowOne(float seconds = 30)
    {
        Until(() => Spotlight is { IsSettled: true, Target: { } target } && target.IsAlive() && PointOn(target) != null, seconds, "a spotlight whose target takes input");
        var target = Spotlight!.Target!;
        var path = PathOf(target);
        Tap(target);
        return path;
    }

    /// <summary>Taps through spotlights until none has come for <paramref name="patience"/> seconds.</summary>
    /// <returns>The paths of what was tapped, in order.</returns>
    public List<string> Follow(float patience = 6)
    {
        const int longestGuide = 30;
        List<string> tapped = [];
        for (var quietSince = Time.Elapsed; Time.Elapsed - quietSince < patience; Step())
        {
            if (Engine.IsPaused || AdOnScreen == AdKind.Rewarded) break;
            if (Spotlight == null) continue;
            tapped.Add(FollowOne());
            if (tapped.Count > longestGuide) throw new PlaytestException($"The spotlights do not end; the last was on {tapped[^1]}.");
            quietSince = Time.Elapsed;
        }
        return tapped;
    }
}
