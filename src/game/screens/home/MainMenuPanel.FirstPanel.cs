/*
 * Chooses what opens over the menu when it starts: the settings after a change of language, else
 * the screen to return to after a battle, else the first popup that is due. OnStart calls
 * ShowFirstPanel, and the level-up screen gets it as a callback to carry on with the rest. The
 * static fields outlive a single menu and go back to their starting values when the run ends.
 */
namespace Vellmarch.UI;

// What greets the player on coming home.
public sealed partial class MainMenuPanel
{
    private const int LastMissionWithoutEvents = 1003;

    /// <summary>
    /// Raised by OnStart after its call of ShowFirstPanel, so it is 0 only during the first menu's
    /// own greeting.
    /// </summary>
    private static int showCount;
    private static bool showSpecial;

    static MainMenuPanel() => Statics.OnRunEnd(() => (showCount, showSpecial, canShowFirstPopup) = (0, false, true));

    /// <summary>Cleared by a tutorial that must not be interrupted; every new menu sets it again.</summary>
    public static bool canShowFirstPopup { get; set; } = true;

    /// <summary>Opens the first screen that is due, if any. Some of those call this again when they close.</summary>
    public void ShowFirstPanel()
    {
        if (SettingPanel.loadingNewLanguage)
            Root.ShowSettingPanel();
        else if (!ReturnFromBattle() && canShowFirstPopup)
            ShowDuePopup();
    }

    private void ShowDuePopup()
    {
        // The order is the priority. Evaluation stops at the first true, so later steps neither
        // open a screen nor grant a gift.
        bool hasShown =
            ShowEvents()
            || ShowOffer()
            || ShowLevelUp()
            || GrantTimedGift()
            || ReturnToDiscovery()
            || ShowSpecialPack();
        if (!hasShown && LogicAPI.CanShowRatePanel())
            Root.ShowRatePanelIfAvailable();
    }

    private static bool ShowEvents() =>
        OpenIf(
            !Game.DailyQuestsGroup.ClaimedToday && Game.MissionsGroup.CurrentMissionId > LastMissionWithoutEvents,
            Root.ShowEventAllPanel
        );

    private bool ShowLevelUp() => OpenIf(Game.UserGroup.CanShowLevelUp(), () => Root.ShowLevelUpPanel(ShowFirstPanel));

    private static bool ReturnToDiscovery() =>
        OpenIf(DiscoveriesGroup.lastDiscoveryData != null, Root.ShowDiscoveryLevelPanel);

    /// <summary>
    /// Hands the condition back so that a popup can be a link in the chain of ShowDuePopup.
    /// </summary>
    private static bool OpenIf(bool isDue, Action open)
    {
        if (isDue)
            open();
        return isDue;
    }

    private static bool ReturnFromBattle()
    {
        Action? open = Config.backToHomePanel switch
        {
            SceneName.HeroPanel => Root.ShowHeroPanel,
            SceneName.FactoryPanel => Root.ShowFactoryPanel,
            SceneName.SummonGatePanel => Root.ShowSummonGatePanel,
            SceneName.PvPMainPanel => Root.ShowPvPMainPanel,
            SceneName.MapPanel => Root.ShowMapPanel,
            _ => null,
        };
        open?.Invoke();
        // Cleared once read, so the next menu does not open the same screen again.
        Config.backToHomePanel = SceneName.NONE;
        return open != null;
    }

    private static bool GrantTimedGift()
    {
        DailyQuestsGroup day = Game.DailyQuestsGroup;
        // Dinner is tried when the noon gift was already taken or its TryGrant returns false; one
        // call grants no more than one gift.
        return showCount == 0
            && (
                !day.EatNoonToday && TimedGift.Noon.TryGrant(day.EatNoon)
                || !day.EatDinnerToday && TimedGift.Dinner.TryGrant(day.EatDinner)
            );
    }
}
