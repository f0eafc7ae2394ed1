using System.Runtime.InteropServices;

namespace Corvalen.Platform;

/// <summary>The graphics on the screen, back to front: by their canvases' sorting, and within a canvas by the tree.</summary>
internal sealed class DrawList
{
    private readonly List<Item> unsorted = [];
    // Each graphic's canvas order and its place in the tree, which keeps the tree's order within a canvas.
    private readonly List<(long Order, int Index)> sorting = [];
    private Rect screen;
    private bool forPointer;

    public List<Item> Items { get; } = [];
    public List<Clip> Clips { get; } = [];

    /// <param name="forPointer">List what can be pressed, seen or not, instead of what can be seen.</param>
    public void Collect(List<Node> roots, Rect screen, bool forPointer)
    {
        (this.screen, this.forPointer) = (screen, forPointer);
        unsorted.Clear();
        Clips.Clear();
        foreach (var root in roots) Visit(root, new Inherited(0, 1, -1, screen, TakesInput: false, Blocks: true));

        sorting.Clear();
        for (var i = 0; i < unsorted.Count; i++) sorting.Add((unsorted[i].Order, i));
        CollectionsMarshal.AsSpan(sorting).Sort();
        Items.Clear();
        foreach (var (_, index) in sorting) Items.Add(unsorted[index]);
    }

    /// <summary>The last item that hides all before it, or -1.</summary>
    public int FindOpaqueCover()
    {
        var inner = screen.Grown(-0.005f);
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            var (graphic, _, alpha, clip, _) = Items[i];
            if (alpha < 1 || clip >= 0 || !graphic.IsOpaque || graphic.Node.WorldMatrix.M12 != 0) continue;
            if (graphic.Node.WorldRect.Intersect(inner) == inner) return i;
        }
        return -1;
    }

    private void Visit(Node node, Inherited state)
    {
        if (!node.IsActive) return;
        if (node.Canvas is { } canvas)
        {
            if (!canvas.Enabled) return;
            state.TakesInput = forPointer && node.Get<Raycaster>() is { Enabled: true };
            state = state with { Order = canvas.SortKey, Clip = -1, Visible = screen };
        }
        if (node.Group is { Enabled: true } group)
        {
            state.Alpha = group.Alpha * (group.IgnoreParentGroups ? 1 : state.Alpha);
            state.Blocks = group.BlocksPointer && (group.IgnoreParentGroups || state.Blocks);
        }
        state.Grey |= node.Button is { Interactable: false, GreysWhenOff: true };

        var mask = node.Mask is { Enabled: true } enabled ? enabled : null;
        if (node.Graphic is { Enabled: true } graphic && IsWanted(graphic, mask, state))
        {
            unsorted.Add(new Item(graphic, state.Order, state.Alpha, state.Clip, state.Grey));
        }
        if (mask != null)
        {
            Clips.Add(new Clip(mask, state.Clip));
            state = state with { Clip = Clips.Count - 1, Visible = state.Visible.Intersect(node.WorldRect) };
        }
        for (var i = 0; i < node.Children.Count; i++) Visit(node.Children[i], state);
    }

    private bool IsWanted(Graphic graphic, Mask? mask, in Inherited state) => forPointer
        ? state.TakesInput && state.Blocks && graphic.TakesPointer
        : state.Alpha * graphic.Alpha > 0.002f && (mask?.ShowGraphic ?? true)
            && state.Visible.Overlaps(graphic.Bounds.Bounds(graphic.Node.WorldMatrix));

    /// <param name="Clip">The innermost mask, as an index into <see cref="Clips"/>, or -1.</param>
    public readonly record struct Item(Graphic Graphic, long Order, float Alpha, int Clip, bool Grey);

    public readonly record struct Clip(Mask Mask, int Outer);

    private record struct Inherited(long Order, float Alpha, int Clip, Rect Visible, bool TakesInput, bool Blocks, bool Grey = false);
}
