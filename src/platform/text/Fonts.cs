using System.Text;
using SkiaSharp;

namespace Corvalen.Platform;

public enum FontWeight { ExtraBold, Bold }

/// <summary>The game's typeface, and the system's fonts for the letters that it lacks.</summary>
internal sealed class Fonts
{
    /// <summary>Glyphs are measured and drawn at this size and scaled from there, so a text has one shape at every size.</summary>
    public const float Em = 64;

    /// <summary>
    /// Made with the typeface: a clock or a count on a still screen shows a figure that it has not shown before at any
    /// moment, and the glyph made then would be the only garbage of that frame.
    /// </summary>
    private const string Figures = "0123456789:.,";

    private static readonly PerEngine<Fonts> Shared = new(() => new Fonts());

    private readonly Dictionary<(FontWeight, Rune), Glyph> glyphs = [];
    private readonly Dictionary<SKTypeface, SKFont> fonts = [];
    private readonly Dictionary<FontWeight, SKTypeface> own = [];

    public static Glyph GlyphOf(Rune letter, FontWeight weight)
    {
        var shared = Shared.Value;
        if (shared.glyphs.TryGetValue((weight, letter), out var glyph)) return glyph;
        if (!shared.own.ContainsKey(weight)) shared.MakeFigures(weight);
        return shared.glyphs.TryGetValue((weight, letter), out glyph) ? glyph : shared.glyphs[(weight, letter)] = shared.Find(letter, weight);
    }

    private void MakeFigures(FontWeight weight)
    {
        foreach (var figure in Figures) glyphs[(weight, new Rune(figure))] = Find(new Rune(figure), weight);
    }

    private Glyph Find(Rune letter, FontWeight weight)
    {
        var font = FontOf(Own(weight));
        if (!font.ContainsGlyph(letter.Value))
        {
            var fallback = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [Engine.Current.Host.Device.Locale], letter.Value);
            if (fallback != null) font = FontOf(fallback);
            else Log.Warning($"No installed font has the character U+{letter.Value:X4}.");
        }
        var id = font.GetGlyph(letter.Value);
        return new Glyph(font.GetGlyphPath(id), font.GetGlyphWidths([id])[0]);
    }

    private SKTypeface Own(FontWeight weight)
    {
        if (own.TryGetValue(weight, out var typeface)) return typeface;
        var file = Engine.Current.Assets.Builtin.ReadBytes($"fonts/OpenSans-{weight}.ttf") ?? throw new FileNotFoundException("The typeface is missing.");
        using var data = SKData.CreateCopy(file);
        return own[weight] = SKTypeface.FromData(data);
    }

    private SKFont FontOf(SKTypeface typeface) => fonts.TryGetValue(typeface, out var font)
        ? font
        : fonts[typeface] = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}

/// <summary>A letter's outline (y down from its baseline) and advance, at <see cref="Fonts.Em"/>.</summary>
internal sealed record Glyph(SKPath? Outline, float Advance);
