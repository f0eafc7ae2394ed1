namespace Velmora;

/// <summary>Shows one cursor picture while the button is down and another while it is up.</summary>
public sealed class MouseCursorController : Component
{
    public Sprite? _MouseUp;
    public Sprite? _MouseDown;

    protected override void OnFrame()
    {
        var engine = Engine.Current;
        if (engine.Input.PointerWentDown) engine.Host.SetCursor(_MouseDown);
        if (engine.Input.PointerWentUp) engine.Host.SetCursor(_MouseUp);
    }
}
