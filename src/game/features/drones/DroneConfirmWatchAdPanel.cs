/*
 * Draws one random free item and hands it over through a rewarded video, using the pause, closing
 * and granting of its base class.
 */
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>Offers one item for a video.</summary>
public sealed class DroneConfirmWatchAdPanel : DroneOfferPanel
{
    public readonly SimpleTextButton btnWatch = Kit.Button(Text.Common.Watch, Tone.Main, Art.Icons.Menu.Video);

    public DroneConfirmWatchAdPanel()
    {
        this.Holding(Window(DroneKind.Ad, Text.Hud.SupplyDrone, Text.Hud.SupplyDroneOffer, btnWatch));
        // Back leaves Rewards untouched, so Grant can still pay the item after closing.
        btnWatch.SetUpEvent(() =>
            RewardedVideo.Offer(TrackingConstants.ADS_REWARD_DRONE_IN_GAME, Grant, onStart: Back)
        );
    }

    protected override List<RewardInfo> DrawRewards() => [Rand.Pick(Store.FreeDroneItems).GetReward()];
}
