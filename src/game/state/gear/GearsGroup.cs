/*
 * Keeps the player's gear as saved records and answers questions about it from four content
 * tables. The constructor checks the tables against each other, so later lookups by a known kind
 * or rank can index them directly. After loading, PostLoad brings the id counter and the worn
 * pieces back in line with the rest of the save. From then on ClaimGear adds records and
 * DisassembleGears removes them, while HeroData asks here for its worn and spare pieces.
 */
namespace Vellmarch;

/// <summary>The owned gear and the gear tables.</summary>
public sealed class GearsGroup : DataGroup
{
    /// <summary>
    /// Field initializers run before the constructor body, so all four tables are filled when the
    /// checks there begin.
    /// </summary>
    private readonly Dictionary<int, GearDefinition> definitions = ContentTable.ReadByKey<GearDefinition>(
        "Gear",
        row => row.id
    );
    private readonly Dictionary<int, GearStarUpStat> starUpStats = ContentTable.ReadByKey<GearStarUpStat>(
        "GearStarUpStat",
        row => row.id
    );
    /// <summary>
    /// Position stands for the star: the row for star s sits at index s - 1, which makes the
    /// array's length the rank's highest star.
    /// </summary>
    private readonly Dictionary<int, GearStarUpCost[]> starUpCosts = ContentTable.ReadByRank<GearStarUpCost>(
        "GearStarUpCost",
        row => row.rank
    );
    private readonly Dictionary<int, GearDisassemble[]> disassembles = ContentTable.ReadByRank<GearDisassemble>(
        "GearDisassemble",
        row => row.rank
    );

    private readonly OwnedList<GearData> gears;
    private readonly IntegerData countClaimGear;

    public GearsGroup(int id)
        : base(id)
    {
        gears = new(AddData(new ListData<string>(0)));
        // The lower bound of 0 keeps the ids handed to new pieces from being negative.
        countClaimGear = AddData(new IntegerData(1, 0)).Within(0, int.MaxValue);

        // Each kind needs growth stats, at least one cost row for its rank and a disassemble row
        // for every star. With 5 cost rows, stars run from 1 to 5 and GetGearDisassemble reads
        // indexes 0 to 4, so 4 disassemble rows would fail here instead of in the middle of play.
        foreach (var gear in definitions.Values)
        {
            int stars = GetMaxGearStarUp(gear.rank);
            ContentTable.Require(starUpStats.ContainsKey(gear.id), "GearStarUpStat", $"gear {gear.id} has no row.");
            ContentTable.Require(stars > 0, "GearStarUpCost", $"rank {gear.rank} has no rows.");
            ContentTable.Require(
                disassembles.GetValueOrDefault(gear.rank)?.Length >= stars,
                "GearDisassemble",
                $"rank {gear.rank} needs a row per star."
            );
        }
    }

    public IReadOnlyDictionary<int, GearDefinition> GearDefinitions => definitions;

    /// <summary>Takes off the pieces that the save has on a hero who is gone, or on a slot that another piece fills.</summary>
    public override void PostLoad()
    {
        // The base class goes first, since the code below reads the loaded counter and gear list.
        base.PostLoad();
        // The count names the next piece, so it must pass every id that is taken.
        countClaimGear.Value = SavedBounds.Clamp(
            countClaimGear.Value,
            gears.All.Select(gear => gear.id + 1).DefaultIfEmpty(0).Max(),
            int.MaxValue,
            $"value {countClaimGear.Key}"
        );
        // Holds the hero and slot pairs already filled. Pieces are visited in list order, so the
        // earliest one keeps a contested slot and later ones come off.
        HashSet<(int, int)> worn = [];
        // A copy, as taking a piece off puts a new record in its place.
        foreach (var gear in gears.All.ToList())
        {
            if (!gear.IsEquipped())
                continue;
            // The hero test comes first, so a piece on a missing hero is never entered in the set.
            // Add returns false for a pair that is already there, which marks the second piece in
            // one slot.
            if (Game.HeroesGroup.GetHeroData(gear.heroId) is null || !worn.Add((gear.heroId, gear.Slot)))
            {
                Log.Warning($"Saved gear {gear.id} was on hero {gear.heroId}, who has no room for it; it is taken off");
                gear.UnEquip();
            }
        }
    }

    private static GameData Game => GameData.Instance;

    public override void Reload(bool clearIndex)
    {
        base.Reload(clearIndex);
        gears.Forget();
    }

    public GearData? GetGearData(int gearId) => gears.Find(gearId);

