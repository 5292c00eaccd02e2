using System.Text.Json.Nodes;

namespace Utilities;

/// <summary>Reads a member of a JSON document, whether it was sent as a text or as a number or flag. Never fails.</summary>
public static class JSONNodeExt
{
    public static string GetString(this JsonNode? node, string key, string fallback = "") =>
        TextOf(node, key) ?? fallback;

    public static int GetInt(this JsonNode? node, string key, int fallback = 0) =>
        double.TryParse(TextOf(node, key), out double value) ? (int)value : fallback;

    public static float GetFloat(this JsonNode? node, string key, float fallback = 0) =>
        float.TryParse(TextOf(node, key), out float value) ? value : fallback;

    public static bool GetBoolean(this JsonNode? node, string key, bool fallback = false) =>
        bool.TryParse(TextOf(node, key), out bool value) ? value : fallback;

    private static string? TextOf(JsonNode? node, string key)
    {
        try
        {
            return ((node as JsonObject)?[key] as JsonValue)?.ToString();
        }
        catch (ArgumentException)
        {
            // An object that repeats a member's name fails only when it is first looked into.
            return null;
        }
    }
}
