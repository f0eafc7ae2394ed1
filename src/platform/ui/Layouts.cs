namespace Corvalen.Platform;

/// <summary>Children side by side, left to right, each at its own size.</summary>
public sealed class RowLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>For a row with one text that takes its own width: it gets no more than the other children leave.</summary>
    public bool Squeeze { get; set; }

    private protected override float RoomFor(Node label)
    {
        if (!Squeeze) return float.MaxValue;
        var room = Padding.Inset(Node.Rect).Width;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true } other && other != label) room -= other.Size.X + Spacing;
        }
        return MathF.Max(room, 0);
    }

    private protected override void Place(List<Node> children)
    {
        var size = new Vector2(children.Sum(child => child.Size.X + Spacing) - Spacing, children.Max(child => (float?)child.Size.Y) ?? 0);
        var block = BlockOf(size, Vector2.UnitX);
        var x = block.Min.X;
        foreach (var child in children)
        {
            PutCorner(child, new(x, block.Min.Y + (block.Height - child.Size.Y) * Align.Fraction().Y));
            x += child.Size.X + Spacing;
        }
    }
}

/// <summary>Children one under another, each at its own size.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public float Spacing { get; set; }

    private protected override void Place(List<Node> children)
    {
        var size = new Vector2(children.Max(child => (float?)child.Size.X) ?? 0, children.Sum(child => child.Size.Y + Spacing) - Spacing);
        var block = BlockOf(size, Vector2.UnitY);
        var y = block.Max.Y;
        foreach (var child in children)
        {
            PutCorner(child, new(block.Min.X + (block.Width - child.Size.X) * Align.Fraction().X, y - child.Size.Y));
            y -= child.Size.Y + Spacing;
        }
    }
}

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set; } = 3;

    private protected override void Place(List<Node> children)
    {
        var step = CellSize + Spacing;
        var block = BlockOf(new Vector2(Columns, (children.Count + Columns - 1) / Columns) * step - Spacing, Vector2.UnitY);
        foreach (var (i, child) in children.Index())
        {
            child.Size = CellSize;
            PutCorner(child, new(block.Min.X + i % Columns * step.X, block.Max.Y - CellSize.Y - i / Columns * step.Y));
        }
    }
}
