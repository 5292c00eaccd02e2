using System.Text.Json;

namespace Vellmarch;

/// <summary>Loads the resources that hold one JSON record each.</summary>
internal static class RecordResource
{
    /// <summary>The record at a path. A missing or damaged file is logged by name and gives the record's defaults.</summary>
    public static T Load<T>(string path)
        where T : class, new()
    {
        try
        {
            return Json.Read<T>(Resources.ReadText(path) ?? "") ?? throw new JsonException("it is missing or empty");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read {path}: {error.Message}");
            return new T();
        }
    }
}
