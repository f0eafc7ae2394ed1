namespace Corvalen.Platform;

/// <summary>Back to front.</summary>
public enum SortingLayer
{
    Default,
    PopLayer,

    /// <summary>Above all the game's screens.</summary>
    Overlay,
}

/// <summary>
/// Gives its subtree a place of its own in the drawing order, outside any mask above it. An outermost canvas covers the
/// screen. The subtree takes the pointer only while the node also has an enabled <see cref="Raycaster"/>.
/// </summary>
public sealed class Canvas : Component
{
    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    internal long SortKey => ((long)SortingLayer << 32) + SortingOrder;
}

/// <summary>Lets the canvas on its node take the pointer.</summary>
public sealed class Raycaster : Component;

/// <summary>Scales an outermost canvas so that a design size fits the screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set { field = value; Node.Invalidate(); } } = new(1080, 1920);

    /// <summary>Matches the width on a screen as tall as the design or taller, and the height on a wider one.</summary>
    internal float Factor(Vector2 screen) => MathF.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y);
}

/// <summary>Fades, disables or lets the pointer through everything at and below its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, controls still take the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    internal static bool AllowsInteraction(Node? node) => node == null
        || (node.Group is { Enabled: true } group
            ? group.Interactable && (group.IgnoreParentGroups || AllowsInteraction(node.Parent))
            : AllowsInteraction(node.Parent));
}
