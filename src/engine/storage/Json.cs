using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellmarch.Engine;

/// <summary>
/// Writes and reads plain records: their fields in declaration order, never their properties. Unknown members are
/// ignored, missing ones keep their initial value, and an absent text, array or list counts as an empty one.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions compact = new()
    {
        TypeInfoResolver = new RecordResolver(),
        // Nothing here is embedded in a web page, and Vietnamese should stay readable in the files.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
        Converters = { new TextConverter() },
        NewLine = "\n",
    };

    private static readonly JsonSerializerOptions indented = new(compact) { WriteIndented = true };

    /// <summary>The text of a record, list or array; empty for none.</summary>
    public static string Write(object? value, bool pretty = false) =>
        value is null ? "" : JsonSerializer.Serialize(value, value.GetType(), pretty ? indented : compact);

    /// <summary>The value that a text holds; none for an empty text.</summary>
    /// <exception cref="JsonException">The text is malformed, or does not fit the type.</exception>
    public static T? Read<T>(string? text) => Read(text, typeof(T)) is T value ? value : default;

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string? text, Type type) =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize(text, type, compact);

    private sealed class TextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");

        public override string ReadAsPropertyName(
            ref Utf8JsonReader reader,
            Type type,
            JsonSerializerOptions options
        ) => reader.GetString()!;

        public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value);
    }
}
