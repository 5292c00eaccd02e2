namespace Vellmarch.Services;

/// <summary>The kinds of reminder. The name is the channel's id, and the value its one notification's.</summary>
public enum NotificationChannel
{
    AutoBattleReward,
    DailyQuest,
    DailyNoon,
    DailyReward,
    DailyDinner,
}
