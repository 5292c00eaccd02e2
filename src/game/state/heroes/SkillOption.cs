using System.Text.Json.Serialization;

namespace Vellmarch;

/// <summary>The one switch that a hero turns on in its skill component.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<SkillOption>))]
public enum SkillOption
{
    None,
    Stun,
    Sleep,

    /// <summary>The buff goes to every hero, not only the caster.</summary>
    Team,
    Immortal,

    /// <summary>An unaimed bomb lands amid the enemies, not at random.</summary>
    Centre,
}
