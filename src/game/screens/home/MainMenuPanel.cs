/*
 * Runs the home menu from its creation to its end. OnStart connects the buttons, fills in the
 * labels, starts listening to the game and then opens the first popup that is due. From then on
 * the menu is redrawn in pieces: each game event is tied to the methods whose output it can
 * change, and the closing of a screen over the menu refreshes what that screen may have altered.
 * On collects a removal for each listener it adds, and OnDestroy runs them together.
 */
using Vellmarch.Services;
using Vellmarch.Tutorials;

namespace Vellmarch.UI;

/// <summary>The outpost, whose buildings lead to the game's features. It lies at the bottom of the home's stack.</summary>
public sealed partial class MainMenuPanel : TessaryBasePanel
{
    private const float OpeningSeconds = 1;

    /// <summary>
    /// One removal for each listener added through On; still null if the panel is destroyed before
    /// OnStart has run.
    /// </summary>
    private Action? unsubscribe;

    /// <summary>A new VIP level keeps the badge on until the player has seen the VIP screen.</summary>
    private bool showNotiVip;

    private static GameData Game => GameData.Instance;
    private static MainPanel Root => MainPanel.instance;

    public override void Init()
    {
        // Comes before the buttons are drawn, since several badges depend on what was claimed
        // today.
        Game.GameConfigGroup.CheckNewDay();
        InitBtns();
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        canShowFirstPopup = true;
    }

    protected override void OnStart()
    {
        BindButtons();
        ShowStage();
        ShowAvatar();
        ShowLevel();
        ShowVip();
        Game.UserGroup.SetGameStep(UserGroup.UserGameStep.OPEN_GAME);
        Root.onAnyChildShow += OnMainPanelChildShow;
        Root.onAnyChildHide += OnMainPanelChildHide;
        // Listening begins before the first popup opens, so a change made by that popup, such as a
        // granted gift, already reaches the menu.
        ListenToTheGame();
        SoundManager.Instance.PlayMusic(IDs.MUSIC_MAIN_MENU, fade: true);
        ShowFirstPanel();
        // Has to follow ShowFirstPanel, because GrantTimedGift acts only while the count is 0.
        showCount++;
        CallAfter(OpeningSeconds, () => imgLockForLoading.Active = false);
    }

    protected override void OnDestroy() => unsubscribe?.Invoke();

    private void ListenToTheGame()
    {
        On<UserExpChangeEvent>(ShowLevel);
        On<UserLevelUpEvent>(ShowLevel, InitBtns);
        // The refreshers run in the order given, so the flag is set before ShowVip reads it.
        On<VipLevelUpEvent>(() => showNotiVip = true, ShowVip);
        On<UIChangeEvent>(ShowStage, InitBtns, RefreshOpenScreens);
        On<DailyQuestChangeEvent>(ShowDailyQuestBtn);
        On<AchievementChangeEvent>(ShowDailyQuestBtn);
        On<DailyLoginChangeEvent>(ShowDailyLoginBtn, CheckNotif);
        On<DailyBonusChangeEvent>(ShowDailyBonusBtn, CheckNotif);
        On<DailyGiftsChangeEvent>(ShowDailyGiftsBtn, CheckNotif);
        On<CurrencyChangedEvent>(OnCurrencyChanged);
        On<FormationChangeEvent>(ShowLaboratoryBtn);
        On<HeroStarUpEvent>(ShowLaboratoryBtn);
        On<BaseLevelUpEvent>(ShowBaseBtn);
        On<SpecialPackBoughtEvent>(ShowSpecialBtns);
        On<RefreshFlashSaleEvent>(() => btnStore.Badge.SetActive(true));
        On<SocialChangeEvent>(ShowAvatar);
        On<UserModelChange>(ShowAvatar);
    }

    private void On<T>(params Action[] refreshers)
        where T : BaseEvent => On<T>(_ => Array.ForEach(refreshers, refresh => refresh()));

    /// <summary>
    /// Adding and removing use the same delegate object. A lambda written out again for the removal
    /// would not match the one that was added.
    /// </summary>
    private void On<T>(EventDelegate<T> listener)
        where T : BaseEvent
    {
        EventDispatcher.AddListener(listener);
        unsubscribe += () => EventDispatcher.RemoveListener(listener);
    }

