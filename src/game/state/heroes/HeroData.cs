namespace Vellmarch;

/// <summary>One owned hero. Its four fields are saved; everything else follows from them, the tables and the gear it wears.</summary>
public sealed partial class HeroData : IOwned, IComparable<HeroData>
{
    /// <summary>The id of a hero that is only shown: it wears no gear and stands in no formation.</summary>
    public const int NotOwned = -1;

    public int id;
    public int baseId;
    public int levelUnlocked;
    public int star;

    public HeroData(int id, int baseId, int levelUnlocked, int star = 1)
    {
        (this.id, this.baseId, this.levelUnlocked, this.star) = (id, baseId, levelUnlocked, star);
        Init();
    }

    // For parsing a saved hero, which must not compute anything yet.
    private HeroData() { }

    int IOwned.Id => id;

    string? IOwned.Repair()
    {
        if (id < 0)
            return $"its id {id} is negative";
        if (Heroes.GetHeroDefinition(baseId) is not { } kind)
            return $"its kind {baseId} is not in the tables";
        string what = $"hero {id}";
        levelUnlocked = SavedBounds.Clamp(levelUnlocked, 1, Heroes.MaxHeroLevel, $"{what} level");
        star = SavedBounds.Clamp(star, 1, Heroes.GetMaxHeroStarUp(kind.rank), $"{what} stars");
        return null;
    }

    /// <summary>The hero's kind; blank when the tables no longer have it.</summary>
    public HeroDefinition baseData { get; private set; } = new();

    public string Name => baseData.name;
    public string Skin => baseData.skin;
    public int Rank => baseData.rank;
    public int Race => baseData.race;
    public int Element => baseData.element;
    public int TargetToEnemy => baseData.targetToEnemy;
    public int[] AttackTypes => baseData.attackTypes;
    public float[] SkillValues => baseData.skillValues;
    public float Cooldown => baseData.cooldown;
    public bool Invisible => baseData.invisible;

    public string SkillName => Localization.Get($"SKILL_MAIN_NAME_{baseId}");
    public string SkillDescription => Localization.Get($"SKILL_MAIN_DESCRIPTION_{baseId}");
    public string PassiveSkill1Name => SkillText("PASSIVE_SKILL_NAME_", baseData.passiveSkill1Name);
    public string PassiveSkill1Description => PassiveDescription(baseData.passiveSkill1Name, baseData.passiveSkill1);
    public string PassiveSkill2Name => SkillText("PASSIVE_SKILL_NAME_", baseData.passiveSkill2Name);
    public string PassiveSkill2Description => PassiveDescription(baseData.passiveSkill2Name, baseData.passiveSkill2);
    public string SpecialSkillName => SkillText("SPECIAL_SKILL_NAME_", baseData.specialSkillName);
    public string SpecialSkillDescription => SkillText("SPECIAL_SKILL_DESCRIPTION_", baseData.specialSkillName);

    /// <summary>The worn gear by slot.</summary>
    public IReadOnlyDictionary<int, GearData> GearDatas => WornGear;

    /// <summary>What heroes are listed by, the greatest first.</summary>
    internal (bool IsEquipped, int Power) Standing => (IsEquipped(), Power);

    private static GameData Game => GameData.Instance;

    private static HeroesGroup Heroes => Game.HeroesGroup;

    private Dictionary<int, GearData> WornGear => field ??= Game.GearsGroup.GetAllGearDatasByHero(id);

    private int Dust => CurrenciesGroup.GetCurrencyIDFromElementID(Element);

    public Sprite? GetIcon() => baseData.GetIcon();

    public Sprite? GetElementIcon() => baseData.GetElementIcon();

    public Sprite? GetRankIcon() => baseData.GetRankIcon();

    public Sprite? GetRankElementIcon() => baseData.GetRankElementIcon();

    public string GetRankName() => baseData.GetRankName();

    public bool IsMaxLevelUp() => Heroes.IsMaxHeroLevelUp(levelUnlocked);

    public HeroLevelUpCost GetHeroLevelUpCost() => Heroes.GetHeroLevelUpCost(levelUnlocked);

    public bool CanLevelUp() =>
        !IsMaxLevelUp()
        && Game.CurrenciesGroup.CanPay(IDs.CURRENCY_COIN, GetHeroLevelUpCost().gold)
        && Game.CurrenciesGroup.CanPay(IDs.CURRENCY_EXP_HERO, GetHeroLevelUpCost().exp);

    /// <summary>Adds a level that the caller has checked and paid for.</summary>
    public void LevelUp()
    {
        levelUnlocked++;
        Game.DailyQuestsGroup.LevelUpHero();
        Game.CampaignsGroup.AddUpgradeHeroCount();
        Init();
        Heroes.UpdateHeroData(this);
        EventDispatcher.Raise(new HeroLevelUpEvent());
    }

