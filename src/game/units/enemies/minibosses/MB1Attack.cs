using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The crab's attack is the ordinary one.</summary>
public sealed class MB1Attack : EnemyAttack;
