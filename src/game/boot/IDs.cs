/*
 * Gives the rest of the game one fixed set of integers for its currencies, rewards, units, gear,
 * goals, music and sounds. There is no state and nothing runs: the values are compile-time
 * constants, copied into the code that uses them, so an assembly built separately must be rebuilt
 * after a change. Numbering starts again from group to group, and a value has meaning only with
 * its group: 1 is at once CURRENCY_COIN, RANK_C and HSS1. As they are all plain int, the compiler
 * accepts an id of one group where another is expected.
 */
namespace Vellmarch;

/// <summary>The numbers by which tables, level files and saves name things. They are stored, so they never change.</summary>
public static class IDs
{
    // Currencies
    public const int CURRENCY_COIN = 1;
    public const int CURRENCY_GEM = 2;
    /// <summary>
    /// Hero experience is numbered as a currency, while the player's own experience is a reward
    /// kind, REWARD_TYPE_EXP_USER. The two cannot be looked up in the same group.
    /// </summary>
    public const int CURRENCY_EXP_HERO = 3;
    /// <summary>
    /// The four dusts stand in the order of the ELEMENT_ values, three higher: ELEMENT_ELECTRIC 1
    /// matches 4 and ELEMENT_LAVA 4 matches 7. The offset holds only while both runs keep their
    /// order.
    /// </summary>
    public const int CURRENCY_DUST_ELECTRIC = 4;
    public const int CURRENCY_DUST_METALIC = 5;
    public const int CURRENCY_DUST_NITROGEN = 6;
    public const int CURRENCY_DUST_LAVA = 7;
    public const int CURRENCY_MATERIAL = 8;
    public const int CURRENCY_TICKET = 9;
    public const int CURRENCY_POWER_FRAGMENT = 10;
    public const int CURRENCY_POWER_CRYSTAL = 11;
    public const int CURRENCY_DEVINE_CRYSTAL = 12;
    public const int CURRENCY_BLUE_CHIP = 13;
    public const int CURRENCY_GOLDEN_CHIP = 14;
    public const int CURRENCY_BLUE_HERO_FRAGMENT = 15;
    public const int CURRENCY_EPIC_HERO_FRAGMENT = 16;
    /// <summary>
    /// The two tickets are separate currencies and not neighbours, 9 and 17. A range test over them
    /// would also take in fragments, crystals and chips.
    /// </summary>
    public const int CURRENCY_TICKET_PVP = 17;
    public const int CURRENCY_HONOR = 18;

    // Reward kinds, and the reward ids that ask for a random pick
    public const int REWARD_TYPE_CURRENCY = 1;
    /// <summary>
    /// A reward's kind and its id are different numbers. The id 5 is CURRENCY_DUST_METALIC among
    /// currencies but GC5 among gear, so an id read under the wrong kind still looks valid and
    /// names another thing.
    /// </summary>
    public const int REWARD_TYPE_UNLOCK_CHARACTER = 2;
    public const int REWARD_TYPE_COIN_BY_MISSION = 3;
    public const int REWARD_TYPE_EXP_USER = 4;
    public const int REWARD_TYPE_GEAR = 5;
    public const int REWARD_TYPE_TRAP = 6;
    public const int REWARD_TYPE_FRAGMENT = 7;
    public const int REWARD_TYPE_VIP = 8;
    /// <summary>
    /// The random picks are negative because real ids count up from 1, so a request can share a
    /// field with an id and never be taken for one. Code that turns ids into list positions must
    /// deal with these first: -1 less one is -2, which AssetGetter logs as invalid and answers with
    /// null.
    /// </summary>
    public const int RANDOM_FROM_WHEEL = -1;
    public const int RANDOM_FROM_NORMAL_CHEST = -2;
    public const int RANDOM_FROM_PREMIUM_CHEST = -3;

    // Ranks of heroes and gear
    public const int RANK_C = 1;
    /// <summary>
    /// Ranks rise with quality, from C at 1 to SS at 5, so they can be compared with less-than and
    /// greater-than. A new rank in the middle would need a number that is already taken.
    /// </summary>
    public const int RANK_B = 2;
    public const int RANK_A = 3;
    public const int RANK_S = 4;
    public const int RANK_SS = 5;

    // Elements
    public const int ELEMENT_ELECTRIC = 1;
    public const int ELEMENT_METALIC = 2;
    public const int ELEMENT_NITROGEN = 3;
    public const int ELEMENT_LAVA = 4;