    public int GetMaxStars() => Heroes.GetMaxHeroStarUp(Rank);

    public bool IsMaxStarUp() => star >= GetMaxStars();

    /// <summary>The dust, of the hero's element, that the next star costs.</summary>
    public int GetHeroStarUpCost() => Heroes.GetHeroStarUpCost(star);

    public bool CanStarUp() => !IsMaxStarUp() && Game.CurrenciesGroup.CanPay(Dust, GetHeroStarUpCost());

    /// <summary>Adds a star that the caller has checked and paid for.</summary>
    public void StarUp()
    {
        star++;
        Init();
        Heroes.UpdateHeroData(this);
        EventDispatcher.Raise(new HeroStarUpEvent());
        Game.CampaignsGroup.AddUpgradeStarHeroCount();
    }

    public bool IsEquipped(int formationIndex) => id != NotOwned && Heroes.HasEquippedHero(formationIndex, id);

    /// <summary>Whether the hero stands in any formation.</summary>
    public bool IsEquipped() => Enumerable.Range(0, HeroesGroup.MAX_FORMATION).Any(IsEquipped);

    public GearData? GetEquippedGear(int slotId) => WornGear.GetValueOrDefault(slotId);

    /// <summary>Puts a free piece on, freeing the one in its slot.</summary>
    public void EquipGear(int slotId, int gearId)
    {
        if (Game.GearsGroup.GetGearData(gearId) is not { } gear)
            return;
        GetEquippedGear(slotId)?.UnEquip();
        gear.Equip(id);
        WornGear[slotId] = gear;
        OnGearChanged();
    }

    /// <summary>Puts on the strongest spare piece for a slot, if that beats what is worn.</summary>
    public bool EquipBestGear(int slotId)
    {
        GearData? best = Game.GearsGroup.GetAllGearDatasUnEquip(slotId).MaxBy(gear => gear.Power);
        if (best == null || GetEquippedGear(slotId)?.Power >= best.Power)
            return false;
        EquipGear(slotId, best.id);
        return true;
    }

    public void UnEquipGear(int slotId)
    {
        if (!WornGear.Remove(slotId, out var gear))
            return;
        gear.UnEquip();
        OnGearChanged();
    }

    public void UnEquipAllGear()
    {
        foreach (var gear in WornGear.Values)
            gear.UnEquip();
        WornGear.Clear();
        OnGearChanged();
    }

    /// <summary>Whether some free piece would fill an empty slot or beat a worn one.</summary>
    public bool CanOneClickEquip() => Game.GearsGroup.GetAllGearDatasCache().Any(IsImprovement);

    public bool CanOneClickEquip(int slotId) => Game.GearsGroup.GetAllGearDatasUnEquip(slotId).Exists(IsImprovement);

    /// <summary>Coin and experience, in part paying back the hero's levels, and dust of its element.</summary>
    public List<RewardInfo> GetRewardFromDisassembleHero()
    {
        var row = Heroes.GetHeroDisassemble(Rank, star);
        long gold = 0;
        long exp = 0;
        for (int level = 1; level < levelUnlocked; level++)
        {
            var cost = Heroes.GetHeroLevelUpCost(level);
            gold += cost.gold;
            exp += cost.exp;
        }

        List<RewardInfo> rewards = [Payback(IDs.CURRENCY_COIN, row.coin, gold, row.payBackCoin)];
        if (exp > 0)
            rewards.Add(Payback(IDs.CURRENCY_EXP_HERO, 0, exp, row.payBackExpHero));
        rewards.Add(RewardInfo.Currency(Dust, row.elementDust));
        return rewards;

        static RewardInfo Payback(int currency, int flat, long spent, int percent) =>
            RewardInfo.Currency(currency, int.CreateSaturating(flat + (long)(spent * percent / 100f)));
    }

    /// <summary>Heroes in a formation come first, then the more powerful.</summary>
    public int CompareTo(HeroData? other) => other is null ? 1 : other.Standing.CompareTo(Standing);

    private static string SkillText(string prefix, string skill) =>
        string.IsNullOrEmpty(skill) ? "" : Localization.Get(prefix + skill);

    private static string PassiveDescription(string skill, string value) =>
        string.IsNullOrEmpty(value) ? "" : string.Format(SkillText("PASSIVE_SKILL_DESCRIPTION_", skill), value);

    private bool IsImprovement(GearData gear) =>
        !gear.IsEquipped() && (GetEquippedGear(gear.Slot) is not { } worn || worn.Power < gear.Power);

    private void OnGearChanged()
    {
        Init();
        EventDispatcher.Raise(new ChangeGearEvent());
    }
}
