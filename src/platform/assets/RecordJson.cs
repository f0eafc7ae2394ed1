/*
 * Turns records to and from JSON text through one shared options object. Read and Write hand it to
 * JsonSerializer, which builds a contract for a type when it first meets it: KeepFieldsOnly then
 * strips the properties from that contract, and EnumConverters supplies a converter for each
 * enumeration. The options lock once used, so any change to them belongs in the initializer.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvalen.Platform;

/// <summary>Plain records as JSON: their public fields in declared order, enumerations as numbers (read by name too).</summary>
public static class RecordJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
        Converters = { new EnumConverters() },
    };

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    internal static object? Read(string text, Type type) => JsonSerializer.Deserialize(text, type, Options);

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        // Loops over a copy, because removing from the list being enumerated would throw.
        foreach (var member in type.Properties.ToList())
        {
            // A contract lists fields and properties alike; only a field has a FieldInfo behind
            // it. The lower-case names of Vector2 hold for reading as well as writing.
            if (member.AttributeProvider is not System.Reflection.FieldInfo) type.Properties.Remove(member);
            else if (type.Type == typeof(Vector2)) member.Name = member.Name.ToLowerInvariant();
        }
    }

    private sealed class EnumConverters : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsEnum;

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(EnumConverter<>).MakeGenericType(type))!;
    }

    private sealed class EnumConverter<T> : JsonConverter<T> where T : struct, Enum
    {
        /// <summary>
        /// A number is taken unchecked, even one that no member has. A string must match a member's
        /// name in case too, or hold a number as text.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType != JsonTokenType.String ? (T)Enum.ToObject(type, reader.GetInt32())
            : Enum.TryParse<T>(reader.GetString(), out var named) ? named
            : throw new JsonException($"'{reader.GetString()}' is no {type.Name}.");

        /// <summary>
        /// Unboxing to int demands an enumeration whose underlying type is int; another would throw
        /// here.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteNumberValue((int)(object)value);
    }
}
