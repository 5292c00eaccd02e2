namespace Vellmarch.UI;

public abstract partial class RootPanel
{
    private const float InfoFlightSeconds = 1.2f;
    private const float RewardFlightSeconds = 1;

    /// <summary>Where flying coins go.</summary>
    protected virtual Node? CoinCounter => null;

    /// <summary>Reveals rewards that the caller has granted.</summary>
    public void ShowRewardsPopup(
        IEnumerable<RewardInfo> rewards,
        Box? spawnPosition = null,
        AlignType align = AlignType.Horizontal,
        Action? onShowDone = null
    )
    {
        // It may be open under another popup, and must not be on the stack twice.
        if (!Panels.Contains(RewardsPopup))
            Push(RewardsPopup);
        RewardsPopup.SetRewards(rewards, spawnPosition, align, onShowDone);
    }

    public void ShowRewardPopup(RewardInfo reward, AlignType align = AlignType.Horizontal, Action? onShowDone = null) =>
        ShowRewardsPopup([reward], null, align, onShowDone);

    public void SpawnEffect(Box from, UIEffects.Info info) => UIEffects.SpawnEffect(from, info, InfoFlightSeconds);

    public void SpawnEffect(Box from, RewardInfo reward)
    {
        bool isCoin = reward is { Type: IDs.REWARD_TYPE_CURRENCY, Id: IDs.CURRENCY_COIN };
        UIEffects.SpawnEffectRandomNearByFrom(from, reward, RewardFlightSeconds, isCoin ? CoinCounter : null);
    }
}
