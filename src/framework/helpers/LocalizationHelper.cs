using System.Globalization;
using System.Text.Json;

namespace Velmora;

/// <summary>A string table: for each key, its text in every language.</summary>
public sealed class LocalizationHelper
{
    private static readonly PerEngine<Dictionary<string, LocalizationHelper>> Tables = new(() => []);

    private readonly Dictionary<string, Dictionary<string, string>> languages = [];

    internal LocalizationHelper(string json)
    {
        using var table = JsonDocument.Parse(json);
        foreach (var row in table.RootElement.EnumerateArray())
        {
            Dictionary<string, string> texts = [];
            foreach (var member in row.EnumerateObject()) texts[member.Name] = member.Value.ToString();
            if (texts.Remove("key", out var key)) languages.Add(key, texts);
        }
    }

    public static LocalizationHelper Get(string fileName)
    {
        if (Tables.Value.TryGetValue(fileName, out var table)) return table;
        return Tables.Value[fileName] = new(LoaderHelper.Need<TextAsset>(fileName).Text);
    }

    /// <summary>The culture for dates and numbers in the device's language.</summary>
    public static CultureInfo GetCultureInfo() => CultureInfo.GetCultureInfo(PlatformTools.GetLanguage() switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "zh-CN",
        SystemLanguage.ChineseTraditional => "zh-TW",
        SystemLanguage.French => "fr-FR",
        SystemLanguage.German => "de-DE",
        SystemLanguage.Italian => "it-IT",
        SystemLanguage.Japanese => "ja-JP",
        SystemLanguage.Russian => "ru-RU",
        SystemLanguage.Spanish => "es-ES",
        SystemLanguage.Turkish => "tr-TR",
        _ => "en-US",
    });

    public bool HasKey(string key) => languages.ContainsKey(key);

    /// <summary>The text in the device's language, else in English. An unknown key is a miss, and stands for itself.</summary>
    public string GetString(string key)
    {
        if (!languages.TryGetValue(key, out var texts))
        {
            Log.Miss($"text {key}");
            return key;
        }
        var language = PlatformTools.GetLanguage();
        var column = language == SystemLanguage.ChineseSimplified ? SystemLanguage.Chinese : language;
        return texts.GetValueOrDefault(Enum.GetName(column) ?? "") ?? texts.GetValueOrDefault(nameof(SystemLanguage.English), key);
    }
}

/// <summary>The game's texts in one call.</summary>
public static class Texts
{
    public const string GameTable = "Localization.json", FrameworkTable = "Velmora.json";

    /// <summary>The text of a key, with "{0}" and so on filled in when there are arguments.</summary>
    public static string Get(string key, params object?[] args)
    {
        var text = LocalizationHelper.Get(GameTable).GetString(key);
        return args.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, args);
    }

    /// <summary>The same from the framework's own table, whose texts are always format strings.</summary>
    public static string Framework(string key, params object?[] args) => string.Format(CultureInfo.InvariantCulture, FrameworkText(key), args);

    /// <summary>A text of the framework's own table as it stands.</summary>
    public static string FrameworkText(string key) => LocalizationHelper.Get(FrameworkTable).GetString(key);
}
