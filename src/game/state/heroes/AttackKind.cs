using System.Text.Json.Serialization;

namespace Vellmarch;

/// <summary>Which component makes a hero's ordinary attack.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<AttackKind>))]
public enum AttackKind
{
    /// <summary>Its guns fire in turn.</summary>
    Standard,

    /// <summary>Its guns fire together and share the damage.</summary>
    Duelist,

    /// <summary>A swing within its range, and a volley beyond.</summary>
    Hyper,
}
