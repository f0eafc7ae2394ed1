namespace Corvalen.Platform;

/// <summary>A place in a rectangle.</summary>
public enum Align { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

internal static class AlignExtensions
{
    /// <summary>From (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 Fraction(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}

/// <summary>Places a node's active children. It acts only when they or their sizes change, so they can be tweened meanwhile.</summary>
public abstract class LayoutGroup : Component
{
    private static readonly PerEngine<StepList> Running = new(() => new StepList(static group => ((LayoutGroup)group).Arrange()));

    private readonly List<Node> items = [];
    private int arrangedFor;

    public Edges Padding { get; set; }
    public Align Align { get; set; } = Align.Center;

    /// <summary>Resize this node to hold its children: a row's width, a column's or a grid's height.</summary>
    public bool FitContent { get; set; }

    /// <summary>Brings the layout up to date now instead of later in the frame.</summary>
    public void Arrange()
    {
        if (!Enabled || Signature() == arrangedFor) return;
        Place(items);
        arrangedFor = Signature();
    }

    internal static void ArrangeAll() => Running.Value.Run();

    protected override void OnEnable() => Running.Value.Add(this);

    protected internal override void OnLateFrame() => Arrange();

    private protected abstract void Place(List<Node> children);

    /// <summary>The most width that a text which takes its own width may have.</summary>
    private protected virtual float RoomFor(Node label) => float.MaxValue;

    /// <summary>Where a block of children lies, once the node has grown along the given axes to fit it.</summary>
    private protected Rect BlockOf(Vector2 size, Vector2 growingAxes)
    {
        if (FitContent) Node.Size = Vector2.Lerp(Node.Size, size + Padding.Total, growingAxes);
        var room = Padding.Inset(Node.Rect);
        var corner = room.Min + (room.Size - size) * Align.Fraction();
        return new(corner, corner + size);
    }

    private protected static void PutCorner(Node child, Vector2 bottomLeft) => child.LocalPosition = bottomLeft - child.Rect.Min;

    private int Signature()
    {
        var hash = new HashCode();
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.ActiveSelf) continue;
            child.Get<LayoutGroup>()?.Arrange();
            (child.Graphic as Text)?.FitNode(RoomFor(child));
            items.Add(child);
            hash.Add(child);
            hash.Add(child.Size);
        }
        hash.Add(Node.Rect);
        return hash.ToHashCode();
    }
}
