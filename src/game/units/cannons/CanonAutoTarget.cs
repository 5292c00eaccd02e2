using System.Collections;
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>
/// Gives a cannon the nearest enemy once any is near, and until then one of the first few. Unlike a hero it also sees
/// the invisible.
/// </summary>
public sealed class CanonAutoTarget(CanonControl canonControl) : Component
{
    private const float SecondsBetweenSearches = 0.25f;
    private const float NearRadius = 8.8f;
    private const int FarCandidates = 4;

    private Routine? findTarget;

    /// <summary>Begins the search anew. Only one ever runs.</summary>
    public void Init()
    {
        findTarget?.Stop();
        findTarget = StartRoutine(FindTarget());
    }

    public EnemyControl? GetPrioritizeEnemy(List<EnemyControl> enemies, int randomLenght) =>
        Targeting.Choose(enemies, static enemy => !enemy.IsDead(), Node.Position, randomLenght);

    protected override void OnEnable() => Init();

    private IEnumerator FindTarget()
    {
        while (true)
        {
            List<EnemyControl> enemies = GameplayController.Instance.GetEnemies();
            if (Casts.AnyInCircle(Node.Position, NearRadius, tag: Field.EnemyTag))
                canonControl.target = GetPrioritizeEnemy(enemies, 1);
            else if (canonControl.target?.IsDead() != false)
                canonControl.target = GetPrioritizeEnemy(enemies, FarCandidates);
            yield return Yielders.Get(SecondsBetweenSearches);
        }
    }
}
