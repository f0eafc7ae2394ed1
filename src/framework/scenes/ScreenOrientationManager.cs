namespace Velmora;

public enum VelmoraOrientation { Portrait, Landscape }

public sealed class ScreenOrientationEvent : Signal<VelmoraOrientation>;

/// <summary>The game is locked to portrait. Busy keys mark the times when a turn of the screen would be unwelcome.</summary>
public sealed class ScreenOrientationManager : SingletonBehaviour<ScreenOrientationManager>
{
    private readonly ScreenOrientationEvent orientationChange = new();
    private readonly HashSet<string> busys = [];

    public VelmoraOrientation velmoraOrientation => VelmoraOrientation.Portrait;
    public IReadOnlySet<string> Busys => busys;

    public void AddListener(Action<VelmoraOrientation>? listener) => listener.HasVaule(orientationChange.Add);

    public void RemoveListener(Action<VelmoraOrientation>? listener) => listener.HasVaule(orientationChange.Remove);

    public void AppendBusy(string busy) => busys.Add(busy);

    public void RemoveBusy(string busy) => busys.Remove(busy);

    protected override void OnCreate() => Node.Name = "Screen Origion Manager";
}
