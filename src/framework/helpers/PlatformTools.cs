namespace Velmora;

/// <summary>What the game asks of the machine it runs on.</summary>
public static class PlatformTools
{
    public const string PackageName = "com.corvalen.solitaire";

    /// <summary>The operating system, as servers are told it.</summary>
    public static string SystemName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>Opens the game's page in the store, when services.json names one.</summary>
    public static void OnRateUs()
    {
        var store = Engine.Current.Services.StorePage;
        if (WebCall.IsWebAddress(store)) Engine.Current.Host.OpenUrl($"{store!.TrimEnd('/')}/store/apps/details?id={PackageName}");
    }

    /// <summary>Minimises the window; the game stays open.</summary>
    public static void MoveToBack() => Engine.Current.Host.Minimise();

    // Every text that is shown asks for the language, so the answer is kept for as long as the locale stays the same.
    private static readonly PerEngine<(string Locale, SystemLanguage Language)?> Language = new();

    public static SystemLanguage GetLanguage()
    {
        var locale = Engine.Current.Host.Device.Locale;
        ref var known = ref Language.Value;
        if (known is not { } held || held.Locale != locale) known = (locale, Locales.LanguageOf(locale));
        return known.Value.Language;
    }

    /// <summary>Whether the device is one of the two models whose notch the table moves out from under.</summary>
    public static bool DeviceModelIphoneX() => Engine.Current.Host.Device.Model is "iPhone10,3" or "iPhone10,6";
}

public static class PlatformHelper
{
    /// <summary>The folder of the bundles, in the shipped content and in the data folder alike.</summary>
    public static string GetBundleRootPath() => "Android_1";

    public static string GetPlatformString() => "GooglePlay";
}

/// <summary>The store's settings, which are the ad units: lines of a key, a comma and a value. services.json overrides them.</summary>
public static class PlatformStringHelper
{
    private static readonly PerEngine<Dictionary<string, string>?> Settings = new();

    /// <summary>Empty for an unknown key.</summary>
    public static string GetString(string key)
    {
        if (Engine.Current.Services.AdUnits?.GetValueOrDefault(key) is { } chosen) return chosen;
        // Until the file is found it is sought again, as it may come with a bundle.
        if (Settings.Value is not { Count: > 0 }) Settings.Value = Parse(LoaderHelper.Get().FindAsset<TextAsset>(FileName)?.Text ?? "");
        return Settings.Value.GetValueOrDefault(key, "");
    }

    private static string FileName => $"string_{PlatformHelper.GetPlatformString().ToLowerInvariant()}.csv";

    internal static Dictionary<string, string> Parse(string text) => text.Split('\n')
        .Select(line => line.Split(','))
        .Where(fields => fields.Length >= 2)
        .ToDictionary(fields => fields[0], fields => fields[1].Trim());
}
