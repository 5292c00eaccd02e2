namespace Vellmarch;

/// <summary>The owned heroes, the three formations, the summons and the hero tables.</summary>
public sealed partial class HeroesGroup : DataGroup
{
    public const int MAX_FORMATION = 3;

    private const int FirstFormationId = 100;

    private readonly OwnedList<HeroData> heroes;
    private readonly IntegerData countClaimHero;

    public HeroesGroup(int id)
        : base(id)
    {
        CheckTables();

        heroes = new(AddData(new ListData<string>(0)));
        countClaimHero = Counter(1);
        currentFormation = AddData(new IntegerData(2, 0)).Within(0, MAX_FORMATION - 1);
        powerFragmentPool = new("PowerFragmentSummon", definitions, Counter(3), Counter(4), Counter(5));
        powerCrystalPool = new("PowerCrystalSummon", definitions, Counter(6), Counter(7), Counter(8));
        devineCrystalPool = new("DevineCrystalSummon", definitions, Counter(9), null, Counter(10));
        countPowerCrystalSummonByGem = Counter(11);
        freePowerFragmentSummon = AddData(new BoolData(12, true));
        freePowerCrystalSummon = AddData(new BoolData(13, true));
        countClaimHerox10 = Counter(14);
        for (int i = 0; i < MAX_FORMATION; i++)
            formations[i] = AddData(new ListData<string>(FirstFormationId + i, ToPlaces([])));

        IntegerData Counter(int memberId) => AddData(new IntegerData(memberId, 0)).Within(0, int.MaxValue);
    }

    /// <summary>How many heroes were ever claimed, which is also the id of the next.</summary>
    public int CountClaimHero => countClaimHero.Value;

    private static GameData Game => GameData.Instance;

    /// <summary>Makes sure that a player who has had a hero can still field one.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        // The count names the next hero, so it must pass every id that is taken.
        countClaimHero.Value = SavedBounds.Clamp(
            CountClaimHero,
            heroes.All.Select(hero => hero.id + 1).DefaultIfEmpty(0).Max(),
            int.MaxValue,
            $"value {countClaimHero.Key}"
        );
        RepairFormations();
        if (formations.Any(formation => formation.Values.Any(place => place != EmptyPlace)))
            return;
        if (CountClaimHero > 0 && heroes.Count == 0)
            ClaimHero(Constants.SUMMON_HERO_ID_1);
        SaveEquippedHeros(ToPlaces(GetAllHeroDatas().Take(Constants.FORMATION_SLOT_NUMBER)), CurrentFormation);
    }

    public override void Reload(bool clearIndex)
    {
        base.Reload(clearIndex);
        heroes.Forget();
    }

    public void ClaimHero(int baseId)
    {
        var hero = new HeroData(CountClaimHero, baseId, 1);
        heroes.Add(hero);
        countClaimHero.Value++;
        if (hero.Rank == IDs.RANK_SS)
            Game.AchievementsGroup.SummonRankSS();
        else if (hero.Rank == IDs.RANK_S)
            Game.AchievementsGroup.SummonRankS();
        EventDispatcher.Raise(new FormationChangeEvent());
    }

    public void ClaimAllHeroes()
    {
        foreach (int baseId in definitions.Keys)
            ClaimHero(baseId);
    }

    /// <summary>The live list, in claim order.</summary>
    public IReadOnlyList<HeroData> GetAllHeroDatasCache() => heroes.All;

    /// <summary>A new list: heroes in a formation first, then by power.</summary>
    public List<HeroData> GetAllHeroDatas() => BestFirst(heroes.All);

    /// <summary>The heroes on the bench, by power. The second and third formations count only while PvP is offered.</summary>
    public List<HeroData> GetAllHeroDatasUnEquip()
    {
        bool pvp = GameOrvelData.instance.GameRemoteConfig.Function_PvP_Active;
        return BestFirst(heroes.All.Where(hero => !(pvp ? hero.IsEquipped() : hero.IsEquipped(0))));
    }

    public HeroData? GetHeroData(int heroId) => heroes.Find(heroId);

    /// <inheritdoc cref="GetHeroData"/>
    public HeroData? GetHeroDataAll(int heroId) => GetHeroData(heroId);

    public void UpdateHeroData(HeroData heroData) => heroes.Update(heroData);

    public List<RewardInfo> GetRewardFromDisassembleHeroes(IEnumerable<HeroData> heroDatas) =>
        RewardInfo.Combine(heroDatas.SelectMany(hero => hero.GetRewardFromDisassembleHero()));

    public List<RewardInfo> DisassembleHero(HeroData heroData) => DisassembleHeroes([heroData]);

    /// <summary>Removes the heroes and returns their payback for the caller to grant.</summary>
    public List<RewardInfo> DisassembleHeroes(IEnumerable<HeroData> heroDatas)
    {
        // A copy, because the events below make screens rebuild the list that they passed in.
        List<HeroData> leaving = [.. heroDatas];
        foreach (var hero in leaving)
            Remove(hero);
        EventDispatcher.Raise(new FormationChangeEvent());
        Game.CampaignsGroup.AddDisassembleCount(leaving.Count);
        return GetRewardFromDisassembleHeroes(leaving);
    }

    /// <summary>Carries out a recipe that the caller has checked and paid for. The new hero keeps the main one's id, and with it its places and gear.</summary>
    public HeroData Evolution(HeroEvolutionInfo recipe, HeroData main, params ReadOnlySpan<HeroData> materials)
    {
        var evolved = new HeroData(main.id, recipe.heroId, main.levelUnlocked, main.star);
        UpdateHeroData(evolved);
        foreach (var material in materials)
        {
            if (Remove(material))
                EventDispatcher.Raise(new FormationChangeEvent());
        }

        EventDispatcher.Raise(new HeroEvolutionEvent());
        if (evolved.Rank == IDs.RANK_SS)
            Game.AchievementsGroup.SummonRankSS();
        Game.CampaignsGroup.AddEvolutionHeroCount();
        return evolved;
    }

    public bool CheckHeroUpgradeNoti() =>
        heroes.All.Exists(hero => hero.IsEquipped() && (hero.CanLevelUp() || hero.CanOneClickEquip()));

    public bool CheckHeroStarUpNoti() => heroes.All.Exists(hero => hero.IsEquipped() && hero.CanStarUp());

    // By a key, so that the formations are searched once for each hero and not at every comparison.
    private static List<HeroData> BestFirst(IEnumerable<HeroData> some) =>
        [.. some.OrderByDescending(hero => hero.Standing)];

    // The hero's id stays in its formations, where it reads as an empty place, until CheckFormation.
    private bool Remove(HeroData hero)
    {
        if (heroes.Find(hero.id) is not { } owned)
            return false;
        if (owned.GearDatas.Count > 0)
            owned.UnEquipAllGear();
        heroes.Remove(owned.id);
        return true;
    }
}
