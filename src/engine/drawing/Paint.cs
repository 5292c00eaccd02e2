using System.Text.Json;

namespace Vellmarch.Engine;

/// <summary>A named colour with its shade and its light, from "Art/paints".</summary>
public sealed record Paint(Color Base, Color Shade, Color Light)
{
    private static readonly Lazy<Dictionary<string, Paint>> table = new(Load);

    /// <summary>The paint of that name, or one mixed from a colour such as "#ff8800"; null for anything else.</summary>
    public static Paint? Find(string name)
    {
        if (table.Value.TryGetValue(name, out Paint? paint))
            return paint;
        if (!name.StartsWith('#') || !Color.TryParse(name, out Color color))
            return null;
        return new(color, Color.Lerp(color, Color.Hex(0x2a1850), 0.32f), Color.Lerp(color, Color.White, 0.55f));
    }

    private static Dictionary<string, Paint> Load() =>
        JsonSerializer
            .Deserialize<Dictionary<string, string[]>>(Resources.ReadText("Art/paints") ?? "{}")!
            .ToDictionary(
                row => row.Key,
                row => new Paint(Color.Parse(row.Value[0]), Color.Parse(row.Value[1]), Color.Parse(row.Value[2]))
            );
}
