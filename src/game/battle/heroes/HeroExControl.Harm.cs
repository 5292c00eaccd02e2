namespace Vellmarch.Battle;

public sealed partial class HeroExControl
{
    public readonly StatusList<SkillBuff> skillBuffs;
    public readonly StatusList<SkillNerf> skillNerfs;

    /// <summary>In percent.</summary>
    public float DamageReduction => skillBuffs.Sum(static buff => buff.damageReduction);

    public float Shield => skillBuffs.Sum(static buff => buff.shield);
    public float ShieldMax => skillBuffs.Sum(static buff => buff.shieldMax);
    public bool Immortal => skillBuffs.Any(static buff => buff.immortal);

    /// <summary>Its animation stands still, and with it the blows that land on animation events.</summary>
    public bool Stun => skillNerfs.Any(static nerf => nerf.stun);

    public void AddBuff(SkillBuff buff)
    {
        skillBuffs.Add(buff);
        Heal(MathF.Max(buff.healHP, 0));
    }

    public void RemoveBuff(SkillBuff buff) => skillBuffs.Remove(buff);

    public void AddNerf(SkillNerf nerf)
    {
        if (IsDead())
            return;
        skillNerfs.Add(nerf, Offset);
        // Only a stun freezes. A debuff that replaces one leaves the hero as it was until a debuff goes.
        if (!nerf.stun)
            return;
        ShowSkillNerfColor(nerf.color, nerf.timePlay);
        skeletonAnimation.TimeScale = 0;
    }

    public void RemoveNerf(SkillNerf nerf)
    {
        skillNerfs.Remove(nerf);
        FreezeIfStunned();
    }

    /// <summary>Ends the protection that a hero gives this one.</summary>
    public void RemoveBarrierDamageTarget(HeroExControl protector)
    {
        if (skillBuffs.Find(buff => buff.damagedTarget == protector) is { } protection)
            RemoveBuff(protection);
    }

    /// <summary>A protected hero still gets the hit's debuff. The hit is passed on once at most.</summary>
    public override void GetHit(InfoAttacker infoAttacker)
    {
        if (IsDead())
            return;
        HeroExControl taker = FindProtector() ?? this;
        if (infoAttacker.skillNerf is { } nerf)
        {
            AddNerf(nerf);
            if (taker != this)
                taker.AddNerf(nerf);
        }
        taker.Suffer(infoAttacker);
    }

    /// <summary>Life steal: regains a percent of damage dealt, by default the percent that its buffs give.</summary>
    public void GetHPBack(float damage, float? percent = null) =>
        Heal(damage * (percent ?? skillBuffs.Sum(static buff => buff.hpStealByPercentDamage)) / 100);

    public void ShowRedColor() => tint.ShowRedColor();

    public void ShowSkillNerfColor(Color color, float timeMax) => tint.Show(color, timeMax);

    protected override Vector2? ShowHealth() => hpBar?.ShowHP(HP, HP_MAX, Shield, ShieldMax);

    private HeroExControl? FindProtector()
    {
        for (int i = skillBuffs.Count - 1; i >= 0; i--)
        {
            if (skillBuffs[i].damagedTarget is { } protector && protector != this && !protector.IsDead())
                return protector;
        }
        return null;
    }

    private void Suffer(InfoAttacker hit)
    {
        float dealt = ConfigStats.GetDamInBattle(
            out bool isCrit,
            hit.damageAttacker,
            Armor,
            hit.critRate,
            hit.critDamage,
            hit.enemyExControl?.Element ?? Element,
            Element,
            hit.accuracyAttacker,
            Dodge
        );
        dealt *= 1 - DamageReduction / 100;
        float loss = dealt > 0 ? Absorb(dealt) : 0;
        if (loss >= HP && Immortal)
            HP = 1;
        else if (Survives(loss))
            SoundHit(isCrit);
        ShowRedColor();
        ShowHit(dealt, isCrit);
    }

    /// <summary>Spends the shields on a hit, newest first, and gives what is left of it.</summary>
    private float Absorb(float rest)
    {
        for (int i = skillBuffs.Count - 1; i >= 0 && rest > 0; i = Math.Min(i, skillBuffs.Count) - 1)
        {
            SkillBuff buff = skillBuffs[i];
            if (Breaks(ref buff.shield, ref rest))
                RemoveBuff(buff);
            if (buff.damagedTarget == this && Breaks(ref buff.shieldBarrier, ref rest))
                EndProtection();
        }
        return rest;
    }

    private static bool Breaks(ref float shield, ref float rest)
    {
        if (shield <= 0)
            return false;
        (shield, rest) = (MathF.Max(shield - rest, 0), MathF.Max(rest - shield, 0));
        return rest > 0;
    }

    private void EndProtection()
    {
        foreach (HeroExControl hero in Battle.heroExs)
            hero.RemoveBarrierDamageTarget(this);
    }

    private void StepStatuses()
    {
        if (skillNerfs.Tick())
            FreezeIfStunned();
        if (skillBuffs.Tick())
            ShowHealth();
    }

    private void DropStatuses()
    {
        skillNerfs.Clear();
        skillBuffs.Clear();
        FreezeIfStunned();
    }

    private void FreezeIfStunned() => skeletonAnimation.TimeScale = Stun ? 0 : 1;
}
