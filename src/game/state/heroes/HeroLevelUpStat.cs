namespace Vellmarch;

/// <summary>A row of Data/HeroLevelUpStat: what each stat of one kind of hero gains per level.</summary>
public sealed class HeroLevelUpStat
{
    public int id;
    public string name = "";
    public int rank;
    public int lvUp;
    public float hp;
    public float hpRegen;
    public float damage;
    public float movement;
    public float armor;
    public float attackSpeed;
    public float accuracy;
    public float knockback;
    public float dodge;
    public float critRate;
    public float critDamage;
    public float attackRange;
    public float bulletSpeed;
}
