/*
 * Takes the user's locales from SDL in order of preference and maps each to a language name,
 * skipping those without a match. Portuguese followed by German thus gives German, and no match at
 * all gives English.
 */
namespace Corvalen.Desktop;

/// <summary>Finds the player's language among those the game is written in.</summary>
internal static class Languages
{
    public static string OfThisUser()
    {
        using var locales = SDL_GetPreferredLocales();
        List<(string?, string?)> wishes = [];
        // Without a list the count is null and the comparison false, so Choose gets no wishes and
        // returns English.
        for (var i = 0; i < locales?.Count; i++)
            wishes.Add(Read(locales[i]));
        return Choose(wishes);
    }

    /// <summary>The name of the first wish that can be met, or English.</summary>
    public static string Choose(IEnumerable<(string? Language, string? Region)> wishes) =>
        wishes.Select(Name).OfType<string>().FirstOrDefault("English");

    private static unsafe (string?, string?) Read(SDL_Locale locale) => (PtrToStringUTF8(locale.language), PtrToStringUTF8(locale.country));

    /// <summary>
    /// The traditional arm must come first, since the next one takes zh with any region.
    /// </summary>
    private static string? Name((string? Language, string? Region) locale) => locale switch
    {
        ("zh", "TW" or "HK" or "MO" or "Hant") or ("zh-Hant", _) => "ChineseTraditional",
        ("zh" or "zh-Hans", _) => "Chinese",
        ("de", _) => "German",
        ("en", _) => "English",
        ("es", _) => "Spanish",
        ("fr", _) => "French",
        ("it", _) => "Italian",
        ("ja", _) => "Japanese",
        ("ru", _) => "Russian",
        ("tr", _) => "Turkish",
        _ => null,
    };
}