    // Races
    public const int RACE_HUMAN = 1;
    public const int RACE_CYBORG = 2;
    public const int RACE_HUMANOID_BIOTIC = 3;
    public const int RACE_ROBOTIC = 4;
    public const int RACE_MONSTER = 5;

    // Attack kinds
    public const int ATTACK_TYPE_TRAP = 1;
    public const int ATTACK_TYPE_MELEE = 2;
    public const int ATTACK_TYPE_RANGE = 3;
    public const int ATTACK_TYPE_FLY = 4;
    public const int ATTACK_TYPE_BASE = 5;

    // Gear slots
    public const int SLOT_WEAPON = 1;
    /// <summary>
    /// Gear slots share the SLOT_ prefix with the wheel's SLOT_TYPE_ values, and the numbers
    /// overlap: 2 is armor here and SLOT_TYPE_RARE there.
    /// </summary>
    public const int SLOT_ARMOR = 2;
    public const int SLOT_HELMET = 3;
    public const int SLOT_ACCESSORY = 4;

    // Power-ups
    public const int PW_SPEED = 1;
    public const int PW_POWER = 2;
    public const int PW_QUICKEN = 3;
    public const int PW_REGEN = 4;
    public const int PW_PROTECT = 5;

    // Traps and battle items
    public const int ITEM_TRAP_BARRIER = 1;
    public const int ITEM_TRAP_ICE_GRENADE = 2;
    public const int ITEM_TRAP_FIRE_GRENADE = 3;
    /// <summary>
    /// The grenades do not follow the element order: electric is 4 here but ELEMENT_ELECTRIC is 1.
    /// Match them by name, not by an offset.
    /// </summary>
    public const int ITEM_TRAP_ELECTRIC_GRENADE = 4;
    public const int ITEM_TRAP_FIRST_AIR_KIT = 5;
    public const int ITEM_TRAP_CALL = 6;
    public const int ITEM_TRAP_MINE = 7;
    /// <summary>
    /// Traps have a different number in each group: 8 for this one item, 1 as ATTACK_TYPE_TRAP, 6
    /// as REWARD_TYPE_TRAP and 2 as GROUP_TRAP.
    /// </summary>
    public const int ITEM_TRAP_TRAP = 8;
    public const int ITEM_TRAP_CANON = 9;

    // Mines of the base
    public const int COIN_MINE = 1;
    /// <summary>
    /// A mine's number is not its currency's, though coin is 1 in both: 2 is scrap here and
    /// CURRENCY_GEM there. From ELECTRIC_MINE to LAVA_MINE the matching dust is one higher, so 3
    /// goes with 4 and 6 with 7.
    /// </summary>
    public const int SCRAP_MINE = 2;
    public const int ELECTRIC_MINE = 3;
    public const int METALIC_MINE = 4;
    public const int NITROGEN_MINE = 5;
    public const int LAVA_MINE = 6;

