using System.Text.Json;
using Vellmarch.Services;

namespace Vellmarch;

/// <summary>
/// A remote text that holds a JSON record. The service is asked at every read, so that a late fetch takes effect, but a
/// text is parsed and checked only once: some callers read every frame. A record that is malformed, or that the game
/// could not use, is refused whole, with a line in the log, and reads as none.
/// </summary>
internal sealed class RemoteRecord<T>(string key, Func<T, string?>? check = null)
    where T : class
{
    private string text = "";
    private T? record;

    /// <summary>The record, or null when the text is blank or refused.</summary>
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
        if (string.IsNullOrWhiteSpace(json))
            return null;
        string? fault;
        T? read = null;
        try
        {
            read = Json.Read<T>(json);
            fault = RecordRules.FaultOf(read) ?? (read is null ? null : check?.Invoke(read));
        }
        catch (JsonException error)
        {
            fault = error.Message;
        }
        if (fault is null)
            return read;
        RemoteValueRules.Refuse(key, fault);
        return null;
    }
}
