using System.Text.Json;
using Vellmarch.Services;

namespace Vellmarch;

/// <summary>
/// A remote text that holds a JSON record. The service is asked at every read, so that a late fetch takes effect, but a
/// text is parsed only once: some callers read every frame.
/// </summary>
internal sealed class RemoteRecord<T>(string key, Action<JsonException>? onUnreadable = null)
    where T : class
{
    private string text = "";
    private T? record;

    /// <summary>The record, or null when the text is blank or unreadable.</summary>
    public T? Value
    {
        get
        {
            string current = CloudRemote.Instance.GetStringValue(key, "");
            if (current != text)
                (text, record) = (current, Parse(current));
            return record;
        }
    }

    private T? Parse(string json)
    {
        try
        {
            return string.IsNullOrWhiteSpace(json) ? null : Json.Read<T>(json);
        }
        catch (JsonException error)
        {
            onUnreadable?.Invoke(error);
            return null;
        }
    }
}
