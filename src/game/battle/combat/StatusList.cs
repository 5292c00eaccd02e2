namespace Vellmarch.Battle;

/// <summary>
/// The buffs, or the debuffs, that a unit holds: one per key, in the order they came, each with its playing effect.
/// </summary>
public sealed class StatusList<T>(BattleUnit holder)
    where T : TimedStatus
{
    /// <summary>Long enough for a stopped effect's last particles to die.</summary>
    private const float LingerSeconds = 2;

    private readonly List<(T Status, ParticleMan? Effect)> held = [];

    public int Count => held.Count;

    public T this[int index] => held[index].Status;

    /// <summary>
    /// Holds a copy of a status, and gives that copy. One with the same key is replaced in its place and hands over
    /// its effect; otherwise the effect begins at an offset from the holder.
    /// </summary>
    public T Add(T status, Vector2 effectOffset = default)
    {
        T copy = status with { };
        if (IndexOf(status.baseId) is >= 0 and int index)
            held[index] = (copy, held[index].Effect);
        else
            held.Add((copy, Show(copy.effect, effectOffset)));
        return copy;
    }

    /// <summary>Removes whatever is held under a status's key.</summary>
    public void Remove(T status)
    {
        if (IndexOf(status.baseId) is >= 0 and int index)
            RemoveAt(index);
    }

    public void Clear()
    {
        while (Count > 0)
            RemoveAt(Count - 1);
    }

    /// <summary>Counts the timed ones down by a physics step, and says whether any ran out.</summary>
    public bool Tick()
    {
        int before = Count;
        for (int i = Count - 1; i >= 0; i--)
        {
            if (this[i].timePlay > 0 && (this[i].timePlay -= Time.PhysicsStep) <= 0)
                RemoveAt(i);
        }
        return Count < before;
    }

    public float Sum(Func<T, float> stat)
    {
        float sum = 0;
        foreach ((T status, _) in held)
            sum += stat(status);
        return sum;
    }

    public bool Any(Func<T, bool> test) => Find(test) != null;

    public T? Find(Func<T, bool> test)
    {
        foreach ((T status, _) in held)
        {
            if (test(status))
                return status;
        }
        return null;
    }

    private int IndexOf(int key)
    {
        int index = Count - 1;
        while (index >= 0 && this[index].baseId != key)
            index--;
        return index;
    }

    private ParticleMan? Show(ParticleMan? template, Vector2 offset)
    {
        if (SimplePool.Spawn(template, holder.Node.Position + offset, parent: holder) is not { } effect)
            return null;
        (effect.Node.LocalZ, effect.Node.WorldScale) = (-1, Vector2.One);
        effect.Play();
        return effect;
    }

    private void RemoveAt(int index)
    {
        ParticleMan? effect = held[index].Effect;
        held.RemoveAt(index);
        if (effect == null)
            return;
        effect.Stop();
        // Out of the holder first, whose deactivation would otherwise lose the effect to its pool.
        effect.Node.SetParent(GameplayController.Instance.transformPool, keepWorld: true);
        SimplePool.Despawn(effect, delay: LingerSeconds);
    }
}
