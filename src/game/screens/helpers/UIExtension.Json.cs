using System.Globalization;

namespace Vellmarch.UI;

public static partial class UIExtension
{
    /// <summary>A flat JSON object from keys and values in turn, all written as texts. Blank values are left out.</summary>
    /// <returns>None, with an error logged, when a key or its value is missing.</returns>
    public static string? toJSON(this string?[] input) =>
        toJSON(
            input.Select(object? (text, i) => i % 2 == 1 && string.IsNullOrWhiteSpace(text) ? null : text).ToArray()
        );

    /// <summary>A flat JSON object from keys and values in turn. Null values are left out.</summary>
    /// <returns>None, with an error logged, when a key or its value is missing or of a type that cannot be written.</returns>
    public static string? toJSON(this object?[] input)
    {
        if (input.Length % 2 != 0)
        {
            Log.Error($"The key {input[^1]} has no value.");
            return null;
        }
        List<string> members = [];
        foreach (object?[] pair in input.Chunk(2))
        {
            if (pair[1] == null)
                Log.Error("null");
            else if (ObjectToJSONString(pair[0]) is { } key && ObjectToJSONString(pair[1]) is { } value)
                members.Add($"{key}:{value}");
            else
                return null;
        }
        return $"{{{string.Join(',', members)}}}";
    }

    /// <summary>The JSON of a text (trimmed), an int, a float or an array of one of those; none for anything else.</summary>
    public static string? ObjectToJSONString(object? thing)
    {
        switch (thing)
        {
            case string text:
                return $"\"{string.Concat(text.Trim().Select(Escape))}\"";
            case int number:
                return number.ToString(CultureInfo.InvariantCulture);
            case float number:
                return number.ToString("G7", CultureInfo.InvariantCulture);
            case int[] or float[] or string[]:
                string?[] items = [.. ((Array)thing).Cast<object?>().Select(ObjectToJSONString)];
                return items.Contains(null) ? null : $"[{string.Join(',', items)}]";
            default:
                Log.Error($"{thing?.GetType().Name ?? "null"} NOT SUPPORT");
                return null;
        }
    }

    // Only what JSON demands: the serializer's own escaping would also change names with accents or emoji on the wire.
    private static string Escape(char letter) =>
        letter switch
        {
            '"' or '\\' => $"\\{letter}",
            < ' ' => $"\\u{(int)letter:x4}",
            _ => $"{letter}",
        };
}
