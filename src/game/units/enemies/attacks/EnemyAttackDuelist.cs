using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>Strikes its target directly when that is close, and otherwise fires all its guns at once.</summary>
public class EnemyAttackDuelist : EnemyAttack
{
    /// <summary>Without guns it reaches this far, up the field.</summary>
    private const float UnarmedReach = 13.6f;

    protected override void TriggerAttack()
    {
        if (StrikeTargetAmong(HeroesClose()))
            guns.FlashAll();
        else if (guns.Any)
            guns.FireAll(Unit.Blow);
        else
            StrikeTargetAmong(
                HeroesIn(Node.Position + new Vector2(0, UnarmedReach / 2), new(sizeAttackX, UnarmedReach))
            );
    }

    private bool StrikeTargetAmong(Collider[] found)
    {
        if (Unit.target is not { } target || !found.Contains(target.collider2D))
            return false;
        Strike(target, Unit.Blow);
        return true;
    }
}
