namespace Corvalen.Platform;

/// <summary>A label. Unless told otherwise it wraps, and shrinks until it fits its rectangle.</summary>
public partial class Text : Graphic
{
    /// <summary>The height of a capital letter, in font sizes.</summary>
    private const float CapHeight = 0.714f;

    private static readonly PerEngine<TextLayout> Measuring = new(() => new TextLayout());

    private readonly TextLayout layout = new();
    private bool isLaidOut;
    private Vector2 laidOutIn;
    private (int, float, float) fittedTo = (-1, 0, 0);

    // A text given as characters is kept in a buffer of its own, and becomes a string only when someone asks for one.
    private string? asString = "";
    private char[] characters = [];
    private int characterCount, valueVersion;

    public string Value
    {
        get => asString ??= new string(characters, 0, characterCount);
        set
        {
            value ??= "";
            if (Content.SequenceEqual(value)) return;
            asString = value;
            ValueChanged();
        }
    }

    /// <summary>The text, as characters that are copied: a label that changes often, such as a clock, makes no garbage.</summary>
    public void SetValue(ReadOnlySpan<char> text)
    {
        if (Content.SequenceEqual(text)) return;
        if (characters.Length < text.Length) characters = new char[Math.Max(text.Length, 16)];
        text.CopyTo(characters);
        (characterCount, asString) = (text.Length, null);
        ValueChanged();
    }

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
    public float PreferredWidth => Measure(Content);

    /// <summary>Even at its smallest size the text does not fit its rectangle.</summary>
    public bool Overflows => Content.Length > 0 && !Fits(Layout);

    /// <summary>The font size after best fit.</summary>
    public float ShownSize => Layout.FontSize;

    internal bool ShowsCaret { get; set; }

    private ReadOnlySpan<char> Content => asString != null ? asString : characters.AsSpan(0, characterCount);

    private TextLayout Layout
    {
        get
        {
            if (isLaidOut && laidOutIn == Node.Size) return layout;
            (isLaidOut, laidOutIn) = (true, Node.Size);
            for (var scale = 1f; ; scale = MathF.Max(scale * 0.95f, MinScale))
            {
                layout.Lay(Content, Weight, FontSize * scale, LineHeight, Wrap ? laidOutIn.X : float.MaxValue);
                if (scale <= MinScale || Fits(layout)) return layout;
            }
        }
    }

    /// <summary>The width that a text would have in this label's font at full size.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var scratch = Measuring.Value;
        scratch.Lay(text, Weight, FontSize, LineHeight, float.MaxValue);
        return scratch.Size.X;
    }

    public override void Rebuild()
    {
        isLaidOut = false;
        base.Rebuild();
    }

    internal void FitNode(float room)
    {
        if (FitWidth <= 0 || fittedTo == (valueVersion, FontSize, room)) return;
        fittedTo = (valueVersion, FontSize, room);
        Node.Size = Node.Size with { X = MathF.Min(MathF.Ceiling(PreferredWidth), MathF.Min(FitWidth, room)) };
    }

    /// <summary>One quad to a glyph, from its baseline to the height of a capital.</summary>
    protected override void BuildMesh(Mesh mesh)
    {
        for (var index = 0; index < Layout.LineCount; index++)
        {
            var pen = LineStart(index);
            foreach (var letter in Layout.Line(index))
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
        return new(rect.Min.X + (rect.Width - TextLayout.Width(Layout.Line(line))) * at.X,
            top - line * Layout.LineHeight - Layout.FontSize * (1 + CapHeight) / 2);
    }

    private bool Fits(TextLayout lines) => !lines.BreaksWord && lines.Size.X <= laidOutIn.X + 0.5f && lines.Size.Y <= laidOutIn.Y + 0.5f;

    private void ValueChanged()
    {
        valueVersion++;
        Rebuild();
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Rebuild();
    }
}
