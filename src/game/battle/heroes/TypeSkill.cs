namespace Vellmarch.Battle;

/// <summary>How the player casts a skill from its button.</summary>
public enum TypeSkill
{
    Click,

    /// <summary>By dragging a direction.</summary>
    CastLineOne,

    /// <summary>By dragging to a point.</summary>
    CastAoe,

    /// <summary>By dragging onto an enemy.</summary>
    CastTarget,

    /// <summary>By dragging to the middle of a row of barriers.</summary>
    CastWall,
}
