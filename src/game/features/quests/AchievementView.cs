/*
 * Puts one achievement into the shared goal row, with its value uncapped, so a count past the
 * target shows as it is. A claim is checked again at the tap, and refreshList runs even when
 * nothing was granted.
 */
namespace Vellmarch.UI;

/// <summary>The row of an achievement, at its current target.</summary>
public sealed class AchievementView(AchievementData achievement, Action refreshList) : GoalView
{
    public AchievementData Achievement { get; private set; } = achievement;

    protected override Action? Errand => Errands.OfAchievement(Achievement.Id);

    public void Init(AchievementData shown)
    {
        Achievement = shown;
        Show(shown.Description, shown.GetRewards(), shown.Value, shown.ValueMax);
    }

    protected override void Claim()
    {
        if (Achievement.CanClaim)
            LogicAPI.ClaimRewards(Achievement.ClaimRewards(), TrackingConstants.VALUE_ACHIEVEMENT);
        refreshList();
    }
}
