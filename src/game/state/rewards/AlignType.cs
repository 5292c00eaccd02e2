namespace Vellmarch;

/// <summary>How the rewards popup lays its rewards out.</summary>
public enum AlignType
{
    /// <summary>In a row.</summary>
    Horizontal,

    /// <summary>In a circle.</summary>
    Cicler,
}
