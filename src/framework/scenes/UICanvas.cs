namespace Velmora;

/// <summary>A screen's canvas. It adds the canvas, raycaster and scaler that its node lacks.</summary>
public class UICanvas : DelayBehaviour
{
    public Canvas canvas => Node.GetOrAdd<Canvas>();
    public Raycaster graphic => Node.GetOrAdd<Raycaster>();
    public CanvasScaler canvasScaler => Node.GetOrAdd<CanvasScaler>();

    /// <summary>The first child, which transitions move and scale.</summary>
    public Node Root => field ??= Node.Children.Count > 0 ? Node.Children[0] : Node;

    /// <summary>Where the template put <see cref="Root"/>.</summary>
    internal Vector2 RootHome { get; private set; }

    /// <summary>What transitions fade.</summary>
    internal CanvasGroup Group => Node.GetOrAdd<CanvasGroup>();

    public void UpdateLayer(int sortNumber) => canvas.SortingOrder = sortNumber;

    /// <summary>Whether the screen takes the pointer.</summary>
    public void SetRaycaster(bool on) => graphic.Enabled = on;

    public bool IsRaycaster() => graphic.Enabled;

    /// <summary>Undoes what a hiding effect left behind.</summary>
    internal void ResetLook() => (Root.AnchoredPosition, Root.Scale, Group.Alpha) = (RootHome, Vector2.One, 1);

    protected override void OnCreate()
    {
        _ = (canvas, graphic, canvasScaler);
        RootHome = Root.AnchoredPosition;
    }
}

/// <summary>A screen's canvas that lies in one of two sorting layers.</summary>
public sealed class UICanvas2 : UICanvas
{
    public SortingLayer sortLayer;
    public SortingLayer sortLayer2;

    public void Set_sortingLayerName(bool is_win_scene = false) => canvas.SortingLayer = is_win_scene ? sortLayer2 : sortLayer;

    protected override void OnCreate()
    {
        base.OnCreate();
        Set_sortingLayerName();
    }
}

/// <summary>Puts its node's canvas in a sorting layer, once.</summary>
public sealed class CanvasControl : Component
{
    public Canvas? canvas;
    public SortingLayer sortLayer;

    protected override void OnFirstFrame()
    {
        (canvas ?? Node.GetOrAdd<Canvas>()).SortingLayer = sortLayer;
        Destroy();
    }
}
