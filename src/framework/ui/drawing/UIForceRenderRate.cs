using System.Collections;

namespace Velmora;

/// <summary>A label that shows the frame rate, for developers.</summary>
public sealed class UIForceRenderRate : Text
{
    protected override void OnFirstFrame() => StartRoutine(ShowRate());

    private IEnumerator ShowRate()
    {
        var pause = Wait.Seconds(0.1f);
        while (true)
        {
            yield return pause;
            // In single precision a sixtieth of a second is a hair too long, and would read as 59.
            Value = FormattableString.Invariant($"FPS {(int)(1 / Time.RealDelta + 0.001f):00.00}");
        }
    }
}
