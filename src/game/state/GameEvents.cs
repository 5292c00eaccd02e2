namespace Vellmarch;

// What the game announces on the event bus. Most events only tell the screens to refresh.

/// <summary>A currency's amount changed; the change is negative for a payment.</summary>
public sealed class CurrencyChangedEvent(int id, int additionalValue) : BaseEvent
{
    public readonly int id = id;
    public readonly int additionalValue = additionalValue;
}

/// <summary>A battle's wave ended, after so many seconds, with its last enemy dying at that point.</summary>
public sealed class WaveEndEvent(float timePlay, Vector2 position) : BaseEvent
{
    public readonly float timePlay = timePlay;
    public readonly Vector2 position = position;
}

/// <summary>A safe's switch changed.</summary>
public sealed class SafeChangeValueEvent(int id, bool value) : BaseEvent
{
    public readonly int id = id;
    public readonly bool value = value;
}

/// <summary>The stock of some hero's fragments changed.</summary>
public sealed class HeroFragmentChangeEvent : BaseEvent;

/// <summary>The base was upgraded.</summary>
public sealed class BaseLevelUpEvent : BaseEvent;

/// <summary>A formation was saved, or a hero was gained or lost.</summary>
public sealed class FormationChangeEvent : BaseEvent;

/// <summary>A hero gained a level.</summary>
public sealed class HeroLevelUpEvent : BaseEvent;

/// <summary>A hero gained a star.</summary>
public sealed class HeroStarUpEvent : BaseEvent;

/// <summary>A hero evolved into another kind.</summary>
public sealed class HeroEvolutionEvent : BaseEvent;

/// <summary>Gear was gained, put on or taken off.</summary>
public sealed class ChangeGearEvent : BaseEvent;

/// <summary>The player gained experience.</summary>
public sealed class UserExpChangeEvent : BaseEvent;

/// <summary>The player's level changed.</summary>
public sealed class UserLevelUpEvent : BaseEvent;

/// <summary>The player's VIP level changed.</summary>
public sealed class VipLevelUpEvent : BaseEvent;

/// <summary>The online profile was replaced.</summary>
public sealed class UserModelChange : BaseEvent;

/// <summary>The store's count of purchases changed.</summary>
public sealed class BuyCountChangeEvent : BaseEvent;

/// <summary>A pack of any table was bought.</summary>
public sealed class SpecialPackBoughtEvent : BaseEvent;

/// <summary>New flash-sale offers were drawn, for any reason.</summary>
public sealed class FlashSaleRefreshEvent : BaseEvent;

/// <summary>New flash-sale offers were drawn because their time had come.</summary>
public sealed class RefreshFlashSaleEvent : BaseEvent;

/// <summary>A daily quest or milestone was counted, claimed or cleared.</summary>
public sealed class DailyQuestChangeEvent : BaseEvent;

/// <summary>Today's seven-day bonus was claimed.</summary>
public sealed class DailyBonusChangeEvent : BaseEvent;

/// <summary>A daily gift was taken.</summary>
public sealed class DailyGiftsChangeEvent : BaseEvent;

/// <summary>A reward of the log-in calendar was claimed.</summary>
public sealed class DailyLoginChangeEvent : BaseEvent;

/// <summary>An achievement was counted or claimed.</summary>
public sealed class AchievementChangeEvent : BaseEvent;

/// <summary>The general wheel's countdown ended.</summary>
public sealed class HasFreeGeneralRefresh : BaseEvent;

/// <summary>The royale wheel's countdown ended.</summary>
public sealed class HasFreeRoyaleRefresh : BaseEvent;

/// <summary>The player tried a trap.</summary>
public sealed class UserTryTrapEvent : BaseEvent;

/// <summary>So much changed at once that the home screens should rebuild.</summary>
public sealed class UIChangeEvent : BaseEvent;

/// <summary>The player's social picture arrived.</summary>
public sealed class SocialChangeEvent : BaseEvent;

/// <summary>The store's payments are ready.</summary>
public sealed class GamePaymentInitializedEvent : BaseEvent;

/// <summary>A boss's timer was reset.</summary>
public sealed class ResetTimeBossEvent : BaseEvent;

/// <summary>A vehicle was upgraded.</summary>
public sealed class VehicleUpgradeEvent : BaseEvent;

/// <summary>A pack was bought with gems.</summary>
public sealed class IAPByGemEvent : BaseEvent;

/// <summary>A tutorial's completed flag was set or cleared.</summary>
public sealed class TutorialFinishedEvent(int tutorial) : BaseEvent
{
    public readonly int tutorial = tutorial;
}

/// <summary>Asks the tutorial manager to start a tutorial.</summary>
public sealed class TutorialTriggeredEvent(int tutorial) : BaseEvent
{
    public readonly int tutorial = tutorial;
}
