using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvalen.State;

/// <summary>Reads a record from the preferences, whatever state its text is in.</summary>
internal static class StoredRecord
{
    /// <summary>
    /// The record under the key, or null when there is none. A text that cannot be read is kept under another key, and
    /// the backup's record takes its place; failing that, the fields of it that can be read.
    /// </summary>
    public static T? Load<T>(string key) where T : class
    {
        var text = MyStateManager.GetString(key);
        if (text.Length == 0)
            return null;
        if (TryRead<T>(text) is { } record)
            return record;

        var aside = key + "_damaged";
        for (var number = 2; Engine.Current.Preferences.HasKey(aside); number++)
            aside = $"{key}_damaged{number}";
        MyStateManager.SetString(aside, text);
        Log.Warning($"The record {key} is damaged and was kept as {aside}.");

        // Stored at once: the next flush replaces the backup, whether or not this record has been saved by then.
        var recovered = TryRead<T>(Engine.Current.Preferences.GetBackupString(key)) ?? TryRead<T>(ReadablePart<T>(text));
        MyStateManager.SetString(key, recovered == null ? "" : RecordJson.Write(recovered));
        return recovered;
    }

    private static T? TryRead<T>(string? text) where T : class
    {
        try
        {
            var record = string.IsNullOrEmpty(text) ? null : RecordJson.Read<T>(text);
            if (record != null)
                RecordRepair.FillGaps(record);
            return record;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? ReadablePart<T>(string text)
    {
        try
        {
            var root = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
            return root is JsonObject record && RecordRepair.DropUnreadable(record, typeof(T)) ? record.ToJsonString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
