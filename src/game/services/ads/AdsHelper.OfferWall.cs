namespace Vellmarch.Services;

// The offer wall and currency of AdNetC, inert while that network's SDK is absent.
public sealed partial class AdsHelper
{
    private static AdNetCClient OfferWall => Manager.AdNetCClient;

    public void ShowAdNetCOfferWall() => OfferWall.ShowOfferWall();

    public bool IsAdNetCOfferwallReady() => OfferWall.IsOfferwallReady();

    public int GetAdNetCBallance() => OfferWall.currentBallance;

    public void UpdateAdNetCBallance(Action<bool>? onResponse) => OfferWall.UpdateCurrencyBallance(onResponse);

    public void SpentCurrencyBallance(Action<bool>? onResponse) =>
        OfferWall.SpendCurrencyBallance(OfferWall.currentBallance, onResponse);

    public void AwardAdNetCCurrency(int amount, Action<bool>? onResponse) =>
        OfferWall.AwardCurrency(amount, onResponse);

    protected override void OnPause(bool paused)
    {
        if (!paused && !OfferWall.IsOfferwallReady())
            OfferWall.LoadOfferwall();
    }
}
