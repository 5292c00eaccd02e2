namespace Vellmarch.Battle;

/// <summary>A beam that strikes once, slows its victims and may freeze them for good.</summary>
public sealed class HeroSkillChargeDamageSlowMovement : HeroSkillLine
{
    public bool isStun;

    /// <summary>The chance, in percent, of a stun without end.</summary>
    public float freezePercentByRus = 40;

    private float NerfSeconds => Value(0);
    private float CritRate => Value(1);
    private float CritDamage => Value(2);
    private float Slow => Value(3);

    /// <summary>An aimed beam keeps the hero, and so its direction, for as long as it shows.</summary>
    public override void LineCastSkill(Vector2 position)
    {
        base.LineCastSkill(position);
        currentPlaySkillTime += effectTime;
    }

    public override void TriggerSkill()
    {
        SkillNerf chill = Nerf(NerfSeconds) with
        {
            downMovementPercent = Slow,
            stun = isStun,
            stunPercent = freezePercentByRus,
        };
        Strike(Blow(100, chill) with { critRate = CritRate, critDamage = CritDamage });
    }
}
