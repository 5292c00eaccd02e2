namespace Vellmarch;

/// <summary>A row of Data/GearStarUpStat: what each stat of one kind of gear gains per star.</summary>
public sealed class GearStarUpStat
{
    public int id;
    public int damage;
    public int hp;
    public int armor;
    public int critRate;
    public int accuracy;
    public int bonusHp;
    public int bonusHpRegen;
    public int bonusDamage;
    public int bonusMovement;
    public int bonusArmor;
    public int bonusAttackSpeed;
    public int bonusAccuracy;
    public int bonusDodge;
    public int bonusCritRate;
    public int bonusCritDamage;
    public int bonusAttackRange;
}
