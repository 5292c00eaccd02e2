using System.Collections;
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>Gives an enemy one of the nearest heroes or barriers to go for, and another when that one has fallen.</summary>
public sealed class EnemyAutoTarget : EnemyPart
{
    private const float SecondsBetweenChecks = 1;
    private const int Candidates = 3;

    private Routine? findTarget;

    /// <summary>Begins the search anew, with a check at once.</summary>
    public override void Init()
    {
        base.Init();
        findTarget?.Stop();
        findTarget = StartRoutine(FindTarget());
    }

    /// <summary>
    /// One of the nearest that lie ahead of the unit. It strikes only what is below it, so a barrier raised behind it,
    /// above where it has walked to, is one it could never reach; only when nothing lies ahead does it turn back.
    /// </summary>
    public HeroControl? GetPrioritizeHero(List<HeroControl> heroes)
    {
        float ahead = Unit.attack.Origin.Y;
        return Nearest(hero => !hero.IsDead() && hero.Node.Position.Y <= ahead)
            ?? Nearest(static hero => !hero.IsDead());

        HeroControl? Nearest(Func<HeroControl, bool> can) =>
            Targeting.Choose(heroes, can, Node.Position, Candidates, Unit.Kind.TargetToHero);
    }

    private IEnumerator FindTarget()
    {
        while (!Unit.IsDead())
        {
            if (Unit.target?.IsDead() != false)
                Unit.target = GetPrioritizeHero(Battle.GetHeroes());
            yield return Yielders.Get(SecondsBetweenChecks);
        }
    }
}