    /// <summary>The live list, in claim order.</summary>
    public IReadOnlyList<GearData> GetAllGearDatasCache() => gears.All;

    /// <summary>
    /// The new list can be walked while gear is claimed or removed, which the live list does not
    /// allow.
    /// </summary>
    public List<GearData> GetAllGearDatas() => [.. gears.All];

    public List<GearData> GetAllGearDatasEquip() => gears.All.FindAll(gear => gear.IsEquipped());

    public List<GearData> GetAllGearDatasUnEquip() => gears.All.FindAll(gear => !gear.IsEquipped());

    public List<GearData> GetAllGearDatasUnEquip(int slotId) =>
        gears.All.FindAll(gear => !gear.IsEquipped() && gear.Slot == slotId);

    /// <summary>What a hero wears, by slot.</summary>
    public Dictionary<int, GearData> GetAllGearDatasByHero(int heroId) =>
        gears
            .All.Where(gear => gear.IsEquipped() && gear.heroId == heroId)
            .DistinctBy(gear => gear.Slot)
            .ToDictionary(gear => gear.Slot);

    /// <summary>
    /// The counter gives the piece its id and moves on only after the piece is stored, so
    /// consecutive claims get different ids. An achievement is reported just for ranks S and SS,
    /// and the event is raised last, when the list and counter are both up to date.
    /// </summary>
    public void ClaimGear(int baseId)
    {
        var gear = new GearData(countClaimGear.Value, baseId);
        gears.Add(gear);
        countClaimGear.Value++;
        if (gear.Rank == IDs.RANK_S)
            Game.AchievementsGroup.HaveGearRankS();
        else if (gear.Rank == IDs.RANK_SS)
            Game.AchievementsGroup.HaveGearRankSS();
        EventDispatcher.Raise(new ChangeGearEvent());
    }

    /// <summary>
    /// Each kind goes through ClaimGear, so a table of 40 kinds raises 40 gear events.
    /// </summary>
    public void ClaimAllGears()
    {
        foreach (int baseId in definitions.Keys)
            ClaimGear(baseId);
    }

    public void UpdateGearData(GearData gearData) => gears.Update(gearData);

    public List<RewardInfo> GetRewardFromDisassembleGears(IEnumerable<GearData> gearDatas) =>
        RewardInfo.Combine(gearDatas.SelectMany(gear => gear.GetRewardFromDisassembleGear()));

    public List<RewardInfo> DisassembleGear(GearData gearData) => DisassembleGears([gearData]);

    /// <summary>Removes pieces that nobody wears and returns their payback for the caller to grant.</summary>
    public List<RewardInfo> DisassembleGears(IEnumerable<GearData> gearDatas)
    {
        // The input may be a lazy query over the live list, so it is copied before anything is
        // removed. The same copy then serves the removal, the two counts and the payback. Pass
        // each piece once, as counts and payback follow the list as given.
        List<GearData> leaving = [.. gearDatas];
        foreach (var gear in leaving)
            gears.Remove(gear.id);
        Game.DailyQuestsGroup.DisassembleGears(leaving.Count);
        Game.CampaignsGroup.AddDisassembleGearCount(leaving.Count);
        // The payback is worked out from the records still held in the copy, so it does not matter
        // that the group has already dropped them.
        return GetRewardFromDisassembleGears(leaving);
    }

    /// <summary>
    /// Gives null for an unknown kind, whereas GetGearStarUpStat throws for one.
    /// </summary>
    public GearDefinition? GetGearDefinition(int gearBaseId) => definitions.GetValueOrDefault(gearBaseId);

    public GearStarUpStat GetGearStarUpStat(int gearBaseId) => starUpStats[gearBaseId];

    /// <summary>
    /// An unknown rank gives 0, which the constructor turns into an error for any rank that a kind
    /// uses.
    /// </summary>
    public int GetMaxGearStarUp(int rank) => starUpCosts.GetValueOrDefault(rank)?.Length ?? 0;

    /// <summary>The price of leaving <paramref name="star"/>; none at the rank's last.</summary>
    public GearStarUpCost? GetGearStarUpCost(int rank, int star) =>
        starUpCosts.GetValueOrDefault(rank)?.ElementAtOrDefault(star);

    /// <summary>
    /// Expects a star from 1 up to the rank's maximum; star 1 reads index 0, and star 0 or an
    /// unknown rank throws.
    /// </summary>
    public GearDisassemble GetGearDisassemble(int rank, int star) => disassembles[rank][star - 1];
}
