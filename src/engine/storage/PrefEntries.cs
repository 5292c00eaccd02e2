using System.Text.Json.Serialization;

namespace Vellmarch.Engine;

/// <summary>The contents of a preference store, in the shape of its file.</summary>
public sealed class PrefEntries
{
    [JsonRequired]
    public Dictionary<string, string> Texts { get; init; } = [];

    [JsonRequired]
    public Dictionary<string, int> Ints { get; init; } = [];

    public PrefEntries Copy() => new() { Texts = new(Texts), Ints = new(Ints) };
}
