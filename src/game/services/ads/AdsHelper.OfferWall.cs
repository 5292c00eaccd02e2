/*
 * Passes the offer wall and currency calls of the ads door on to the AdNetC client. The static
 * methods go through Instance to the method of the same purpose, which calls the client held by
 * AdsManager. No balance is stored here, and callbacks are handed on untouched.
 */
namespace Vellmarch.Services;

// The offer wall and currency of AdNetC, inert while that network's SDK is absent.
public sealed partial class AdsHelper
{
    /// <summary>
    /// Looked up on each use; the first one makes and initialises the client.
    /// </summary>
    private static AdNetCClient OfferWall => Manager.AdNetCClient;

    public static void __ShowAdNetCOfferwall() => Instance.ShowAdNetCOfferWall();

    public static bool __IsAdNetCOfferwallReady() => Instance.IsAdNetCOfferwallReady();

    public static int __GetAdNetCBallance() => Instance.GetAdNetCBallance();

    public static void __UpdateAdNetCBallance(Action<bool>? onResponse) => Instance.UpdateAdNetCBallance(onResponse);

    public static void __SpentCurrencyBallance(Action<bool>? onResponse) => Instance.SpentCurrencyBallance(onResponse);

    public static void __AwardAdNetCCurrency(int amount, Action<bool>? onResponse) =>
        Instance.AwardAdNetCCurrency(amount, onResponse);

    public void ShowAdNetCOfferWall() => OfferWall.ShowOfferWall();

    public bool IsAdNetCOfferwallReady() => OfferWall.IsOfferwallReady();

    public int GetAdNetCBallance() => OfferWall.currentBallance;

    public void UpdateAdNetCBallance(Action<bool>? onResponse) => OfferWall.UpdateCurrencyBallance(onResponse);

    /// <summary>
    /// Spends the whole balance the client holds at the time of the call: with 30 there, it asks to
    /// spend 30.
    /// </summary>
    public void SpentCurrencyBallance(Action<bool>? onResponse) =>
        OfferWall.SpendCurrencyBallance(OfferWall.currentBallance, onResponse);

    public void AwardAdNetCCurrency(int amount, Action<bool>? onResponse) =>
        OfferWall.AwardCurrency(amount, onResponse);

    /// <summary>
    /// Acts on the return to the game, not on leaving it, and loads a wall only if none is ready.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (!paused && !OfferWall.IsOfferwallReady())
            OfferWall.LoadOfferwall();
    }
}
