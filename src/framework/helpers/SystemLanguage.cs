/*
 * Turns a locale tag into the language whose name picks a column in the string tables. A code's
 * position in Codes is cast straight to the enum, so both lists must keep the same order.
 */
namespace Velmora;

/// <summary>The names of the string tables' columns.</summary>
public enum SystemLanguage
{
    /// <summary>
    /// The last three members have no entry in Codes, so a new coded language goes before them, at
    /// the same position in both lists.
    /// </summary>
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch, English, Estonian, Faroese, Finnish,
    French, German, Greek, Hebrew, Hungarian, Icelandic, Indonesian, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian,
    Polish, Portuguese, Romanian, Russian, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian,
    Vietnamese, ChineseSimplified, ChineseTraditional, Unknown,
}

/// <summary>Reads locale tags such as "de-DE" or "zh_Hant".</summary>
internal static class Locales
{
    /// <summary>The language codes, in the order of <see cref="SystemLanguage"/>.</summary>
    private static readonly string[] Codes =
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sh sk sl es sv th tr uk vi".Split(' ');

    /// <summary>
    /// Traditional Chinese is tested before the lookup, as "zh" is in Codes too: "zh_Hant" stops
    /// there, while "zh-CN" goes on to index 6, Chinese.
    /// </summary>
    public static SystemLanguage LanguageOf(string locale) => locale.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["nb" or "nn", ..] => SystemLanguage.Norwegian,
        ["sr" or "hr" or "bs", ..] => SystemLanguage.SerboCroatian,
        [var code, ..] when Array.IndexOf(Codes, code) is >= 0 and var index => (SystemLanguage)index,
        _ => SystemLanguage.Unknown,
    };
}
