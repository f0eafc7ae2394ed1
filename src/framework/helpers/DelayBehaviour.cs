using System.Collections;

namespace Velmora;

/// <summary>A component that does things later. Its waits need an active node, and end unheard when that is deactivated.</summary>
public class DelayBehaviour : Component
{
    /// <summary>Keeps <see cref="LoopDelayDoByBool"/> going.</summary>
    public bool delay_loop;

    /// <summary>At the end of this frame.</summary>
    public Routine DelayDo(Action? action) => DelayDo(Wait.EndOfFrame, action);

    /// <summary>After this many seconds of game time.</summary>
    public Routine DelayDo(float seconds, Action? action) => DelayDo(Wait.Seconds(seconds), action);

    public Routine DelayDo(Wait wait, Action? action) => Extensions.DelayDo(this, wait, action);

    /// <summary>Every second, for ever.</summary>
    public void LoopDelayDo(Action action) => StartRoutine(EverySecond(() => true, action));

    /// <summary>Every second, while <see cref="delay_loop"/> is set.</summary>
    public void LoopDelayDoByBool(Action action) => StartRoutine(EverySecond(() => delay_loop, action));

    /// <summary>Sends a request and hands it back when it has ended, well or badly.</summary>
    public void StartWebRequest(WebCall request, Action<WebCall>? callback) => DelayDo(request.Send(), () => callback?.Invoke(request));

    private static IEnumerator EverySecond(Func<bool> goOn, Action action)
    {
        while (goOn())
        {
            yield return Wait.Seconds(1);
            action();
        }
    }
}

/// <summary>Gives a node without behaviour something for waits to run on.</summary>
public sealed class EmptyScript : Component;
