namespace Vellmarch;

/// <summary>One owned piece of gear. Its four fields are saved; its stats follow from its kind and stars.</summary>
public sealed partial class GearData : IOwned, IComparable<GearData>
{
    /// <summary>The wearer of a free piece.</summary>
    public const int Nobody = -1;

    public int id;
    public int baseId;
    public int star = 1;
    public int heroId = Nobody;

    public GearData(int id, int baseId)
    {
        (this.id, this.baseId) = (id, baseId);
        Init();
    }

    // For parsing a saved piece, which must not compute anything yet.
    private GearData() { }

    int IOwned.Id => id;

    string? IOwned.Repair()
    {
        if (id < 0)
            return $"its id {id} is negative";
        if (Gears.GetGearDefinition(baseId) is not { } kind)
            return $"its kind {baseId} is not in the tables";
        star = SavedBounds.Clamp(star, 1, Gears.GetMaxGearStarUp(kind.rank), $"gear {id} stars");
        heroId = SavedBounds.Clamp(heroId, Nobody, int.MaxValue, $"gear {id} wearer");
        return null;
    }

    /// <summary>The piece's kind; blank when the tables no longer have it.</summary>
    public GearDefinition baseData { get; private set; } = new();

    public string Name => baseData.name;
    public string NameLocal => Localization.Get($"ITEM_NAME_{baseId}");
    public int Rank => baseData.rank;
    public int Slot => baseData.slot;

    private static GameData Game => GameData.Instance;

    private static GearsGroup Gears => Game.GearsGroup;

    public Sprite? GetIcon() => baseData.GetIcon();

    public Sprite? GetRankIcon() => baseData.GetRankIcon();

    public string GetRankName() => baseData.GetRankName();

    public string GetSlotName() => baseData.GetSlotName();

    public string GetDescription() => baseData.GetDescription();

    public int GetMaxStars() => Gears.GetMaxGearStarUp(Rank);

    public bool IsMaxStarUp() => star >= GetMaxStars();

    public GearStarUpCost? GetGearStarUpCost() => Gears.GetGearStarUpCost(Rank, star);

    /// <summary>Adds a star that the caller has checked and paid for.</summary>
    public void StarUp()
    {
        star++;
        Init();
        Game.DailyQuestsGroup.UpgradeGear();
        Game.CampaignsGroup.AddUpgradeGearCount();
        Gears.UpdateGearData(this);
        Game.HeroesGroup.GetHeroData(heroId)?.Init();
    }

    public bool IsEquipped() => heroId != Nobody;

    /// <summary>Records the wearer. Screens go through <see cref="HeroData.EquipGear"/>, which also updates the hero.</summary>
    public void Equip(int wearerId)
    {
        heroId = wearerId;
        Gears.UpdateGearData(this);
    }

    public void UnEquip() => Equip(Nobody);

    public List<RewardInfo> GetRewardFromDisassembleGear()
    {
        var row = Gears.GetGearDisassemble(Rank, star);
        return
        [
            RewardInfo.Currency(IDs.CURRENCY_COIN, row.coin),
            RewardInfo.Currency(IDs.CURRENCY_MATERIAL, row.material),
        ];
    }

    /// <summary>The higher rank comes first.</summary>
    public int CompareTo(GearData? other) => other is null ? 1 : other.Rank.CompareTo(Rank);
}
