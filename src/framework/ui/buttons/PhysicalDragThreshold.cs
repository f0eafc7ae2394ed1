namespace Velmora;

/// <summary>Sets how far a press moves before it becomes a drag, as a length on the display.</summary>
public sealed class PhysicalDragThreshold : Component
{
    private const float inchToCm = 2.54f;

    public EventSystem? eventSystem;
    public float dragThresholdCM = 0.5f;

    protected override void OnFirstFrame()
    {
        eventSystem ??= Get<EventSystem>();
        eventSystem?.DragThreshold = (int)(dragThresholdCM * Engine.Current.Host.Device.Dpi / inchToCm);
    }
}
