/*
 * Gathers the names and tags that the game hands to its analytics, so that senders share one
 * spelling. The class holds constants and no logic: filling in a {0}, choosing parameters and
 * sending are up to the caller, as in AttributionManager.LogAdView and ETTracking. The value is
 * what gets reported, so changing it starts a new series in the reports, while renaming a constant
 * does not. Constants are copied into the code that uses them at compile time, so dependent
 * assemblies must be rebuilt after a change.
 */
namespace Vellmarch;

/// <summary>The vocabulary of analytics. The caller replaces a {0} by a number or a name.</summary>
public static class TrackingConstants
{
    // User properties.
    public const string USER_PROPERTY_MAX_LEVEL = "max_level";
    /// <summary>
    /// This is just the label. Nothing here compares values, so whoever sends it has to supply the
    /// highest mission itself.
    /// </summary>
    public const string USER_PROPERTY_MAX_MISSION = "max_mission";
    public const string USER_PROPERTY_MAX_GAME_STEP = "max_gamestep";
    public const string USER_PROPERTY_LAST_FEATURE = "last_feature";

    // Clicks.
    public const string CLICK_SKIP_INTRO = "click_skip_intro";
    public const string CLICK_USERSETTING = "click_usersetting";
    public const string CLICK_BUY_COIN = "click_buy_coin";
    public const string CLICK_BUY_GEM = "click_buy_gem";
    public const string CLICK_QUEST = "click_quest";
    public const string CLICK_ACHIEVEMENT = "click_achievement";
    public const string CLICK_DAILY_LOGIN = "click_daily_login";
    public const string CLICK_DAILY_GIFT = "click_daily_gift";
    public const string CLICK_DISCOVERY = "click_discovery";
    public const string CLICK_CAMPAIGN = "click_campaign";
    public const string CLICK_FACTORY = "click_factory";
    public const string CLICK_HERO_LAB = "click_hero_lab";
    public const string CLICK_EVOLUTION = "click_evolution";
    public const string CLICK_FORMULA = "click_formula";
    public const string CLICK_SUMMON = "click_summon";
    public const string CLICK_STORE = "click_store";
    public const string CLICK_PACKAGE = "click_package";
    public const string CLICK_WHEEL = "click_wheel";
    public const string CLICK_BATTLE = "click_battle";
    public const string CLICK_BASE = "click_base";
    public const string CLICK_FORMATION = "click_formation";
    public const string CLICK_MAINMENU = "click_mainmenu";
    public const string CLICK_INVENTORY = "click_inventory";
    public const string CLICK_HEROES = "click_heroes";
    public const string CLICK_AUTO_BATTLE_REWARD = "click_auto_battle_reward";
    public const string CLICK_FAST = "click_fast";
    public const string CLICK_BUY_FAST_TICKET = "click_buy_fast_ticket";
    public const string CLICK_HEROES_LEVELUP = "click_heroes_levelup";
    /// <summary>
    /// The _pass entries repeat the name of their click with a suffix, so the two can be found side
    /// by side and compared. Keep the stems equal when changing one.
    /// </summary>
    public const string CLICK_HEROES_LEVELUP_PASS = "click_heroes_levelup_pass";
    public const string CLICK_HEROES_STARUP = "click_heroes_starup";
    public const string CLICK_HEROES_STARUP_PASS = "click_heroes_starup_pass";
    public const string CLICK_HEROES_GEAR = "click_heroes_gear";
    public const string CLICK_HEROES_GEAR_ONE_CLICK_EQUIP = "click_heroes_gear_one_click_equip";
    public const string CLICK_HEROES_GEAR_UNEQUIP_ALL = "click_heroes_gear_unequip_all";
    public const string CLICK_INVENTORY_GEAR = "click_inventory_gear";
    public const string CLICK_INVENTORY_ITEM = "click_inventory_item";
    public const string CLICK_INVENTORY_PART = "click_inventory_part";
    public const string CLICK_BASE_LEVELUP = "click_base_levelup";
    public const string CLICK_BASE_LEVELUP_PASS = "click_base_levelup_pass";
    /// <summary>
    /// Capitals inside a value, as in openFormation here and findMatch below, are part of the name
    /// as sent. A search of the reports has to use the same letters.
    /// </summary>
    public const string CLICK_BATTLE_DETAIL_OPENFORMATION = "click_battle_detail_openFormation";
    public const string CLICK_BATTLE_DETAIL_HEROBUTTON_SELECT = "click_battle_detail_herobutton_select";
    public const string CLICK_BATTLE_DETAIL_PLAY = "click_battle_detail_play";
    public const string CLICK_BATTLE_DETAIL_PLAY_WITH_TRAP = "click_battle_detail_play";
    public const string CLICK_PVP = "click_pvp";
    public const string CLICK_PVP_FORMATION = "click_pvp_formation";
    public const string CLICK_PVP_INFOR = "click_pvp_infor";
    public const string CLICK_PVP_BATTLE = "click_pvp_battle";
    public const string CLICK_PVP_RESTART = "click_pvp_restart";
    public const string CLICK_PVP_FINDMATCH_SUCCESS = "click_pvp_findMatch_success";
    public const string CLICK_PVP_FINDMATCH_FAILD = "click_pvp_findMatch_faild";
    public const string CLICK_PVP_MATCH_START = "click_pvp_match_start";
    public const string CLICK_PVP_MATCH_END_FROMPAUSE = "click_pvp_match_endFromPause";
    /// <summary>
    /// A template: with 3 for {0} it gives "click_base_3_levelup", so each number gets an event of
    /// its own. Sent unfilled, the braces would appear in the name.
    /// </summary>
    public const string CLICK_BASE_X_LEVELUP = "click_base_{0}_levelup";
    /// <summary>
    /// Fill this with the same number as the click above; otherwise the two do not describe the
    /// same base.
    /// </summary>
    public const string CLICK_BASE_X_LEVELUP_PASS = "click_base_{0}_levelup_pass";
    public const string IAP_EVENT = "iap_event";
    /// <summary>
    /// Three templates share this stem. With "gem" they give "click_iap_gem", "click_iap_gem_pass"
    /// and "click_iap_gem_fail", so use one name for all three. IAP_EVENT above has no place to
    /// fill.
    /// </summary>
    public const string CLICK_IAP_X = "click_iap_{0}";
    public const string CLICK_IAP_X_PASS = "click_iap_{0}_pass";
    public const string CLICK_IAP_X_FAIL = "click_iap_{0}_fail";
    public const string CLICK_ERROR_QUIT = "click_error_quit";
    public const string CLICK_RATEGAME = "click_rategame";

