/*
 * Runs both prize wheels on one ring, with the selected tab deciding whose prizes and controls are
 * shown. A single spin passes the lock check, is paid, draws its result, runs the ring to that
 * slot and then hands the prize over. Ten spins at once skip the ring and are claimed together.
 * ShowWheel redraws the screen from the wheel data and has to run after anything that changes
 * prizes, tab or video count.
 */
using System.Collections;

namespace Vellmarch.UI;

/// <summary>The general and the royale prize wheel. A spin is paid and drawn first, and granted when the light stops.</summary>
public sealed partial class WheelsPanel : TessaryBasePanel
{
    public const int AdSpinsPerDay = 5;

    private const int Tenfold = 10;
    private const int TenfoldVipLevel = 2;
    private const float DoubleClickSeconds = 0.5f;

    /// <summary>
    /// Starts at negative infinity so that the time since the last free refresh is endless and the
    /// first paid click counts.
    /// </summary>
    private float freeRefreshAt = float.NegativeInfinity;

    private static WheelData Wheels => GameData.Instance.WheelData;

    private WheelControls Selected => togGeneral.IsOn ? general : royale;

    /// <summary>The paid refresh takes the free one's place, where the second half of a double click would buy it.</summary>
    private bool IsFreeRefreshEcho => Time.RealNow - freeRefreshAt < DoubleClickSeconds;

    /// <summary>
    /// Brings the refresh times up to date in the data; the views are filled by ShowWheel.
    /// </summary>
    public override void Init() => Wheels.CheckRefreshTime();

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        Bind(togGeneral, general);
        Bind(togRoyale, royale);
        btnGeneralAds.Clicked.Add(() => RewardedVideo.Offer(TrackingConstants.ADS_REWARD_FREE_WHEEL, SpinForVideo));
        // Each listener added here needs its match in OnDestroy, or the dispatcher would go on
        // calling a destroyed panel.
        EventDispatcher.AddListener<HasFreeGeneralRefresh>(OnFreeRefresh);
        EventDispatcher.AddListener<HasFreeRoyaleRefresh>(OnFreeRefresh);
    }

    protected override void OnEnable() => ShowWheel();

    protected override void OnDestroy()
    {
        EventDispatcher.RemoveListener<HasFreeGeneralRefresh>(OnFreeRefresh);
        EventDispatcher.RemoveListener<HasFreeRoyaleRefresh>(OnFreeRefresh);
    }

    protected override void AfterHiding()
    {
        base.AfterHiding();
        Config.LogScene(MainPanel.MenuView);
    }

    /// <summary>Whether something is allowed. If not, a warning says what it takes.</summary>
    private static bool Passes(bool isAllowed, int warning = Localization.MESSAGE_39)
    {
        if (!isAllowed)
            MainPanel.instance.ShowWarningPopup(WheelKind.LockText(warning));
        return isAllowed;
    }

    private static void SpinTenfold(WheelKind kind)
    {
        // An open royale wheel earns ten spins on either wheel; before that it takes VIP level 2.
        // The general wheel is never locked, so for it this is the deciding condition.
        bool hasEarnedIt = GameData.Instance.UserGroup.VipLevel >= TenfoldVipLevel || !WheelKind.Royale.IsLocked;
        // Payment stands last because the checks stop at the first failure: a refused player pays
        // nothing and sees one warning at most.
        if (!Passes(!kind.IsLocked) || !Passes(hasEarnedIt, Localization.MESSAGE_38) || !Checkout.Pay(kind.Tenfold))
            return;
        var prizes = new RewardInfo[Tenfold];
        // The slots are discarded since no light runs, and the ten prizes are claimed in one call.
        for (int i = 0; i < prizes.Length; i++)
            kind.Draw(out _, out prizes[i]);
        LogicAPI.ClaimRewards(prizes, TrackingConstants.VALUE_WHEEL);
    }

    private void Bind(Toggle tab, WheelControls controls)
    {
        WheelKind kind = controls.Kind;
        tab.Changed.Add(isOn =>
        {
            // Changing tabs also notifies the tab that goes off; the one that comes on does the
            // redraw.
            if (!isOn)
                return;
            // The ring is shared, so a light left on from one wheel's last prize would seem to
            // mark a prize of the other.
            ring.IsLit = false;
            ShowWheel();
        });
        controls.btnDraw.Clicked.Add(() =>
        {
            if (Passes(!kind.IsLocked) && Checkout.Pay(kind.Spin))
                StartRoutine(Spin(kind));
        });
        controls.btnDrawX10.Clicked.Add(() => SpinTenfold(kind));
        controls.btnRefresh.Clicked.Add(() =>
        {
            // A free refresh at 10.0 seconds makes a paid click at 10.3 be ignored, while one at
            // 10.6 goes on to the lock check and the payment.
            if (!IsFreeRefreshEcho && Passes(!kind.IsLocked) && Checkout.Pay(kind.Refresh))
                DealAgain(kind);
        });
        controls.btnFreeRefresh.Clicked.Add(() =>
        {
            // Noted before DealAgain, which may put the paid button where the free one was.
            freeRefreshAt = Time.RealNow;
            DealAgain(kind);
        });
    }

    private void DealAgain(WheelKind kind)
    {
        kind.RefreshPrizes();
        ShowWheel();
    }

    /// <summary>
    /// Either event updates the selected wheel alone; the other catches up when its tab is chosen.
    /// </summary>
    private void OnFreeRefresh(BaseEvent _) => Selected.ShowRefresh();

    private void ShowWheel()
    {
        general.SetActive(Selected == general);
        royale.SetActive(Selected == royale);
        ring.Show(Selected.Kind);
        Selected.ShowRefresh();
        // The limit is kept by disabling the button: with 4 videos seen it still works, with 5 it
        // does not.
        btnGeneralAds.SetEnable(Wheels.SpinCountByAdsInDay < AdSpinsPerDay);
        btnGeneralAds.labelText.Text =
            $"{Localization.Get(Localization.PANEL_WHEEL_BUTTON_37)} {Wheels.SpinCountByAdsInDay}/{AdSpinsPerDay}";
    }

    private void SpinForVideo()
    {
        // Counted as soon as the video has earned the spin; the caption follows when the spin ends
        // and calls ShowWheel.
        Wheels.AddSpinCountByAdsInDay();
        StartRoutine(Spin(WheelKind.General));
    }

    private IEnumerator Spin(WheelKind kind)
    {
        // The result is fixed before the ring moves, so the animation merely leads to it.
        kind.Draw(out int slot, out RewardInfo prize);
        var owed = new OwedReward(show => LogicAPI.ClaimReward(prize, TrackingConstants.VALUE_WHEEL, show));
        SetSpinning(true);
        SoundManager.Instance.PlaySFX(IDs.SOUND_SPIN, 1);
        yield return ring.RunTo(slot);
        SetSpinning(false);
        owed.HandOver();
        // Comes after the run so that a prize's changed lock does not appear while the light is
        // still moving.
        ShowWheel();
    }

    private void SetSpinning(bool isSpinning)
    {
        imgLock.Active = isSpinning;
        Lock(isSpinning);
    }
}
