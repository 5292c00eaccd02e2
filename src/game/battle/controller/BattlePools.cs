using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>A list of barriers used as a pool.</summary>
public sealed record HeroControlsPool(List<HeroControl> list);

/// <summary>A list of traps of one kind used as a pool.</summary>
public sealed record TrapControlsPool(List<TrapControl> list);