    // Counters and their parameters.
    public const string MISSION_PLAY_COUNT = "mission_play_count";
    public const string MISSION_WIN_COUNT = "mission_win_count";
    public const string MISSION_LOSE_COUNT = "mission_lose_count";
    public const string MISSION_MAX_DAY_COUNT = "mission_max_day_count";
    public const string MISSION_PLAY_DAY_COUNT = "mission_play_day_count";
    public const string PVP_PLAY_COUNT = "pvp_play_count";
    public const string PVP_WIN_COUNT = "pvp_win_count";
    public const string PVP_LOSE_COUNT = "pvp_lose_count";
    public const string PARAM_DAY = "day";
    public const string PARAM_MISSION = "mission";
    /// <summary>
    /// The one number among these strings. Zero stays apart from mission ids such as 1001, which
    /// AttributionManager builds from map and mission.
    /// </summary>
    public const int VALUE_INTRO_MISSION = 0;

    // Currency movements and their parameters.
    public const string COLLECT_COIN = "collect_coin";
    /// <summary>
    /// The event name already tells the currency and whether it was collected or used, which leaves
    /// the source and the amount to the parameters.
    /// </summary>
    public const string COLLECT_GEM = "collect_gem";
    public const string USE_COIN = "use_coin";
    public const string USE_GEM = "use_gem";
    public const string PARAM_SOURCE = "source";
    /// <summary>
    /// ETTracking uses this key too, for seconds played, so a change here also alters the play-time
    /// event.
    /// </summary>
    public const string PARAM_AMOUNT = "amount";