    // Heroes, by rank
    public const int HSS1 = 1;
    /// <summary>
    /// Heroes are numbered from the best rank down, against the direction of the RANK_ values. The
    /// runs are of unequal length: SS has 1 to 8, S 9 to 28, A 29 to 48, B 49 to 56 and C 57 to 64.
    /// Rank therefore cannot be had from an id by one division, as it can for gear.
    /// </summary>
    public const int HSS2 = 2;
    public const int HSS3 = 3;
    public const int HSS4 = 4;
    public const int HSS5 = 5;
    public const int HSS6 = 6;
    public const int HSS7 = 7;
    public const int HSS8 = 8;
    public const int HS1 = 9;
    public const int HS2 = 10;
    public const int HS3 = 11;
    public const int HS4 = 12;
    public const int HS5 = 13;
    public const int HS6 = 14;
    public const int HS7 = 15;
    public const int HS8 = 16;
    public const int HS9 = 17;
    public const int HS10 = 18;
    public const int HS11 = 19;
    public const int HS12 = 20;
    public const int HS13 = 21;
    public const int HS14 = 22;
    public const int HS15 = 23;
    public const int HS16 = 24;
    public const int HS17 = 25;
    public const int HS18 = 26;
    public const int HS19 = 27;
    public const int HS20 = 28;
    /// <summary>
    /// Constants.SUMMON_HERO_ID_2 takes its value from here. The A run starts after 28, so HA1 is
    /// 28 + 1 = 29.
    /// </summary>
    public const int HA1 = 29;
    public const int HA2 = 30;
    public const int HA3 = 31;
    public const int HA4 = 32;
    public const int HA5 = 33;
    public const int HA6 = 34;
    public const int HA7 = 35;
    public const int HA8 = 36;
    public const int HA9 = 37;
    public const int HA10 = 38;
    public const int HA11 = 39;
    public const int HA12 = 40;
    /// <summary>
    /// Constants.SUMMON_HERO_ID_1 takes its value from here: 28 + 13 = 41.
    /// </summary>
    public const int HA13 = 41;
    public const int HA14 = 42;
    public const int HA15 = 43;
    public const int HA16 = 44;
    public const int HA17 = 45;
    public const int HA18 = 46;
    public const int HA19 = 47;
    public const int HA20 = 48;
    public const int HB1 = 49;
    public const int HB2 = 50;
    public const int HB3 = 51;
    public const int HB4 = 52;
    public const int HB5 = 53;
    public const int HB6 = 54;
    public const int HB7 = 55;
    public const int HB8 = 56;
    public const int HC1 = 57;
    public const int HC2 = 58;
    public const int HC3 = 59;
    public const int HC4 = 60;
    public const int HC5 = 61;
    public const int HC6 = 62;
    public const int HC7 = 63;
    /// <summary>
    /// The hero numbers end here without a gap, so a new hero of any rank has to take 65 or more.
    /// It would then lie outside its rank's run, and a test by range would misplace it.
    /// </summary>
    public const int HC8 = 64;

    // Enemies, mini-bosses and bosses
    public const int E1 = 1;
    /// <summary>
    /// Enemy numbers overlap hero numbers: 2 is also HSS2. An id on its own does not tell which
    /// side a unit is on.
    /// </summary>
    public const int E2 = 2;
    public const int E3 = 3;
    public const int E4 = 4;
    public const int E5 = 5;
    public const int E6 = 6;
    public const int E7 = 7;
    public const int E8 = 8;
    public const int E9 = 9;
    public const int E10 = 10;
    public const int E11 = 11;
    public const int E12 = 12;
    public const int E13 = 13;
    public const int E14 = 14;
    public const int E15 = 15;
    public const int E16 = 16;
    /// <summary>
    /// Counting runs on from E16 instead of starting again, so all three kinds of enemy can share
    /// one table: 1 to 16, then 17 to 20, then 21 to 24.
    /// </summary>
    public const int MB1 = 17;
    public const int MB2 = 18;
    public const int MB3 = 19;
    public const int MB4 = 20;
    public const int B1 = 21;
    public const int B2 = 22;
    public const int B3 = 23;
    public const int B4 = 24;

    // Gear, by rank
    public const int GC1 = 1;
    /// <summary>
    /// Gear has eight ids to a rank, from the lowest rank up, so with whole-number division the
    /// rank is (id - 1) / 8 + 1. GA1 is 17: 16 / 8 + 1 = 3, which is RANK_A. GSS8 is 40: 39 / 8
    /// gives 4, plus 1 is RANK_SS. A ninth piece in a rank would break the rule.
    /// </summary>
    public const int GC2 = 2;
    public const int GC3 = 3;
    public const int GC4 = 4;
    public const int GC5 = 5;
    public const int GC6 = 6;
    public const int GC7 = 7;
    public const int GC8 = 8;
    public const int GB1 = 9;
    public const int GB2 = 10;
    public const int GB3 = 11;
    public const int GB4 = 12;
    public const int GB5 = 13;
    public const int GB6 = 14;
    public const int GB7 = 15;
    public const int GB8 = 16;
    public const int GA1 = 17;
    public const int GA2 = 18;
    public const int GA3 = 19;
    public const int GA4 = 20;
    public const int GA5 = 21;
    public const int GA6 = 22;
    public const int GA7 = 23;
    public const int GA8 = 24;
    public const int GS1 = 25;
    public const int GS2 = 26;
    public const int GS3 = 27;
    public const int GS4 = 28;
    public const int GS5 = 29;
    public const int GS6 = 30;
    public const int GS7 = 31;
    public const int GS8 = 32;
    public const int GSS1 = 33;
    public const int GSS2 = 34;
    public const int GSS3 = 35;
    public const int GSS4 = 36;
    public const int GSS5 = 37;
    public const int GSS6 = 38;
    public const int GSS7 = 39;
    public const int GSS8 = 40;

