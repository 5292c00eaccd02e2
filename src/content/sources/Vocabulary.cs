/*
 * Ties the words written in source columns to the game's numeric ids: an enum member's name is the
 * word and its value is the id. The table generators pick an enum as the type argument, as in
 * IdOf<Rank>("rank"), and get back plain ints. Member names are also used as column headings for
 * elements and for the ranks of summon pools, so renaming a member means editing the sources too.
 */
namespace Vellmarch.Dev;

/// <summary>The words that the sources use for the game's ids.</summary>
public static class Vocabulary
{
    public enum Rank
    {
        C = IDs.RANK_C,
        B = IDs.RANK_B,
        A = IDs.RANK_A,
        S = IDs.RANK_S,
        SS = IDs.RANK_SS,
    }

    public enum Element
    {
        Electric = IDs.ELEMENT_ELECTRIC,
        Metallic = IDs.ELEMENT_METALIC,
        Nitrogen = IDs.ELEMENT_NITROGEN,
        Lava = IDs.ELEMENT_LAVA,
    }

    public enum Race
    {
        Human = IDs.RACE_HUMAN,
        Cyborg = IDs.RACE_CYBORG,
        Biotic = IDs.RACE_HUMANOID_BIOTIC,
        Robot = IDs.RACE_ROBOTIC,
        Monster = IDs.RACE_MONSTER,
    }

    public enum Reach
    {
        Trap = IDs.ATTACK_TYPE_TRAP,
        Melee = IDs.ATTACK_TYPE_MELEE,
        Range = IDs.ATTACK_TYPE_RANGE,
        Fly = IDs.ATTACK_TYPE_FLY,
    }

    public enum GearSlot
    {
        Weapon = IDs.SLOT_WEAPON,
        Armor = IDs.SLOT_ARMOR,
        Helmet = IDs.SLOT_HELMET,
        Accessory = IDs.SLOT_ACCESSORY,
    }

    public enum Period
    {
        Day = IDs.DAILY_PACK,
        Week = IDs.WEEKLY_PACK,
        Month = IDs.MONTHLY_PACK,
    }

    public enum Prize
    {
        Common = IDs.SLOT_TYPE_COMMON_AND_UNCOMMON,
        Rare = IDs.SLOT_TYPE_RARE,
        Mythic = IDs.SLOT_TYPE_MYTHIC,
        Legendary = IDs.SLOT_TYPE_LEGENDARY,
        Gem = IDs.SLOT_TYPE_GEM,
    }

    /// <summary>The game's day codes, which skip 1.</summary>
    public enum Day
    {
        Sun = 0,
        /// <summary>
        /// The members after this one count on from 2, so Tue is 3 and Sat is 7; a member inserted
        /// among them would shift the later codes.
        /// </summary>
        Mon = 2,
        Tue,
        Wed,
        Thu,
        Fri,
        Sat,
    }

    /// <summary>The id that the word in a column stands for.</summary>
    public static int IdOf<T>(this SourceRow row, string column)
        where T : struct, Enum => Convert.ToInt32(row.As<T>(column));

    /// <summary>
    /// Parses word by word, so the ids come in the order in which Words gives them: Mon and Wed
    /// become [2, 4].
    /// </summary>
    public static int[] IdsOf<T>(this SourceRow row, string column)
        where T : struct, Enum => [.. row.Words(column).Select(word => Convert.ToInt32(row.Parse<T>(word)))];
}
