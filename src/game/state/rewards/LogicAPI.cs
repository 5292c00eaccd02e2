/*
 * Turns a reward's type, id and value into changes to the player's data, and into the names, texts
 * and icons that describe it. ClaimReward is the way in for one reward and ClaimRewards for
 * several: Grant changes the groups of GameData.Instance, then the same RewardInfo goes to
 * RewardPresenter. The text and icon methods only read; they choose by type and fall back to a
 * random-pick text, a random icon or an empty string. RewardPresenter is the one piece of state
 * kept here, and it may be null, in which case rewards are granted without a popup.
 */
namespace Vellmarch;

/// <summary>Grants, names and pictures rewards, and holds the game's weighted pick.</summary>
public static class LogicAPI
{
    private const int FirstRateMission = 1006;

    /// <summary>
    /// Runs once, before the first use of the class, and has the presenter dropped at the end of a
    /// run, so that no delegate of an ended run is called later.
    /// </summary>
    static LogicAPI() => Statics.OnRunEnd(() => RewardPresenter = null);

    /// <summary>Shows a granted reward in the rewards popup. The root screen sets it for as long as it exists.</summary>
    public static Action<RewardInfo, AlignType, Action?>? RewardPresenter { get; set; }

    private static GameData Game => GameData.Instance;

    private static AssetsCollection Assets => AssetsCollection.instance;

    /// <summary>
    /// Grants before showing, because the grant may write a picked trap id into the reward. The
    /// callback is only handed to the presenter: with showFx false or no presenter set, nothing
    /// here calls it.
    /// </summary>
    public static RewardInfo ClaimReward(
        RewardInfo reward,
        string source,
        bool showFx = true,
        AlignType align = AlignType.Horizontal,
        Action? onShowDone = null
    )
    {
        Grant(reward, source);
        if (showFx)
            RewardPresenter?.Invoke(reward, align, onShowDone);
        return reward;
    }

    /// <summary>
    /// Copies the sequence first, so that a lazy one is run once and the returned objects are the
    /// ones granted. The presenter gets the callback with each reward, so three rewards pass it on
    /// three times.
    /// </summary>
    public static List<RewardInfo> ClaimRewards(
        IEnumerable<RewardInfo> rewards,
        string source,
        bool showFx = true,
        Action? onShowDone = null
    )
    {
        List<RewardInfo> claimed = [.. rewards];
        foreach (var reward in claimed)
            ClaimReward(reward, source, showFx, AlignType.Horizontal, onShowDone);
        return claimed;
    }

    /// <summary>
    /// For types other than currency the request comes back unchanged, so RewardInfo.PrePickReward
    /// leaves it open.
    /// </summary>
    public static int GetRandomRewardId(int type) =>
        type == IDs.REWARD_TYPE_CURRENCY ? IDs.CURRENCY_COIN : IDs.RANDOM_FROM_WHEEL;

    /// <summary>
    /// The arms for ids below 0 stand before the general arm of their type, which would otherwise
    /// take them. A fragment of an unknown hero falls through to the empty string.
    /// </summary>
    public static string GetRewardName(int type, int id) =>
        type switch
        {
            IDs.REWARD_TYPE_CURRENCY => Localization.Get($"CURRENCY_{id}"),
            IDs.REWARD_TYPE_COIN_BY_MISSION => Localization.Get(Localization.CURRENCY_1),
            IDs.REWARD_TYPE_UNLOCK_CHARACTER when id < 0 => Localization.Get(Localization.RANDOM_HERO),
            IDs.REWARD_TYPE_UNLOCK_CHARACTER => Hero(id)?.name ?? "",
            IDs.REWARD_TYPE_TRAP when id < 0 => Localization.Get(Localization.RANDOM_TRAP),
            IDs.REWARD_TYPE_TRAP => Game.BaseGroup.GetTrapData(id)?.NameLocal ?? "",
            IDs.REWARD_TYPE_FRAGMENT when id < 0 => Localization.Get(Localization.FRAGMENTS_HERO),
            IDs.REWARD_TYPE_FRAGMENT when Hero(id) is { } hero => Text.Inventory.FragmentsReward(hero.name),
            _ => "",
        };

    public static string GetShortDescription(int type, int id, int value) => IsMoney(type, id) ? value.ToString() : "";

    /// <summary>
    /// An unknown hero with an id of 0 or more reaches the last arm and gets an empty text. An
    /// amount of 50 coins reads "x50" here but "50" in GetShortDescription.
    /// </summary>
    public static string GetDescription(int type, int id, int value) =>
        type switch
        {
            IDs.REWARD_TYPE_UNLOCK_CHARACTER when id < 0 => Localization.Get(Localization.GET_RANDOM_HERO),
            IDs.REWARD_TYPE_UNLOCK_CHARACTER when Hero(id) is { } hero => string.Format(
                Localization.Get(Localization.GET_HERO),
                hero.name
            ),
            _ => IsMoney(type, id) ? $"x{value}" : "",
        };

