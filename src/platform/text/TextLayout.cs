using System.Text;

namespace Corvalen.Platform;

/// <summary>
/// A text broken into lines at one size. It is laid out again in place, so that a label whose text changes every second,
/// such as a clock, makes no garbage.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>Punctuation that never begins a line in Chinese or Japanese.</summary>
    private const string Closing = "、。，．！？：；）」』】ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)";

    private readonly List<(int Start, int Length)> lines = [];
    private Letter[] letters = new Letter[16];
    private int count;

    public float FontSize { get; private set; }
    public float LineHeight { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool BreaksWord { get; private set; }

    /// <summary>Grows with every layout, so that what was drawn from an earlier one can tell that it is out of date.</summary>
    public int Version { get; private set; }

    public int LineCount => lines.Count;

    public ReadOnlySpan<Letter> Line(int index) => letters.AsSpan(lines[index].Start, lines[index].Length);

    public static float Width(ReadOnlySpan<Letter> line)
    {
        var width = 0f;
        foreach (var letter in line) width += letter.Advance;
        return width;
    }

    public void Lay(ReadOnlySpan<char> text, FontWeight weight, float fontSize, float lineHeight, float maxWidth)
    {
        (FontSize, LineHeight, BreaksWord, count) = (fontSize, fontSize * lineHeight, false, 0);
        lines.Clear();
        Version++;
        while (true)
        {
            var end = text.IndexOf('\n');
            var paragraphStart = count;
            foreach (var letter in (end < 0 ? text : text[..end]).EnumerateRunes())
            {
                if (Rune.IsControl(letter)) continue;
                if (count == letters.Length) Array.Resize(ref letters, count * 2);
                letters[count++] = Measure(letter, weight);
            }
            Wrap(paragraphStart, maxWidth);
            if (end < 0) break;
            text = text[(end + 1)..];
        }

        var widest = 0f;
        for (var i = 0; i < lines.Count; i++) widest = MathF.Max(widest, Width(Line(i)));
        Size = new(widest, (lines.Count - 1) * LineHeight + fontSize);
    }

    private Letter Measure(Rune letter, FontWeight weight)
    {
        var glyph = Fonts.GlyphOf(letter, weight);
        return new Letter(letter, glyph, glyph.Advance * FontSize / Fonts.Em);
    }

    /// <summary>Breaks the letters from <paramref name="first"/> on into lines.</summary>
    private void Wrap(int first, float maxWidth)
    {
        var (start, lastBreak, width) = (first, first, 0f);
        for (var i = first; i < count; i++)
        {
            if (i > start && MayBreak(letters[i - 1].Rune, letters[i].Rune)) lastBreak = i;
            width += letters[i].Advance;
            if (width <= maxWidth + 0.01f || i == start || letters[i].Rune.Value == ' ') continue;

            var end = lastBreak > start ? lastBreak : i;
            BreaksWord |= lastBreak <= start;
            lines.Add((start, (letters[end - 1].Rune.Value == ' ' ? end - 1 : end) - start));
            start = end;
            width = Width(letters.AsSpan(start..(i + 1)));
        }
        lines.Add((start, count - start));
    }

    private static bool MayBreak(Rune before, Rune after) =>
        after.Value != ' ' && !Closing.Contains((char)after.Value) && (before.Value is ' ' or '-' || IsIdeographic(before) || IsIdeographic(after));

    private static bool IsIdeographic(Rune letter) => letter.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    public readonly record struct Letter(Rune Rune, Glyph Glyph, float Advance);
}