    // Daily quests
    public const int QUEST_BUY_COIN = 1;
    /// <summary>
    /// Quests, achievements and campaign goals are three separate lists, even where they count the
    /// same deed: discovery is 3 here but 26 and 27 among the campaign goals.
    /// </summary>
    public const int QUEST_SPIN_IN_WHEEL = 2;
    public const int QUEST_DISCOVERY = 3;
    public const int QUEST_DISASSEMBLE_GEAR = 4;
    public const int QUEST_BASIC_SUMMON = 5;
    public const int QUEST_SENIOR_SUMMON = 6;
    public const int QUEST_FAST_TRAVEL = 7;
    public const int QUEST_LEVEL_UP_HERO = 8;
    public const int QUEST_PLAY_MISSION = 9;
    public const int QUEST_BUY_ANYTHING_IN_STORE = 10;
    public const int QUEST_UPGRADE_GEAR = 11;
    public const int QUEST_TAKE_VIP_BONUS = 12;
    public const int QUEST_TAKE_SUBSCRIBLE_BONUS = 13;

    // Achievements
    public const int CHALLENGE_COMPLETE_MAP = 1;
    /// <summary>
    /// One number covers the ranks A, B and C, while S and SS have their own. Achievement numbers
    /// thus do not line up with ranks: RANK_S is 4 but CHALLENGE_SUMMON_S is 3.
    /// </summary>
    public const int CHALLENGE_SUMMON_ABC = 2;
    public const int CHALLENGE_SUMMON_S = 3;
    public const int CHALLENGE_SUMMON_SS = 4;
    public const int CHALLENGE_KILL_BOSS = 5;
    public const int CHALLENGE_GEAR_S = 6;
    public const int CHALLENGE_GEAR_SS = 7;
    public const int CHALLENGE_WHEELS_COUNT = 8;

    // Campaign goals
    public const int CAMPAIGN_TYPE_WIN_MISSION_X = 1;
    /// <summary>
    /// Most goals come in pairs, an even number for doing it once and the next odd number for X
    /// times, as 2 and 3 here. The exceptions are 1, 12 and 13, which stand alone.
    /// </summary>
    public const int CAMPAIGN_TYPE_SUMMON_BASIC_1_TIME = 2;
    public const int CAMPAIGN_TYPE_SUMMON_BASIC_X_TIME = 3;
    public const int CAMPAIGN_TYPE_SUMMON_SENIOR_1_TIME = 4;
    public const int CAMPAIGN_TYPE_SUMMON_SENIOR_X_TIME = 5;
    public const int CAMPAIGN_TYPE_UPGRADE_HERO_1_TIME = 6;
    public const int CAMPAIGN_TYPE_UPGRADE_HERO_X_TIME = 7;
    public const int CAMPAIGN_TYPE_HAVE_1_HERO_LV_Y = 8;
    public const int CAMPAIGN_TYPE_HAVE_X_HERO_LV_Y = 9;
    public const int CAMPAIGN_TYPE_EQUIP_GEAR_FOR_1_HERO = 10;
    public const int CAMPAIGN_TYPE_EQUIP_GEAR_FOR_X_HERO = 11;
    /// <summary>
    /// This and the next are two unrelated goals, although 12 and 13 look like one of the pairs
    /// around them.
    /// </summary>
    public const int CAMPAIGN_TYPE_UPGRADE_BASE_LV_X = 12;
    public const int CAMPAIGN_TYPE_USER_LV_X = 13;
    public const int CAMPAIGN_TYPE_UPGRADE_TRAP_1_TIME = 14;
    public const int CAMPAIGN_TYPE_UPGRADE_TRAP_X_TIME = 15;
    public const int CAMPAIGN_TYPE_DISASSEMBLE_1_GEAR = 16;
    public const int CAMPAIGN_TYPE_DISASSEMBLE_X_GEAR = 17;
    public const int CAMPAIGN_TYPE_UPGRADE_GEAR_1_TIME = 18;
    public const int CAMPAIGN_TYPE_UPGRADE_GEAR_X_TIME = 19;
    public const int CAMPAIGN_TYPE_EVOLUTION_HERO_1_TIME = 20;
    public const int CAMPAIGN_TYPE_EVOLUTION_HERO_X_TIME = 21;
    public const int CAMPAIGN_TYPE_DISASSEMBLE_HERO_1_TIME = 22;
    public const int CAMPAIGN_TYPE_DISASSEMBLE_HERO_X_TIME = 23;
    public const int CAMPAIGN_TYPE_UPGRADE_STAR_HERO_1_TIME = 24;
    public const int CAMPAIGN_TYPE_UPGRADE_STAR_HERO_X_TIME = 25;
    public const int CAMPAIGN_TYPE_DISCOVERY_1_TIME = 26;
    public const int CAMPAIGN_TYPE_DISCOVERY_X_TIME = 27;
    public const int CAMPAIGN_TYPE_FORMATION_HAVE_1_HERO = 28;
    public const int CAMPAIGN_TYPE_FORMATION_HAVE_X_HERO = 29;

