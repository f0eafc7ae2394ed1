namespace Velmora;

/// <summary>Plain strings in the preferences. They reach the disk at <see cref="Save"/>.</summary>
public static class MyStateManager
{
    public static string GetString(string key, string defaultValue = "") => Engine.Current.Preferences.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Engine.Current.Preferences.SetString(key, value);

    public static void Save() => Engine.Current.Preferences.Flush();
}

/// <summary>Whole records in the preferences, as JSON. They reach the disk at <see cref="SaveData"/>.</summary>
public static class VelmoraHelper
{
    public static void SetData<T>(string key, T record) => MyStateManager.SetString(key, RecordJson.Write(record));

    /// <summary>Null when nothing is stored.</summary>
    /// <exception cref="System.Text.Json.JsonException">The stored text is not such a record.</exception>
    public static T? GetData<T>(string key) where T : class => MyStateManager.GetString(key) is { Length: > 0 } text ? RecordJson.Read<T>(text) : null;

    public static void SaveData() => MyStateManager.Save();
}

/// <summary>Keeps the random id of this installation.</summary>
public sealed class AnalyticsHelper : SingletonBehaviour<AnalyticsHelper>
{
    public const string DeviceIdOnceInstall = "_DeviceId_OnceInstall";

    public static string GetDataHashCode()
    {
        if (!Engine.Current.Preferences.HasKey(DeviceIdOnceInstall)) RefreshHashCode();
        return MyStateManager.GetString(DeviceIdOnceInstall);
    }

    public static void RefreshHashCode()
    {
        MyStateManager.SetString(DeviceIdOnceInstall, Guid.NewGuid().ToString());
        MyStateManager.Save();
    }
}
