using System.Text.Json.Serialization;

namespace Vellmarch;

/// <summary>What a hero fights with, which decides its rig and its sounds.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<WeaponFamily>))]
public enum WeaponFamily
{
    Rifle,
    Pistols,
    Cannon,
    Staff,
    Blade,
    Hammer,
}
