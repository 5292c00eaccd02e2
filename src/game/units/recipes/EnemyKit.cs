using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>One row of the roster: how an enemy differs from the plain one, which walks up and strikes.</summary>
internal sealed record EnemyKit
{
    private static readonly Func<EnemyBuilder, EnemySkill[]> noSkills = _ => [];

    public EnemyRank Rank { get; init; }
    public Physique Physique { get; init; } = Physique.Swarm;

    public Func<EnemyBuilder, EnemyExControl> Control { get; init; } = _ => new EnemyExControl();
    public Func<EnemyMove> Move { get; init; } = () => new EnemyMove();
    public Func<EnemyBuilder, EnemyAttack> Attack { get; init; } = _ => new EnemyAttack();
    public Func<EnemyBuilder, EnemySkill[]> Skills { get; init; } = noSkills;
    public Func<Component>? Marker { get; init; }

    /// <summary>Mini-bosses and bosses.</summary>
    public bool IsBoss => Rank != EnemyRank.Swarm;

    public bool Casts => Skills != noSkills;

    /// <summary>Its blows land where it stands, so it does not step in to strike.</summary>
    public bool StrikesFromAfar { get; init; }

    /// <summary>It dies in its own blast, and so has no death of its own to show.</summary>
    public bool Bursts { get; init; }

    /// <summary>Its figure does not turn with the unit.</summary>
    public bool StaysUpright { get; init; }

    /// <summary>Its sounds, where they are not the ones named after its id.</summary>
    public string? MoveSound { get; init; }

    public string? AttackSound { get; init; }
    public string? DeathSound { get; init; }
    public string SkillSound { get; init; } = "boss_skill";
}