    /// <summary>
    /// Hero, fragment, gear and trap icons are looked up by id first; the random icon stands in
    /// when either the lookup or its icon gives null.
    /// </summary>
    public static Sprite? GetRewardIcon(int type, int id, int value) =>
        type switch
        {
            IDs.REWARD_TYPE_CURRENCY => Assets.GetCurrencyIcon(id, value),
            IDs.REWARD_TYPE_EXP_USER => Assets.GetExpUserIcon(),
            IDs.REWARD_TYPE_VIP => Assets.GetVipIcon(),
            IDs.REWARD_TYPE_UNLOCK_CHARACTER or IDs.REWARD_TYPE_FRAGMENT => Hero(id)?.GetIcon()
                ?? Assets.GetRandomHeroIcon(),
            IDs.REWARD_TYPE_GEAR => Game.GearsGroup.GetGearDefinition(id)?.GetIcon() ?? Assets.GetRandomGearIcon(),
            IDs.REWARD_TYPE_TRAP => Game.BaseGroup.GetTrapData(id)?.GetIcon() ?? Assets.GetRandomTrapIcon(),
            _ => Assets.common.GetAsset("random"),
        };

    /// <summary>Picks a position in proportion to its weight; 0 when no weight is above 0.</summary>
    public static int CalcRandomWithChances(IReadOnlyList<float> chances) => Randomize.GetRandomIndexOfChances(chances);

    /// <summary>
    /// Relies on Keys and Values running in the same order, so that a position among the weights
    /// fits the key. With weights of 1 and 3 the second key comes up three times in four. The
    /// dictionary must hold at least one entry, since position 0 is read even when no weight is
    /// above 0.
    /// </summary>
    public static T CalcRandomWithDictionary<T>(IReadOnlyDictionary<T, float> choices) =>
        choices.Keys.ElementAt(CalcRandomWithChances([.. choices.Values]));

    public static bool CanShowRatePanel() =>
        Game.MissionsGroup.CurrentMissionId >= FirstRateMission
        && !Game.GameConfigGroup.Rated
        && Game.UserGroup.RateCanOpen;

    public static bool CanShowSpecialPackInMainMenu() => false;

    /// <summary>Fills the first formation with the best owned heroes.</summary>
    public static void LoadAllHeroToFormation()
    {
        var heroes = Game.HeroesGroup;
        // All formations are read because all are handed back to the save below, though only the
        // first is changed.
        var formations = Enumerable.Range(0, HeroesGroup.MAX_FORMATION).Select(heroes.GetEquippedHeroes).ToList();
        // Take stops at the number of places, so with five places the sixth hero is left out. Who
        // gets in rests on the order in which GetAllHeroDatas returns the heroes.
        foreach (var (place, hero) in heroes.GetAllHeroDatas().Take(formations[0].Length).Index())
            formations[0][place] = hero;
        heroes.SaveEquippedHeros(formations.Select(HeroesGroup.ToPlaces));
    }

    private static HeroDefinition? Hero(int baseId) => Game.HeroesGroup.GetHeroDefinition(baseId);

    /// <summary>
    /// The "or" joins two patterns for the id, not two conditions, so the type check applies to
    /// gems as well as coins.
    /// </summary>
    private static bool IsMoney(int type, int id) =>
        type == IDs.REWARD_TYPE_CURRENCY && id is IDs.CURRENCY_COIN or IDs.CURRENCY_GEM;

    /// <summary>
    /// A reward that matches no case changes nothing here, and ClaimReward still passes it to the
    /// presenter.
    /// </summary>
    private static void Grant(RewardInfo reward, string source)
    {
        switch (reward.Type)
        {
            case IDs.REWARD_TYPE_CURRENCY:
                Game.CurrenciesGroup.Add(reward.Id, reward.Value, source);
                break;
            case IDs.REWARD_TYPE_UNLOCK_CHARACTER when reward.Id >= 0:
                // Heroes are claimed one at a time, so a value of 3 makes three claims and a value
                // of 0 makes none.
                for (int i = 0; i < reward.Value; i++)
                    Game.HeroesGroup.ClaimHero(reward.Id);
                break;
            case IDs.REWARD_TYPE_EXP_USER:
                Game.UserGroup.AddExp(reward.Value);
                break;
            case IDs.REWARD_TYPE_GEAR when reward.Id >= 0:
                for (int i = 0; i < reward.Value; i++)
                    Game.GearsGroup.ClaimGear(reward.Id);
                break;
            case IDs.REWARD_TYPE_TRAP:
                // The pick is written back, so that the popup shows it. It is never the cannon, which has no stock.
                if (reward.Id < 0)
                    reward.SetId(Rand.Range(IDs.ITEM_TRAP_BARRIER, IDs.ITEM_TRAP_CANON));
                Game.BaseGroup.AddTrapItem(reward.Id, reward.Value);
                break;
            // Has to stand before the plain fragment case, which takes any id. Unlike a trap pick,
            // the outcome is not written back, so the popup still sees an id below 0.
            case IDs.REWARD_TYPE_FRAGMENT when reward.Id < 0:
                Game.ItemsGroup.AddHeroFragmentItemRandomly(reward.Value);
                break;
            case IDs.REWARD_TYPE_FRAGMENT:
                Game.ItemsGroup.AddHeroFragmentItem(reward.Id, reward.Value);
                break;
            case IDs.REWARD_TYPE_VIP:
                Game.UserGroup.AddVipExp(reward.Value);
                break;
        }
    }
}