    // The source tags of currency movements.
    public const string VALUE_LEVEL_UP_HERO = "level_up_hero";
    public const string VALUE_LEVEL_UP_GEAR = "level_up_gear";
    public const string VALUE_LEVEL_UP_BASE = "level_up_base";
    /// <summary>
    /// With 2 for {0} the tag is "level_up_trap_2", which keeps the traps apart, unlike the single
    /// tags for hero, gear and base above.
    /// </summary>
    public const string VALUE_LEVEL_UP_TRAP_X = "level_up_trap_{0}";
    public const string VALUE_HERO_EVOLUTION = "hero_evolution";
    public const string VALUE_STORE = "store";
    public const string VALUE_SUMMON = "summon";
    public const string VALUE_BUY_COIN = "buy_coin";
    public const string VALUE_BUY_TICKET = "buy_ticket";
    public const string VALUE_WHEEL_F5_GENERAL = "wheel_f5_general";
    public const string VALUE_WHEEL_F5_ROYALE = "wheel_f5_royale";
    public const string VALUE_FLASH_SALE_F5 = "flash_sale_f5";
    public const string VALUE_MARKET_F5 = "market_f5";
    public const string VALUE_BUY_DRONE = "buy_drone";
    /// <summary>
    /// A tag of its own lets amounts from cheats be left out of the totals.
    /// </summary>
    public const string VALUE_CHEAT = "cheat";
    /// <summary>
    /// Written with capitals, unlike the "pvp" in the click and counter names, so a filter that
    /// respects case needs both forms.
    /// </summary>
    public const string VALUE_PVP = "PvP";
    public const string VALUE_LOSE = "lose";
    /// <summary>
    /// The same text as PARAM_MISSION, without a clash: that one is a parameter's key, this one a
    /// value given for the source.
    /// </summary>
    public const string VALUE_MISSION = "mission";
    public const string VALUE_AUTO_BATTLE = "auto_battle";
    public const string VALUE_FAST_COLLECT = "fast_collect";
    public const string VALUE_7DAYS_BONUS = "7days_bonus";
    public const string VALUE_WHEEL = "wheel";
    public const string VALUE_DISASSEMBLE_GEAR = "disassemble_gear";
    public const string VALUE_DISASSEMBLE_HERO = "disassemble_hero";
    public const string VALUE_DAILY_GIFT = "daily_gift";
    /// <summary>
    /// The 12 here and the 20 below equal the hours of the DailyNoon and DailyDinner reminders in
    /// MobileNotificationManager. The tags do not follow if those hours are moved.
    /// </summary>
    public const string VALUE_NOTIFI_12H = "notifi_12h";
    public const string VALUE_NOTIFI_20H = "notifi_20h";
    public const string VALUE_TUTORIAL = "tutorial";
    public const string VALUE_MAP_X = "map_{0}";
    public const string VALUE_FIRST_PURCHASE = "first_purchase";
    public const string VALUE_DAILY_LOGIN_FREE = "daily_login_free";
    public const string VALUE_DAILY_LOGIN_VIP = "daily_login_vip";
    public const string VALUE_DAILY_QUEST = "daily_quest";
    public const string VALUE_DAILY_QUEST_POINT = "daily_quest_point";
    public const string VALUE_ACHIEVEMENT = "achievement";
    public const string VALUE_SUB = "sub";
    public const string VALUE_PREMIUM_PASS = "premium_pass";
    /// <summary>
    /// Also the beginning of "level_up_hero" and its neighbours, so match it exactly: a search by
    /// prefix would add up all of them. The same holds for "daily_quest" and "daily_quest_point".
    /// </summary>
    public const string VALUE_LEVEL_UP = "level_up";
    public const string VALUE_DISCOVERY = "discovery";
    /// <summary>
    /// Not an empty string in spite of its name: a report shows "xxxx", so a test for this tag must
    /// compare with the constant.
    /// </summary>
    public const string VALUE_EMPTY = "xxxx";

    // Ad events and placements.
    public const string ADS_VIEW_USER = "ads_view_user";
    /// <summary>
    /// The x is plain text here, as in ADS_REWARD_AUTO_BATTLE_X. There is no {0}, so formatting
    /// would leave the value unchanged.
    /// </summary>
    public const string ADS_REWARD_WIN_X = "ads_reward_win_x";
    public const string ADS_REWARD_START_WITH_TRAP = "ads_reward_start_with_trap";
    public const string ADS_REWARD_TRY_TRAP = "ads_reward_try_trap";
    public const string ADS_REWARD_AUTO_BATTLE_X = "ads_reward_auto_battle_x";
    public const string ADS_REWARD_FAST_TICKET = "ads_reward_fast_ticket";
    public const string ADS_REWARD_FREE_WHEEL = "ads_reward_free_wheel";
    /// <summary>
    /// The value is shorter than the constant's name; look for "ads_reward_drone" in the reports.
    /// </summary>
    public const string ADS_REWARD_DRONE_IN_GAME = "ads_reward_drone";
    public const string ADS_REWARD_DAILY_GIFT = "ads_reward_daily_gift";
    public const string ADS_INTER_END_GAME = "ads_inter_end_game";

    // Errors.
    public const string ERROR_CATCHING = "error_Catching";
}
