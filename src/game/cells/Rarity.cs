namespace Vellmarch.UI;

/// <summary>Which rank's frame goes round things that have no rank of their own.</summary>
public static class Rarity
{
    public static int OfTrap(int trapId) =>
        trapId is IDs.ITEM_TRAP_FIRST_AIR_KIT or IDs.ITEM_TRAP_CALL ? IDs.RANK_S : IDs.RANK_A;

    /// <summary>The frame of an amount that the player holds; 0 for none.</summary>
    public static int OfStock(int currencyId, int amount) =>
        (currencyId, amount) switch
        {
            (IDs.CURRENCY_BLUE_CHIP, _) => IDs.RANK_A,
            (IDs.CURRENCY_GOLDEN_CHIP, _) => IDs.RANK_S,
            (_, <= 0) => 0,
            (IDs.CURRENCY_COIN, _) => amount >= 100_000 ? IDs.RANK_A : IDs.RANK_B,
            (IDs.CURRENCY_GEM, >= 1000) => IDs.RANK_SS,
            (IDs.CURRENCY_GEM, _) => amount >= 200 ? IDs.RANK_S : IDs.RANK_A,
            (IDs.CURRENCY_EXP_HERO, _) => amount >= 50_000 ? IDs.RANK_A : IDs.RANK_B,
            (>= IDs.CURRENCY_DUST_ELECTRIC and <= IDs.CURRENCY_DUST_LAVA, >= 100) => IDs.RANK_S,
            (>= IDs.CURRENCY_DUST_ELECTRIC and <= IDs.CURRENCY_DUST_LAVA, _) => amount >= 10 ? IDs.RANK_A : IDs.RANK_B,
            (IDs.CURRENCY_MATERIAL, >= 1000) => IDs.RANK_S,
            (IDs.CURRENCY_MATERIAL, _) => amount >= 100 ? IDs.RANK_A : IDs.RANK_B,
            (IDs.CURRENCY_TICKET or IDs.CURRENCY_TICKET_PVP or IDs.CURRENCY_HONOR, _) => IDs.RANK_A,
            (IDs.CURRENCY_POWER_FRAGMENT, _) => IDs.RANK_B,
            (IDs.CURRENCY_POWER_CRYSTAL, _) => amount >= 3 ? IDs.RANK_S : IDs.RANK_A,
            (IDs.CURRENCY_DEVINE_CRYSTAL, _) => IDs.RANK_SS,
            (IDs.CURRENCY_BLUE_HERO_FRAGMENT, >= Constants.COST_BLUE_HERO_FRAGMENT) => IDs.RANK_A,
            (IDs.CURRENCY_BLUE_HERO_FRAGMENT, _) => IDs.RANK_B,
            (IDs.CURRENCY_EPIC_HERO_FRAGMENT, >= Constants.COST_EPIC_HERO_FRAGMENT) => IDs.RANK_S,
            (IDs.CURRENCY_EPIC_HERO_FRAGMENT, _) => IDs.RANK_A,
            _ => 0,
        };

    /// <summary>The frame of a reward; 0 for none. A hero or gear still to be picked gets the middle rank.</summary>
    public static int Of(RewardInfo reward) =>
        (reward.Type, reward.Id, reward.Value) switch
        {
            // A gift of shards counts as rare before it is enough for a summon.
            (IDs.REWARD_TYPE_CURRENCY, IDs.CURRENCY_BLUE_HERO_FRAGMENT, >= 20) => IDs.RANK_A,
            (IDs.REWARD_TYPE_CURRENCY, IDs.CURRENCY_EPIC_HERO_FRAGMENT, >= 30) => IDs.RANK_S,
            (IDs.REWARD_TYPE_CURRENCY, _, _) => OfStock(reward.Id, reward.Value),
            (IDs.REWARD_TYPE_TRAP, _, _) => OfTrap(reward.Id),
            (IDs.REWARD_TYPE_VIP, _, _) => IDs.RANK_SS,
            _ => reward.HeroShown()?.rank ?? reward.GearShown()?.rank ?? IDs.RANK_A,
        };

    /// <summary>The hero that a hero or fragment reward names.</summary>
    public static HeroDefinition? HeroShown(this RewardInfo reward) =>
        reward.Type is IDs.REWARD_TYPE_UNLOCK_CHARACTER or IDs.REWARD_TYPE_FRAGMENT
            ? GameData.Instance.HeroesGroup.GetHeroDefinition(reward.Id)
            : null;

    /// <summary>The hero that a reward gives whole.</summary>
    public static HeroDefinition? HeroGiven(this RewardInfo reward) =>
        reward.Type == IDs.REWARD_TYPE_UNLOCK_CHARACTER ? reward.HeroShown() : null;

    public static GearDefinition? GearShown(this RewardInfo reward) =>
        reward.Type == IDs.REWARD_TYPE_GEAR ? GameData.Instance.GearsGroup.GetGearDefinition(reward.Id) : null;
}
