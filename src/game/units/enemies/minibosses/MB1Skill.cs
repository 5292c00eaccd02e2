using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>Hardens the crab for a while each time it has lost another share of its health. It is never cast.</summary>
public sealed class MB1Skill : EnemySkill
{
    private const float SecondsBetweenChecks = 0.5f;
    private const float HpLostPercentTrigger = 10;

    public float damageReductionPercent = 40;
    public float duration = 3;
    public ParticleMan? buffEffect;

    private float lastHPPercent;

    public override void Init()
    {
        base.Init();
        lastHPPercent = 100;
        CancelCalls();
        CallEvery(0, SecondsBetweenChecks, CheckCanSkill);
    }

    public override void End()
    {
        CancelCalls();
        base.End();
    }

    private void CheckCanSkill()
    {
        if (lastHPPercent - Unit.GetHPPercent() < HpLostPercentTrigger)
            return;
        lastHPPercent = Unit.GetHPPercent();
        Announce();
        Unit.AddBuff(new SkillBuff(Unit.Kind.Id, buffEffect, duration) { damageReduction = damageReductionPercent });
    }
}