    private void OnCurrencyChanged(CurrencyChangedEvent change)
    {
        switch (change.id)
        {
            case IDs.CURRENCY_COIN:
                ShowBaseBtn();
                break;
            // The range patterns rely on the ids of the dusts, and below those of the summon
            // currencies, being in a row. A new currency numbered between them joins the group.
            case >= IDs.CURRENCY_DUST_ELECTRIC and <= IDs.CURRENCY_DUST_LAVA:
                ShowLaboratoryBtn();
                break;
            case >= IDs.CURRENCY_POWER_FRAGMENT and <= IDs.CURRENCY_DEVINE_CRYSTAL:
                CheckNotif();
                break;
        }
        // Outside the switch, so the calendar is refreshed for every currency, including those
        // without a case.
        ShowDailyLoginBtn();
    }

    /// <summary>Skipping the tutorials changes the player's progress under whatever screen is open.</summary>
    private static void RefreshOpenScreens()
    {
        // The map is otherwise drawn only once in a visit, so it must follow even while it is closed.
        Root.MapPanel.Init();
        if (Root.SummonGatePanel.IsActiveOrEnable())
            Root.SummonGatePanel.Refresh();
        if (Root.HeroPanel.IsActiveOrEnable())
            Root.HeroPanel.Init();
        if (Root.FormationPanel.IsActiveOrEnable())
            Root.FormationPanel.Init();
        if (Root.MissionDetailPanel.IsActiveOrEnable())
            Root.MissionDetailPanel.Init();
        if (Root.AFKRewardPanel.IsActiveOrEnable())
            Root.AFKRewardPanel.Init(Game.MissionsGroup.GetAFKRewards());
    }

    private void OnMainPanelChildShow(TessaryBasePanel? screen)
    {
        // Opening the store counts as having seen the flash sale, so the badge stays off until the
        // next RefreshFlashSaleEvent.
        if (screen is StorePanel)
            btnStore.Badge.SetActive(false);
    }

    private void OnMainPanelChildHide(TessaryBasePanel? screen)
    {
        ShowBtnCampaign();
        ShowWheelsBtn();
        ShowTimeBuffBtn();
        CheckImgTimeCollect();
        ShowDiscoveryBtn();
        CheckNotif();
        if (screen is RewardsPopup)
            CheckLevelUp();
        // The flag can only be cleared here, and only by closing the VIP screen; another screen or
        // null leaves it as it was. It must come before ShowVip.
        showNotiVip &= screen is not VipPanel;
        ShowVip();
    }

    private static void CheckLevelUp()
    {
        // Rewards can raise the level, but the level-up screen waits while a tutorial is guiding
        // and does not open twice. No callback is given, so closing it does not resume the chain
        // of first popups.
        if (Game.UserGroup.CanShowLevelUp() && !TutorialsManager.IsGuiding && !Root.LevelUpPanel.IsShowing)
            Root.ShowLevelUpPanel();
    }

    /// <summary>
    /// Without data for the current mission the name is left blank and only the word for the stage
    /// remains.
    /// </summary>
    private void ShowStage() =>
        btnFight_CurrentLevel.Text =
            $"{Localization.Get(Localization.STAGE)} {Game.MissionsGroup.GetCurrentMissionData()?.GetName()}";

    /// <summary>
    /// A user profile takes precedence over the social account's picture. If the chosen source
    /// gives null, the present sprite is kept, so the frame does not go empty.
    /// </summary>
    private void ShowAvatar() =>
        imgAvatar.Sprite =
            (UserGroup.UserData is { } profile ? profile.GetAvatar(isMy: true) : SocialManager.Instance.SocialAvatar)
            ?? imgAvatar.Sprite;

    private void ShowLevel()
    {
        txtLevel.Text = Text.Common.Level(Game.UserGroup.Level);
        imgExp.FillAmount = Game.UserGroup.GetPercentExp();
    }

    private void ShowVip()
    {
        btnVip.labelText.Text = $"VIP {Math.Max(Game.UserGroup.VipLevel, 0)}";
        // Two reasons light the badge: a VIP level not yet looked at, or today's VIP reward still
        // unclaimed. Seeing the VIP screen clears only the first.
        imgVipNoti.SetActive(showNotiVip || !Game.UserGroup.ClaimedVipToDay);
    }
}
