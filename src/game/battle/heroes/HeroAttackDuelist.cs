namespace Vellmarch.Battle;

/// <summary>Fires all its guns together, sharing the damage among them. A close hit deals one gun's share.</summary>
public sealed class HeroAttackDuelist : HeroAttack
{
    public override void TriggerAttack()
    {
        BattleSound.Play(soundTriggerAttack);
        InfoAttacker blow = RangedBlow(shots.Length, Hero.Range);
        if (HitTargetIn(CastClose(), blow))
            Array.ForEach(muzzles, static muzzle => muzzle.Play());
        else if (shots.Length > 0)
            FireAllGuns(blow);
        else
            Swing(blow);
    }
}
