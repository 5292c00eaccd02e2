/*
 * Keeps the base screen in step with the game data and carries out base upgrades. ShowBase redraws
 * everything, when the panel opens and after an upgrade, while ShowNotices updates only the badges
 * that tell what can be upgraded. The panel listens for currency changes only while enabled.
 */
namespace Vellmarch.UI;

/// <summary>The base screen: the base's level, which unlocks traps, and a card for each trap.</summary>
public sealed partial class BasePanel : TessaryBasePanel
{
    private static GameData Game => GameData.Instance;
    private static BaseGroup Base => Game.BaseGroup;

    /// <summary>
    /// Does nothing unless the panel is showing, so it has to be pushed before this is called.
    /// </summary>
    public override void Init()
    {
        if (!IsShowing)
            return;
        ShowBase();
        scroll.JumpTo(0);
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        btnUpgradeBase.Clicked.Add(UpgradeBase);
    }

    protected override void OnEnable() => EventDispatcher.AddListener<CurrencyChangedEvent>(OnCurrencyChanged);

    protected override void HandleDisable()
    {
        base.HandleDisable();
        EventDispatcher.RemoveListener<CurrencyChangedEvent>(OnCurrencyChanged);
    }

    private void ShowBase()
    {
        txtBaseLevel.Text = Text.Common.Level(Base.Level);
        foreach ((int index, Image star) in imgBaseLevels.Index())
            star.Sprite = index < Base.Level ? Art.Ui.Marks.Star : Art.Ui.Marks.StarEmpty;

        // A user level that is too low leaves the button visible but disabled; only the maximum
        // level hides it. The cost and the required level are read even then.
        bool isAllowed = Game.UserGroup.Level >= Base.GetUserLevelRequest();
        btnUpgradeBase.SetActive(!Base.IsMaxLevel());
        btnUpgradeBase.SetEnable(isAllowed);
        btnUpgradeBase.labelTextCost.Text = Base.GetLevelUpCost().ToString();
        txtUserLevelRequest.SetActive(!isAllowed);
        txtUserLevelRequest.Text = Text.Upgrades.NeedUserLevel(Base.GetUserLevelRequest());

        foreach (TrapView card in trapViews)
            card.ShowTrap();
        ShowNotices();
    }

    private void ShowNotices()
    {
        imgBaseNoti.SetActive(Base.CanLevelUp());
        foreach (TrapView card in trapViews)
            card.ShowTrapNoti();
    }

    /// <summary>
    /// Only coins matter here, and only the badges are redrawn, since a changed balance alters no
    /// level or price.
    /// </summary>
    private void OnCurrencyChanged(CurrencyChangedEvent e)
    {
        if (e.id == IDs.CURRENCY_COIN)
            ShowNotices();
    }

    private void UpgradeBase()
    {
        Config.LogEvent(TrackingConstants.CLICK_BASE_LEVELUP);
        // The cost must be read before LevelUp changes the level. A failed payment leaves
        // everything as it was.
        if (!Checkout.Pay(Price.Coins(Base.GetLevelUpCost(), TrackingConstants.VALUE_LEVEL_UP_BASE)))
            return;
        Base.LevelUp();
        UpgradeSound.Play();
        ShowBase();
        fxUpgrade.Play();
        // Level has already risen, so Level - 1 is the star just lit: index 2 on reaching level 3.
        UIFXManager.instance.PlayStarFX(imgBaseLevels[Base.Level - 1]);
        Config.LogEvent(TrackingConstants.CLICK_BASE_LEVELUP_PASS);
    }
}
