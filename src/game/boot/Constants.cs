namespace Vellmarch;

/// <summary>The game-wide prices, limits and unlock levels.</summary>
public static partial class Constants
{
    public const int MAX_HEROES_CAN_EQUIP = 6;

    /// <summary>The hero that a new player's first summon always gives.</summary>
    public const int SUMMON_HERO_ID_1 = IDs.HA13;

    /// <summary>The hero that the first senior summon always gives.</summary>
    public const int SUMMON_HERO_ID_2 = IDs.HA1;

    public const int MIN_STAGE_RD = 10;
    public const int MAX_STAGE_RD = 90;
    public const float CHARACTER_SCALE = 0.8f;

    public const int GEM_TO_COIN_SHOP = 20;
    public const int COIN_BY_GEM_SHOP = 50000;
    public const int GEM_TO_TICKET_SHOP = 100;
    public const int TICKET_BY_GEM_SHOP = 1;
    public const int GEM_TO_TICKET_PVP_SHOP = 10;
    public const int COST_BLUE_HERO_FRAGMENT = 30;
    public const int COST_EPIC_HERO_FRAGMENT = 50;
    public const int PREMIUM_DRONE_GEM_COST = 550;
    public const string PREMIUM_DRONE_USD_COST = "1.99$";

    // Daily limits, before the extras of a VIP level.
    public const int BUY_COIN_LIMIT = 5;
    public const int BUY_FAST_LOOT_LIMIT = 5;
    public const int DISCOVERY_LIMIT = 2;
    public const int BUY_DISCOVERY_TIME = 1;

    // Multipliers of a mission's idle rates.
    public const float MISSION_COIN_X = 1.5f;
    public const float MISSION_HERO_EXP_X = 1.5f;
    public const float MISSION_USER_EXP_X = 2f;

    /// <summary>The names of the layers that objects are put on.</summary>
    public static class ConstantsLayer
    {
        public const string LAYER_CHARACTER_NAME = "Character";
    }
}
