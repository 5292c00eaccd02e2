/*
 * Holds the table row for one kind of hero, which HeroData reads as the base for its stats, texts
 * and skills, and finds the sprites and rank name that go with it.
 */
namespace Vellmarch;

/// <summary>A row of Data/Hero: one kind of hero, with its stats at level 1.</summary>
public sealed class HeroDefinition : IComparable<HeroDefinition>
{
    public int id;
    public string name = "";

    /// <summary>Whether a summon can give this kind.</summary>
    public bool active;
    public string skin = "";
    /// <summary>
    /// The arrays and strings start empty, not null, so the blank definition that HeroData begins
    /// with can be read.
    /// </summary>
    public int[] attackTypes = [];
    public int rank;
    public int race;
    public int element;
    public int targetToEnemy;
    public float[] skillValues = [];
    /// <summary>
    /// Serves as the end of a localization key: a value of X looks up PASSIVE_SKILL_NAME_X, and an
    /// empty one gives an empty name.
    /// </summary>
    public string passiveSkill1Name = "";
    /// <summary>
    /// The text put into the passive's description where its format has {0}; when empty, HeroData
    /// shows no description.
    /// </summary>
    public string passiveSkill1 = "";
    public string passiveSkill2Name = "";
    public string passiveSkill2 = "";
    public string specialSkillName = "";
    public float cooldown;
    public int lvBase;
    public int starMax;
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
    public bool invisible;
    public float bulletSpeed;

    public Sprite? GetIcon() => AssetsCollection.instance.heroIcon.GetAsset(id - 1);

    /// <summary>
    /// Elements count from 1 and assets from 0, so element 1 takes asset 0.
    /// </summary>
    public Sprite? GetElementIcon() => AssetsCollection.instance.elementIcon.GetAsset(element - 1);

    public Sprite? GetRankIcon() => AssetsCollection.instance.GetRankIcon(rank);

    public Sprite? GetRankElementIcon() => AssetsCollection.instance.GetRankElementIcon(rank);

    public string GetRankName() => Ranks.Name(rank);

    /// <summary>
    /// Orders by id, and a null counts as smaller than any row.
    /// </summary>
    public int CompareTo(HeroDefinition? other) => id.CompareTo(other?.id);
}
