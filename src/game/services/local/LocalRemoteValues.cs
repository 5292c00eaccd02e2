using System.Globalization;
using System.Text.Json;

namespace Vellmarch.Services;

/// <summary>Remote configuration from an optional JSON object in the data folder, read once, at the fetch.</summary>
public sealed class LocalRemoteValues : IRemoteValues
{
    public const string FileName = "remote-values.json";

    private readonly Func<string?> readJson;
    private Dictionary<string, string>? defaults;
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public LocalRemoteValues() => readJson = ReadFile;

    /// <summary>Serves a text in place of the file.</summary>
    public LocalRemoteValues(string json) => readJson = () => json;

    public FetchStatus LastFetch { get; private set; }
    public IEnumerable<string> Keys => defaults?.Keys.Union(active.Keys) ?? [];

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        this.defaults = defaults.ToDictionary(
            pair => pair.Key,
            pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""
        );

    public Task FetchAsync()
    {
        try
        {
            fetched = readJson() is { } json ? Parse(json) : [];
            LastFetch = FetchStatus.Success;
        }
        catch (Exception error)
            when (error
                    is JsonException
                        or InvalidOperationException
                        or IOException
                        or UnauthorizedAccessException
                        or DataFolderException
            )
        {
            Log.Error($"Cannot read {FileName}: {error.Message}");
            LastFetch = FetchStatus.Error;
        }
        return Task.CompletedTask;
    }

    public void Activate() => active = fetched;

    public string? Read(string key) =>
        defaults == null ? null : active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    private static string? ReadFile() => DataFile.ReadText(Path.Combine(Device.DataFolder, FileName));

    // A string gives its content and anything else its JSON, so a record may be written as text or as an object.
    private static Dictionary<string, string> Parse(string json)
    {
        using JsonDocument document = JsonDocument.Parse(json);
        Dictionary<string, string> values = [];
        foreach (JsonProperty property in document.RootElement.EnumerateObject())
            values[property.Name] = property.Value.ToString();
        return values;
    }
}
