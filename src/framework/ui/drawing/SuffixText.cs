namespace Velmora;

/// <summary>Cuts the text on its node to the width that the node was made with, and marks the cut.</summary>
public sealed class SuffixText : Component
{
    public float maxWidth;
    public string suffix = "...";

    public Text Label => Node.Need<Text>();

    public void SetText(string text)
    {
        var width = Label.Measure(text);
        Log.Info($"input total length = {width}");
        Label.Value = width <= maxWidth ? text : Cut(text, maxWidth - Label.Measure(suffix)) + suffix;
    }

    protected override void OnCreate() => maxWidth = Node.SizeDelta.X;

    /// <summary>The beginning of a text whose width comes nearest to the limit.</summary>
    private string Cut(string text, float limit)
    {
        var (length, width) = (0, 0f);
        foreach (var letter in text.EnumerateRunes())
        {
            var grown = width + Label.Measure(letter.ToString());
            if (grown > limit) Log.Info($"newLength {grown},  totalLength {width}: ");
            if (grown <= limit || grown - limit <= MathF.Abs(limit - width)) (length, width) = (length + letter.Utf16SequenceLength, grown);
            if (grown > limit) break;
        }
        Log.Info($"totalLength {width} : ");
        return text[..length];
    }
}
