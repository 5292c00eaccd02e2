namespace Vellmarch.Dev;

/// <summary>How far the player of a prepared save has come. In all of them the tutorials are skipped.</summary>
public enum Save
{
    /// <summary>Before the first mission, with the first hero only.</summary>
    New,

    /// <summary>At mission 1003, with four heroes of whom two fight, and what the first two missions paid.</summary>
    Early,

    /// <summary>At mission 4016 with every feature open: forty heroes, a trained team, all gear and deep pockets.</summary>
    Veteran,
}
