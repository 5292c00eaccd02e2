using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>Marks the dasher.</summary>
public sealed class EnemyE12ExControl : Component;
