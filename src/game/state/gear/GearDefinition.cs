/*
 * Holds the table row for one kind of gear and turns its numeric columns into what a screen shows,
 * looking up sprites, rank names and colours from the id, rank and slot.
 */
namespace Vellmarch;

/// <summary>A row of Data/Gear: one kind of gear, with its stats at star 1.</summary>
public sealed class GearDefinition : IComparable<GearDefinition>
{
    public int id;
    public string name = "";
    public int slot;
    public int rank;

    /// <summary>The description.</summary>
    public string AI = "";
    public int starBase;
    public int starMax;
    public float damage;
    public float hp;
    public float armor;
    public float critRate;
    public float accuracy;
    public float bonusHp;
    public float bonusHpRegen;
    public float bonusDamage;
    public float bonusMovement;
    public float bonusArmor;
    public float bonusAttackSpeed;
    public float bonusAccuracy;
    public float bonusDodge;
    public float bonusCritRate;
    public float bonusCritDamage;
    public float bonusAttackRange;
    public int coinCost;
    public int gemCost;

    /// <summary>
    /// Ids count from 1 and the icon list from 0, so gear 1 takes asset 0 and gear 12 takes asset
    /// 11.
    /// </summary>
    public Sprite? GetIcon() => AssetsCollection.instance.gearIcon.GetAsset(id - 1);

    public Sprite? GetRankIcon() => AssetsCollection.instance.GetRankIcon(rank);

    public string GetRankName() => Ranks.Name(rank);

    public string GetSlotName() =>
        slot switch
        {
            IDs.SLOT_WEAPON => "Weapon",
            IDs.SLOT_ARMOR => "Armor",
            IDs.SLOT_HELMET => "Helmet",
            IDs.SLOT_ACCESSORY => "Accessory",
            _ => "",
        };

    /// <summary>
    /// ColorTag supplies the opening tag that the literal closing tag here must match.
    /// </summary>
    public string GetDescription() => $"{Ranks.ColorTag(rank)}{AI}</color>";

    /// <summary>
    /// The nullable id is boxed for int's object overload, which returns 1 for null, so a row sorts
    /// after a missing one.
    /// </summary>
    public int CompareTo(GearDefinition? other) => id.CompareTo(other?.id);
}
