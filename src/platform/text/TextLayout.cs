using System.Text;

namespace Corvalen.Platform;

/// <summary>A text broken into lines at one size.</summary>
internal sealed class TextLayout
{
    /// <summary>Punctuation that never begins a line in Chinese or Japanese.</summary>
    private const string Closing = "、。，．！？：；）」』】ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)";

    public TextLayout(string text, FontWeight weight, float fontSize, float lineHeight, float maxWidth)
    {
        (FontSize, LineHeight) = (fontSize, fontSize * lineHeight);
        foreach (var paragraph in text.Split('\n'))
            Wrap([.. paragraph.EnumerateRunes().Where(letter => !Rune.IsControl(letter)).Select(letter => Measure(letter, weight))], maxWidth);
        Size = new(Lines.Max(Width), (Lines.Count - 1) * LineHeight + fontSize);
    }

    public float FontSize { get; }
    public float LineHeight { get; }
    public List<Letter[]> Lines { get; } = [];
    public Vector2 Size { get; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool BreaksWord { get; private set; }

    public static float Width(Letter[] line) => line.Sum(letter => letter.Advance);

    private Letter Measure(Rune letter, FontWeight weight)
    {
        var glyph = Fonts.GlyphOf(letter, weight);
        return new Letter(letter, glyph, glyph.Advance * FontSize / Fonts.Em);
    }

    private void Wrap(Letter[] letters, float maxWidth)
    {
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Length; i++)
        {
            if (i > start && MayBreak(letters[i - 1].Rune, letters[i].Rune)) lastBreak = i;
            width += letters[i].Advance;
            if (width <= maxWidth + 0.01f || i == start || letters[i].Rune.Value == ' ') continue;

            var end = lastBreak > start ? lastBreak : i;
            BreaksWord |= lastBreak <= start;
            Lines.Add(letters[start..(letters[end - 1].Rune.Value == ' ' ? end - 1 : end)]);
            start = end;
            width = Width(letters[start..(i + 1)]);
        }
        Lines.Add(letters[start..]);
    }

    private static bool MayBreak(Rune before, Rune after) =>
        after.Value != ' ' && !Closing.Contains((char)after.Value) && (before.Value is ' ' or '-' || IsIdeographic(before) || IsIdeographic(after));

    private static bool IsIdeographic(Rune letter) => letter.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    public readonly record struct Letter(Rune Rune, Glyph Glyph, float Advance);
}