    // Store pack kinds
    public const int SPECIAL_PACK = 1;
    public const int GEM_PACK = 2;
    public const int OTHER_PACK = 3;
    public const int PREMIUM_PACK = 4;
    public const int DAILY_PACK = 5;
    public const int WEEKLY_PACK = 6;
    public const int MONTHLY_PACK = 7;

    // Item groups
    public const int GROUP_GEAR = 1;
    /// <summary>
    /// These groups are coarser than the reward kinds and numbered differently: gear is 1 here but
    /// REWARD_TYPE_GEAR is 5.
    /// </summary>
    public const int GROUP_TRAP = 2;
    public const int GROUP_ITEM = 3;
    public const int GROUP_HERO = 4;

    // Wheel slot kinds
    public const int SLOT_TYPE_COMMON_AND_UNCOMMON = 1;
    /// <summary>
    /// These kinds are not ranks, though both run from 1 to 5: the last one here is gems, while
    /// rank 5 is SS.
    /// </summary>
    public const int SLOT_TYPE_RARE = 2;
    public const int SLOT_TYPE_MYTHIC = 3;
    public const int SLOT_TYPE_LEGENDARY = 4;
    public const int SLOT_TYPE_GEM = 5;

    // Seasonal events
    public const int NONE = 0;
    /// <summary>
    /// Events count from 1 because 0 is NONE, which is also what an int field holds before it is
    /// set. Unset data therefore reads as no event.
    /// </summary>
    public const int EVENT_NEW_YEAR = 1;
    public const int EVENT_VALENTINE = 2;
    public const int EVENT_EASTER = 3;
    public const int EVENT_HALLOWEEN = 4;
    public const int EVENT_CHRISTMAS = 5;

    // Areas
    public const int AREA_1 = 1;
    public const int AREA_2 = 2;
    public const int AREA_3 = 3;
    public const int AREA_4 = 4;

    // Music
    public const int MUSIC_MAIN_MENU = 1;
    /// <summary>
    /// The menu takes 1, so a battle track's number is one more than the digit in its name:
    /// MUSIC_BATTLE_5 is 6.
    /// </summary>
    public const int MUSIC_BATTLE_1 = 2;
    public const int MUSIC_BATTLE_2 = 3;
    public const int MUSIC_BATTLE_3 = 4;
    public const int MUSIC_BATTLE_4 = 5;
    public const int MUSIC_BATTLE_5 = 6;

