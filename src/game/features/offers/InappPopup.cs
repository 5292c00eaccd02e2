namespace Vellmarch.UI;

/// <summary>Puts one offer before the player when their progress calls for it. Presenting it counts, taken or not.</summary>
public sealed partial class InappPopup : TessaryBasePanel
{
    public const int ID_1stTimeBuy = StoreGroup.DailyOfferId;
    public const int ID_starterPack = 2;
    public const int ID_beginnerPack = 3;
    public const int ID_lv10Pack = 6;
    public const int ID_lv100Pack = 15;
    public const int ID_subcription = StoreGroup.SubscriptionOfferId;
    public const int NoOffer = -1;

    private const int GiftAfterMission = 1005;
    private const int StarterAfterMission = 1010;
    private const int ShortfallsTolerated = 4;
    private const int LevelsPerPack = 10;

    private Action? onDone;

    private static GameData Game => GameData.Instance;
    private static StoreGroup Store => Game.StoreGroup;

    /// <summary>The id of the offer that is due, or <see cref="NoOffer"/>.</summary>
    public static int CheckConditionToShow()
    {
        int mission = Game.MissionsGroup.CurrentMissionId;
        if (mission > GiftAfterMission && Store.BuyCount == 0 && IsFresh(ID_1stTimeBuy))
            return ID_1stTimeBuy;
        if (Config.isLoseToday && IsFresh(ID_beginnerPack))
            return ID_beginnerPack;
        if (mission > StarterAfterMission && IsFresh(ID_starterPack))
            return ID_starterPack;
        if (Game.UserGroup.MissGemCount > ShortfallsTolerated && !Store.InAppPopupIsShow(ID_subcription))
            return ID_subcription;
        for (int id = ID_lv10Pack, level = LevelsPerPack; id <= ID_lv100Pack; id++, level += LevelsPerPack)
        {
            if (CheckLevelPack(level, id))
                return id;
        }
        return NoOffer;
    }

    public static void RequestShow(int id)
    {
        if (id != ID_starterPack || !Store.InAppPopupIsShow(id))
            Store.InAppPopupRequestShow(id);
    }

    /// <param name="action">Runs once the popup has closed, unless it gave way to another screen.</param>
    public void SetAction(Action? action) => onDone = action;

    /// <summary>Shows the offer that is due, or closes when there is none.</summary>
    public void LoadViewPack()
    {
        int target = CheckConditionToShow();
        if (target <= 0)
        {
            Back();
            return;
        }
        Store.InAppPopupUpdateShow(target, true);
        View(target);
        if (target == ID_subcription)
            Store.InappPopupSubcriptionDayShow = 1;
    }

    /// <summary>
    /// Lays out the offer that is due, if one is, without presenting it, so that a home that will greet the player with
    /// it draws it ahead and has its pictures ready.
    /// </summary>
    /// <returns>Whether one is due.</returns>
    public bool ViewDueOffer()
    {
        int target = CheckConditionToShow();
        if (target > 0)
            View(target);
        return target > 0;
    }

    public override void Back()
    {
        base.Back();
        Engine.Log.Info("inapp Popup back");
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        Btn_Back1.Clicked.Add(Back);
        Btn_Back2.Clicked.Add(Back);
        packageView.OnBuySuccess = () =>
        {
            // The back key may have closed it while the rewards were leaving.
            if (ParentPanel?.TopPanel == this)
                Back();
        };
    }

    protected override void AfterHiding()
    {
        base.AfterHiding();
        if (ParentPanel?.TopPanel is MainMenuPanel or LevelUpPanel)
            onDone?.Invoke();
    }

    private static PackageData? SpecialPackByID(int id) =>
        Store.GetSpecialPackageData(id) is { } pack && (id == ID_1stTimeBuy || pack.CanShow && pack.CanBuy)
            ? pack
            : null;

    private static bool IsFresh(int id) => SpecialPackByID(id) != null && !Store.InAppPopupIsShow(id);

    private static bool CheckLevelPack(int level, int id) => Game.UserGroup.LevelShowup >= level && IsFresh(id);

    private void View(int target)
    {
        PanelSubcription.SetActive(target == ID_subcription);
        PanelPack.SetActive(target != ID_subcription);
        if (target == ID_subcription)
            premiumPacks.Show();
        else
            LoadPack(target);
    }

    private void LoadPack(int id)
    {
        packageView.Init(SpecialPackByID(id)!);
        PanelProfit.SetActive(id != ID_1stTimeBuy);
        TextProfit.Text = id < ID_lv10Pack ? Text.Store.BestSeller : Text.Store.MoreItems;
    }
}
