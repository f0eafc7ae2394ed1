namespace Corvalen.Platform;

public enum Key { Back, Backspace, Enter }

/// <summary>What the player did. The host reports it at any time, in window pixels; the game hears it in the next frame.</summary>
public sealed class Input
{
    private readonly Queue<Action<EventSystem>> pending = new();
    private bool backPressed;

    /// <summary>While set, this gets the back key instead of the game.</summary>
    public Action? BackOverride { get; set; }

    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }

    internal InputField? Typist { get; set; }

    /// <summary>Whether the back key went down in this frame. Only the first to ask hears yes, so one press acts once.</summary>
    public bool TakeBack()
    {
        var pressed = backPressed;
        backPressed = false;
        return pressed;
    }

    public void PointerDown(Vector2 at) => pending.Enqueue(events =>
    {
        PointerWentDown = true;
        events.Press(OnScreen(at));
    });

    public void PointerMove(Vector2 to) => pending.Enqueue(events => events.Move(OnScreen(to)));

    public void PointerUp(Vector2 at) => pending.Enqueue(events =>
    {
        PointerWentUp = true;
        events.Release(OnScreen(at));
    });

    public void Wheel(Vector2 at, float notches) => pending.Enqueue(events => events.Scroll(OnScreen(at), notches));

    public void TypeText(string text) => pending.Enqueue(_ => Typist?.Type(text));

    public void PressKey(Key key) => pending.Enqueue(_ =>
    {
        if (key == Key.Back && BackOverride != null) BackOverride();
        else if (Typist != null) Typist.Press(key);
        else backPressed |= key == Key.Back;
    });

    internal void Deliver(EventSystem events)
    {
        backPressed = PointerWentDown = PointerWentUp = false;
        // One press to a frame: what a click sets in motion has then begun before the next click lands.
        while (!PointerWentUp && pending.TryDequeue(out var report)) Engine.Guard(events, report);
        events.UpdateSelected();
    }

    private static Vector2 OnScreen(Vector2 windowPoint) => Engine.Current.Viewport.FromWindow(windowPoint);
}