    // Sound effects
    public const int SOUND_BUTTON_CLICK = 1;
    /// <summary>
    /// Effects and music are numbered apart, so 2 is also MUSIC_BATTLE_1. Where an id is looked up
    /// by position through AssetGetter, the position is the id less one, so this one is at 1 and
    /// the order of the list must match these numbers.
    /// </summary>
    public const int SOUND_CLAIM = 2;
    public const int SOUND_SPIN = 3;
    public const int SOUND_COIN = 4;
    public const int SOUND_VICTORY = 5;
    public const int SOUND_DEFEAT = 6;
    public const int SOUND_GIN_ATK_1 = 7;
    public const int SOUND_GIN_SKILL_1 = 8;
    public const int SOUND_GIN_BE_HIT = 9;
    public const int SOUND_MEL_ATK_1 = 10;
    public const int SOUND_MEL_BE_HIT = 11;
    public const int SOUND_MEL_DIE = 12;
    public const int SOUND_JOHN_ATK_1 = 13;
    public const int SOUND_JOHN_BE_HIT = 14;
    public const int SOUND_JOHN_DIE = 15;
    public const int SOUND_JOHN_SKILL_1 = 16;
    public const int SOUND_JOHN_SKILL_2 = 17;
    public const int SOUND_RUS_ATK_1 = 18;
    public const int SOUND_RUS_BE_HIT = 19;
    public const int SOUND_RUS_DIE = 20;
    public const int SOUND_RUS_SKILL_1 = 21;
    public const int SOUND_SAM_ATK_1 = 22;
    public const int SOUND_SAM_ATK_2 = 23;
    public const int SOUND_SAM_BE_HIT = 24;
    public const int SOUND_SAM_DIE = 25;
    public const int SOUND_SAM_SKILL_1 = 26;
    public const int SOUND_EAST_ATK_1 = 27;
    public const int SOUND_EAST_ATK_2 = 28;
    public const int SOUND_EAST_BE_HIT = 29;
    public const int SOUND_EAST_DIE = 30;
    public const int SOUND_EAST_SKILL_1 = 31;
    /// <summary>
    /// Enemy sounds cannot be worked out from the enemy's number. The count differs from one to the
    /// next, and so does the order: E4 has attack, die, move, E5 has attack, move, die, and E11
    /// begins with die. Name the constant instead of adding an offset.
    /// </summary>
    public const int SOUND_E1_ATTACK = 32;
    public const int SOUND_E1_DIE = 33;
    public const int SOUND_E1_MOVE = 34;
    public const int SOUND_E1_TRANSFORM = 35;
    public const int SOUND_E2_ATTACK = 36;
    public const int SOUND_E2_DIE = 37;
    public const int SOUND_E2_MOVE = 38;
    public const int SOUND_E3_ATTACK = 39;
    public const int SOUND_E3_DIE = 40;
    public const int SOUND_E3_FLY = 41;
    public const int SOUND_E4_ATTACK = 42;
    public const int SOUND_E4_DIE = 43;
    public const int SOUND_E4_MOVE = 44;
    public const int SOUND_E5_ATTACK = 45;
    public const int SOUND_E5_MOVE = 46;
    public const int SOUND_E5_DIE = 47;
    public const int SOUND_E6_ATTACK = 48;
    public const int SOUND_E6_DIE = 49;
    public const int SOUND_E6_MOVE = 50;
    /// <summary>
    /// E7 has only a move and a skill sound, so code that expects an attack or a death sound for
    /// every enemy finds no constant for it.
    /// </summary>
    public const int SOUND_E7_MOVE = 51;
    public const int SOUND_E7_SKILL = 52;
    public const int SOUND_E8_ATTACK = 53;
    public const int SOUND_E8_DIE = 54;
    public const int SOUND_E8_MOVE = 55;
    public const int SOUND_E9_ATTACK = 56;
    public const int SOUND_E9_DIE = 57;
    public const int SOUND_E9_MOVE = 58;
    public const int SOUND_E10_ATTACK = 59;
    public const int SOUND_E10_DIE = 60;
    public const int SOUND_E10_SKILL = 61;
    public const int SOUND_E11_DIE = 62;
    public const int SOUND_E11_ATTACK = 63;
    public const int SOUND_E11_MOVE = 64;
    public const int SOUND_E12_ATTACK = 65;
    public const int SOUND_E12_DIE = 66;
    public const int SOUND_E12_MOVE = 67;
    public const int SOUND_E12_SKILL_1 = 68;
    public const int SOUND_E12_SKILL_2 = 69;
    public const int SOUND_E13_ATTACK = 70;
    public const int SOUND_E13_DIE = 71;
    public const int SOUND_E13_MOVE = 72;
    public const int SOUND_E14_ATTACK = 73;
    public const int SOUND_E14_DIE = 74;
    public const int SOUND_E14_MOVE = 75;
    public const int SOUND_E15_ATTACK = 76;
    public const int SOUND_E15_DIE = 77;
    public const int SOUND_E15_MOVE = 78;
    public const int SOUND_E16_ATTACK = 79;
    public const int SOUND_E16_DIE = 80;
    public const int SOUND_E16_MOVE = 81;
    public const int SOUND_UP_STAR = 82;
    /// <summary>
    /// The effects run from 1 to 83 without a gap. A new one goes after this, since a number put in
    /// between would shift those that follow.
    /// </summary>
    public const int SOUND_EVOLUTION = 83;
}
