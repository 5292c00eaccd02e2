namespace Vellmarch.Battle;

/// <summary>Fires all its guns together, sharing the damage among them. A close hit deals one gun's share.</summary>
public sealed class HeroAttackDuelist : HeroAttack
{
    public override void TriggerAttack()
    {
        BattleSound.Play(soundTriggerAttack);
        InfoAttacker blow = RangedBlow(guns.Shots.Count, Hero.Range);
        if (HitTargetIn(CastClose(), blow))
            guns.FlashAll();
        else if (guns.Any)
            guns.FireAll(blow);
        else
            Swing(blow);
    }
}
