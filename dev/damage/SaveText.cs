using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellmarch.Dev;

/// <summary>A preference file open for damage: its entries, and the game's slot within them as key and value texts.</summary>
public sealed class SaveText
{
    private readonly JsonObject file;

    private SaveText(JsonObject file, GoodSave? good) => (this.file, Good) = (file, good!);

    /// <summary>The good save that this one is made from.</summary>
    public GoodSave Good { get; }

    /// <summary>The file's text once damaged; none to leave no current file.</summary>
    public string? File { get; set; }

    private JsonObject Texts =>
        file["texts"] as JsonObject ?? throw new InvalidOperationException("The file holds no texts.");

    /// <summary>The slot's own text, as the file holds it.</summary>
    public string? Slot
    {
        get => Texts[GameData.SlotId]?.GetValue<string>();
        set
        {
            if (value is null)
                Texts.Remove(GameData.SlotId);
            else
                Texts[GameData.SlotId] = value;
            File = file.ToJsonString();
        }
    }

    public static SaveText Parse(string text, GoodSave? good = null) =>
        new(JsonNode.Parse(text)!.AsObject(), good) { File = text };

    public static SaveText? TryParse(string text)
    {
        try
        {
            return Parse(text) is { Slot: not null } save && save.Entries() is not null ? save : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Changes a preference entry of the file other than the slot.</summary>
    public void EditEntry(string name, Func<string, string> edit)
    {
        Texts[name] = edit(Texts[name]!.GetValue<string>());
        File = file.ToJsonString();
    }

    /// <summary>Gives an int preference entry of the file a value, adding it if it is absent.</summary>
    public void SetInt(string name, int value)
    {
        file["ints"]!.AsObject()[name] = value;
        File = file.ToJsonString();
    }

    /// <summary>Gives a text preference entry of the file other than the slot a value, adding it if it is absent.</summary>
    public void SetText(string name, string value)
    {
        Texts[name] = value;
        File = file.ToJsonString();
    }

    /// <summary>The value text of one entry of the slot.</summary>
    public string? Get(string key) =>
        Entries()?.FirstOrDefault(entry => entry?["k"]?.GetValue<string>() == key)?["v"]?.GetValue<string>();

    /// <summary>Gives an entry of the slot a value text, adding it if it is absent.</summary>
    public void Set(string key, string value)
    {
        var entries = Entries()!;
        if (entries.FirstOrDefault(entry => entry?["k"]?.GetValue<string>() == key) is { } entry)
            entry["v"] = value;
        else
            entries.Add(new JsonObject { ["k"] = key, ["v"] = value });
        Slot = entries.ToJsonString();
    }

    /// <summary>The keys of the slot's entries, in order.</summary>
    public IEnumerable<string> Keys() =>
        Entries()?.Select(entry => entry?["k"]?.GetValue<string>()).OfType<string>() ?? [];

    /// <summary>Changes the entries of the slot as JSON, which may then hold what the game never writes.</summary>
    public void EditEntries(Action<JsonArray> edit)
    {
        var entries = Entries()!;
        edit(entries);
        Slot = entries.ToJsonString();
    }

    /// <summary>Changes one record of a list of saved records, such as a hero.</summary>
    public void EditRecord(string key, int index, Action<JsonObject> edit) =>
        EditRecords(key, records => edit(records[index]));

    /// <summary>Changes the records of a list of saved records, which may be added to or removed.</summary>
    public void EditRecords(string key, Action<List<JsonObject>> edit)
    {
        List<JsonObject> records =
        [
            .. JsonNode
                .Parse(Get(key) ?? "[]")!
                .AsArray()
                .Select(text => JsonNode.Parse(text!.GetValue<string>())!.AsObject()),
        ];
        edit(records);
        Set(key, new JsonArray([.. records.Select(record => JsonValue.Create(record.ToJsonString()))]).ToJsonString());
    }

    private JsonArray? Entries() => Slot is { } slot ? JsonNode.Parse(slot) as JsonArray : null;
}
