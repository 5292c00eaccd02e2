/*
 * Shows a day's free and premium prizes and claims them on a tap. Both kinds of tap first pass
 * IsDue, then meet in Claim, which pays what is still unclaimed and redraws the row. Claim state
 * lives in the DailyLoginData, and pass ownership is read from the store each time, so a newly
 * bought pass counts from the next tap or Refresh.
 */
namespace Vellmarch.UI;

/// <summary>
/// One day of the log-in calendar. A tap on its free prize claims it, and the premium prizes with it where the premium pass
/// is owned; a tap on a premium prize claims them all with the pass, and asks for the pass without it.
/// </summary>
public sealed class DailyLoginView : View
{
    public const float Height = 220;
    public const float FreeWidth = 260;
    public const float PremiumWidth = 460;
    /// <summary>
    /// Half the width of the knob's icon; the calendar's line uses it to run through the knobs.
    /// </summary>
    public const float KnobCentre = 40;

    private const float CardSize = 156;

    public readonly PrizeCard free;
    public readonly PrizeCard[] premium;

    private readonly DailyLoginData day;
    private readonly Image knob;
    private readonly Label txtDescription;

    public DailyLoginView(DailyLoginData day)
    {
        this.day = day;
        // The number of premium cards is fixed here, and Refresh pairs them with the rewards by
        // position.
        premium = [.. day.GetVipRewards().Select(_ => new PrizeCard(CardSize, ClaimPremium))];
        this.FillWidth()
            .High(Height)
            .Holding(
                Kit.Row(
                        12,
                        knob = Kit.Icon(Art.Ui.Frames.Knob, 2 * KnobCentre),
                        txtDescription = Kit.Heading(Text.Goals.LoginDay(day.Day))
                            .OneLine()
                            .Aligned(Anchor.Left)
                            .FillWidth(),
                        Kit.Row(free = new PrizeCard(CardSize, ClaimFree)).OnCard().Wide(FreeWidth),
                        Kit.Row(Theme.Margin, premium.Select(prize => prize.Node))
                            .OnCard(Tone.Special)
                            .Wide(PremiumWidth)
                    )
                    .Fill()
            );
    }

    public void Refresh()
    {
        bool isToday = day.Day == GameData.Instance.DailyQuestsGroup.DayCount;
        txtDescription.Color = isToday ? Theme.Gold : Theme.Muted;
        knob.Color = day.CanClaim ? Theme.Gold : Theme.Glow;
        free.Show(day.GetFreeReward(), day.CanClaim, day.ClaimedFree);
        // Without the pass the premium prizes are not shown as due, even on a day that can be
        // claimed.
        foreach ((PrizeCard prize, RewardInfo reward) in premium.Zip(day.GetVipRewards()))
            prize.Show(reward, day.CanClaim && HasPass, day.ClaimedVip);
    }

    private static PackageData Pass => GameData.Instance.StoreGroup.PremiumPass;

    /// <summary>
    /// Owning the pass is read from the store: once it can no longer be bought, it counts as owned.
    /// </summary>
    private static bool HasPass => !Pass.CanBuy;

    private void ClaimFree()
    {
        if (IsDue())
            Claim(premium: HasPass);
    }

    private void ClaimPremium()
    {
        if (!IsDue())
            return;
        // Without the pass the tap leads to its purchase and claims nothing, not even the free
        // prize.
        if (HasPass)
            Claim(premium: true);
        else
            Packs.Purchase(Pass.LogName);
    }

    /// <summary>
    /// Besides answering, this warns the player when the day cannot be claimed, so call it for a
    /// tap and not while drawing.
    /// </summary>
    private bool IsDue()
    {
        if (!day.CanClaim)
            MainPanel.instance.ShowWarningPopup(string.Format(Localization.Get(Localization.MESSAGE_10), day.Day));
        return day.CanClaim;
    }

    private void Claim(bool premium)
    {
        // Each half is checked separately, so a player who took the free prize before buying the
        // pass gets just the premium ones here, and repeated taps pay nothing twice.
        if (!day.ClaimedFree)
            LogicAPI.ClaimReward(day.ClaimFreeReward(), TrackingConstants.VALUE_DAILY_LOGIN_FREE);
        if (premium && !day.ClaimedVip)
            LogicAPI.ClaimRewards(day.ClaimVipRewards(), TrackingConstants.VALUE_DAILY_LOGIN_VIP);
        Refresh();
    }
}
