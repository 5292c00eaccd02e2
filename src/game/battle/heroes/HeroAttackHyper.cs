namespace Vellmarch.Battle;

/// <summary>Swings at a target within range, and at one beyond it throws a volley that always counts as out of range.</summary>
public sealed class HeroAttackHyper : HeroAttack
{
    private const float VolleyRange = 0.1f;

    public string[] nameOfAttackMeleeAnimations = ["melee"];
    public ParticleMan? muzzleMelee;
    public string soundStartMeleeAttack = "";
    public string soundTriggerMeleeAttack = "";

    /// <summary>The attack under way is the volley.</summary>
    public bool attackingRange { get; private set; } = true;

    public override bool CanAttack() => Battle.HasEnemyInReach();

    public override TrackEntry OnAttack()
    {
        float targetY = Hero.target?.IsDead() == false ? Hero.target.Node.Position.Y : Config.LOWEST_Y;
        attackingRange = targetY - Node.Position.Y > Hero.Range;
        return attackingRange ? base.OnAttack() : Begin(nameOfAttackMeleeAnimations, soundStartMeleeAttack);
    }

    public override void TriggerAttack()
    {
        BattleSound.Play(attackingRange ? soundTriggerAttack : soundTriggerMeleeAttack);
        if (attackingRange)
        {
            guns.FireAll(RangedBlow(guns.Shots.Count, VolleyRange));
            return;
        }
        muzzleMelee?.Play();
        Swing(Hero.Blow(1));
    }
}
