/*
 * Hosts the three calendars behind tabs and refreshes the one in view. Opening the hub, turning a
 * tab on and the log-in countdown all lead to Init, which checks for a new day, shows the page of
 * the active tab and has the menu check its notifications. The pages keep their own content, and
 * SetNotif sets the badges on the tabs from outside.
 */
namespace Vellmarch.UI;

/// <summary>The events hub: a tab for each of the three calendars. It keeps its tab between openings.</summary>
public sealed class EventAllPanel : TessaryBasePanel
{
    public readonly CustomToggleTab btn_servenDay;
    public readonly CustomToggleTab btn_dailyBonus;
    public readonly CustomToggleTab btn_FreeGift;
    public readonly SevenDaysBonusPanel sevenDaysPanel;
    public readonly DailyLoginPanel dailyLoginPanel;
    public readonly DailyGiftPanel dailygiftPanel;
    public readonly Image sevenDayNotif;
    public readonly Image dailyLoginNotif;
    public readonly Image dailyGiftNotif;

    public EventAllPanel()
    {
        this.Holding(
            Kit.Screen(
                Kit.TopBar(btnBack = Kit.BackButton(), "", new Purse()),
                Kit.Tabs(
                    btn_servenDay = Tab(Localization.PANEL_DAILYREWARD_BUTTON_50, sevenDayNotif = Kit.Badge()),
                    btn_dailyBonus = Tab(Localization.PANEL_DAILYREWARD_BUTTON_51, dailyLoginNotif = Kit.Badge()),
                    btn_FreeGift = Tab(Localization.PANEL_DAILYREWARD_BUTTON_52, dailyGiftNotif = Kit.Badge())
                ),
                sevenDaysPanel = new SevenDaysBonusPanel(this),
                dailyLoginPanel = new DailyLoginPanel(),
                dailygiftPanel = new DailyGiftPanel()
            )
        );
    }

    public override void Init()
    {
        // Tabs can change while the hub is not showing, and the seven-day page claims as it is
        // shown, so nothing may run until the hub is open.
        if (!IsShowing)
            return;
        // The day is checked first so that the page below is drawn from the current day's data.
        GameData.Instance.GameConfigGroup.CheckNewDay();
        sevenDaysPanel.SetActive(btn_servenDay.IsOn);
        dailyLoginPanel.SetActive(btn_dailyBonus.IsOn);
        dailygiftPanel.SetActive(btn_FreeGift.IsOn);
        // Just the visible page is refreshed; the others wait until their tab is turned on. The
        // gifts are the fallback when neither of the first two tabs is on.
        if (btn_servenDay.IsOn)
            sevenDaysPanel.ShowAndClaim();
        else if (btn_dailyBonus.IsOn)
            dailyLoginPanel.Init();
        else
            dailygiftPanel.Init();
        // This comes last because showing the seven-day page can claim a reward and so change what
        // there is to notify.
        MainPanel.instance.MainMenuPanel.CheckNotif();
    }

    public void SetNotif(bool sevenDay, bool dailyLog, bool dailyGift)
    {
        sevenDayNotif.SetActive(sevenDay);
        dailyLoginNotif.SetActive(dailyLog);
        dailyGiftNotif.SetActive(dailyGift);
    }

    private CustomToggleTab Tab(int caption, Image badge)
    {
        CustomToggleTab tab = Kit.Tab(Localization.Get(caption)).Holding(badge);
        // Changing tabs turns one off and another on, so the one going off is ignored and the hub
        // refreshes once.
        tab.Changed.Add(isOn =>
        {
            if (isOn)
                Init();
        });
        return tab;
    }
}
