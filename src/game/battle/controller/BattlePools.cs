using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>A list of barriers used as a pool.</summary>
public sealed record HeroControlsPool(List<HeroControl> list);

/// <summary>A list of traps of one kind used as a pool.</summary>
public sealed record TrapControlsPool(List<TrapControl> list);

/// <summary>A template with the copies of it that a scene already holds, which its pool adopts.</summary>
public sealed record BuiltInPooling<T>(T template, List<T> builtIn)
    where T : Component
{
    public void Seed(PoolsContainer<T> pools) => pools.CreatePool(template, builtIn);
}
