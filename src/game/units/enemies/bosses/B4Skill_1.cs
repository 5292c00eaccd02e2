/*
 * Aims the beams once, as the cast starts, and switches them off with the delayed strike. That
 * strike takes its victims from Battle.GetHeroes at that moment, not from the beams.
 */
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The queen fixes a beam on each hero, and then strikes every hero and barrier.</summary>
public sealed class B4Skill_1(Beam[] beamList) : EnemySkill
{
    private const float SecondsToStrike = 0.1f;

    public float xDamagePercent = 130;

    public override TrackEntry OnSkill()
    {
        List<HeroExControl> heroes = Battle.heroExs;
        for (int i = 0; i < beamList.Length; i++)
        {
            // With 3 beams and 2 heroes the third beam goes dark; heroes beyond the last beam get
            // none.
            beamList[i].Node.Active = i < heroes.Count;
            if (i < heroes.Count)
                beamList[i].AimAt(heroes[i].Center);
        }
        return base.OnSkill();
    }

    protected override void TriggerSkill()
    {
        Announce();
        CallAfter(SecondsToStrike, DamageAllHero);
    }

    private void DamageAllHero()
    {
        StrikeEach(Battle.GetHeroes(), HeavyBlow(xDamagePercent));
        foreach (Beam beam in beamList)
            beam.Node.Active = false;
    }
}
