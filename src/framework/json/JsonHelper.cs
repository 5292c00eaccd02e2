/*
 * Converts whole arrays to and from text through Json. Both readers share one path that turns a
 * JsonException into null, so callers must check the result before using it.
 */
using System.Text.Json;

namespace Utilities;

/// <summary>Bare JSON arrays of records. An unreadable text logs the element type's name and gives none.</summary>
public static class JsonHelper
{
    public static List<T>? GetJsonList<T>(string? json) => Read<List<T>>(json, typeof(T));

    public static T[]? GetJsonArray<T>(string? json) => Read<T[]>(json, typeof(T));

    public static string ListToJson<T>(List<T>? list) => Json.Write(list ?? []);

    public static string ArrayToJson<T>(T[]? array) => Json.Write(array ?? []);

    private static TArray? Read<TArray>(string? json, Type element)
        where TArray : class
    {
        TArray? items;
        try
        {
            items = Json.Read<TArray>(json);
        }
        catch (JsonException)
        {
            items = null;
        }
        // Reached after a caught failure and also when the read itself yields null.
        if (items is null)
            Log.Error(element.Name);
        return items;
    }
}
