/*
 * Turns the dictionary that Preferences holds into indented UTF-8 JSON and back. Preferences.Flush
 * hands the result of Encode to AtomicFile, while TryRead serves both the main file and its
 * backup. A missing, unreadable or malformed file comes back as null with a reason instead of an
 * exception.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvalen.Platform;

/// <summary>The format of prefs.json: one object whose members are strings or whole numbers.</summary>
internal static class PreferencesFile
{
    // Most values are JSON texts themselves, which the default encoder would fill with escape codes.
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static ReadOnlySpan<byte> Encode(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                // Values must be int or string, as anything else fails the cast below.
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }

            writer.WriteEndObject();
        }

        // The writer has to be disposed by now, since disposing flushes its last bytes into the
        // buffer.
        return buffer.WrittenSpan;
    }

    /// <summary>The file's values, or null and the reason.</summary>
    public static Dictionary<string, object>? TryRead(string path, out string? problem)
    {
        try
        {
            using var stream = File.OpenRead(path);
            using var document = JsonDocument.Parse(stream);
            var values = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                var value = member.Value;
                // One bad member rejects the whole file: true or null throws
                // InvalidOperationException, 1.5 or 3000000000 throws FormatException. A repeated
                // name keeps its last value.
                values[member.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
            }

            problem = null;
            return values;
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException || AtomicFile.IsDiskFailure(error))
        {
            problem = error.Message;
            return null;
        }
    }
}
