namespace Corvalen.Platform;

/// <summary>A label. Unless told otherwise it wraps, and shrinks until it fits its rectangle.</summary>
public partial class Text : Graphic
{
    /// <summary>The height of a capital letter, in font sizes.</summary>
    private const float CapHeight = 0.714f;

    private (string?, float, float) fittedTo;
    private TextLayout? layout;
    private Vector2 laidOutIn;

    public string Value { get; set => Change(ref field, value ?? ""); } = "";
    public float FontSize { get; set => Change(ref field, value); } = 44;
    public FontWeight Weight { get; set => Change(ref field, value); }
    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>From baseline to baseline, in font sizes.</summary>
    public float LineHeight { get; set => Change(ref field, value); } = 1.22f;

    public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>The smallest fraction of its font size that the text shrinks to; 1 turns best fit off.</summary>
    public float MinScale { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>In a layout group: the node takes the text's own width, up to this much. 0 keeps the node's width.</summary>
    public float FitWidth { get; set; }

    /// <summary>No outline is drawn while this is clear.</summary>
    public Color Outline { get; set => Change(ref field, value); } = Color.Clear;

    /// <summary>The outline's stroke, half of which shows, in font sizes.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); } = 0.22f;

    /// <summary>How far the outline is repeated below the text, in font sizes.</summary>
    public float Drop { get; set => Change(ref field, value); } = 0.07f;

    /// <summary>The width of the longest line at full size, unwrapped.</summary>
    public float PreferredWidth => Measure(Value);

    /// <summary>Even at its smallest size the text does not fit its rectangle.</summary>
    public bool Overflows => Value.Length > 0 && !Fits(Layout);

    /// <summary>The font size after best fit.</summary>
    public float ShownSize => Layout.FontSize;

    internal bool ShowsCaret { get; set; }

    private TextLayout Layout
    {
        get
        {
            if (layout != null && laidOutIn == Node.Size) return layout;
            laidOutIn = Node.Size;
            for (var scale = 1f; ; scale = MathF.Max(scale * 0.95f, MinScale))
            {
                layout = new TextLayout(Value, Weight, FontSize * scale, LineHeight, Wrap ? laidOutIn.X : float.MaxValue);
                if (scale <= MinScale || Fits(layout)) return layout;
            }
        }
    }

    /// <summary>The width that a text would have in this label's font at full size.</summary>
    public float Measure(string text) => new TextLayout(text, Weight, FontSize, LineHeight, float.MaxValue).Size.X;

    public override void Rebuild()
    {
        layout = null;
        base.Rebuild();
    }

    internal void FitNode(float room)
    {
        if (FitWidth <= 0 || fittedTo == (Value, FontSize, room)) return;
        fittedTo = (Value, FontSize, room);
        Node.Size = Node.Size with { X = MathF.Min(MathF.Ceiling(PreferredWidth), MathF.Min(FitWidth, room)) };
    }

    /// <summary>One quad to a glyph, from its baseline to the height of a capital.</summary>
    protected override void BuildMesh(Mesh mesh)
    {
        foreach (var (index, line) in Layout.Lines.Index())
        {
            var pen = LineStart(index);
            foreach (var letter in line)
            {
                mesh.AddQuad(new Rect(pen.X, pen.Y, letter.Advance, Layout.FontSize * CapHeight), Color);
                pen.X += letter.Advance;
            }
        }
    }

    /// <summary>The left end of a line's baseline. Capitals sit in the middle of their line, which looks centred on a button.</summary>
    private Vector2 LineStart(int line)
    {
        var (rect, at) = (Node.Rect, Align.Fraction());
        var top = rect.Max.Y - (rect.Height - Layout.Size.Y) * (1 - at.Y);
        return new(rect.Min.X + (rect.Width - TextLayout.Width(Layout.Lines[line])) * at.X,
            top - line * Layout.LineHeight - Layout.FontSize * (1 + CapHeight) / 2);
    }

    private bool Fits(TextLayout lines) => !lines.BreaksWord && lines.Size.X <= laidOutIn.X + 0.5f && lines.Size.Y <= laidOutIn.Y + 0.5f;

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Rebuild();
    }
}
