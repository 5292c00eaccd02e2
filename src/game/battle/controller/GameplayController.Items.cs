using Vellmarch.Units;

namespace Vellmarch.Battle;

public partial class GameplayController
{
    /// <summary>The base level that brings the first cannon; the next level brings the second.</summary>
    private const int FirstCanonLevel = 9;

    private const float BoosterBonus = 0.5f;
    private const int BoosterScore = 500;

    /// <summary>The kind of item whose units each entry of <see cref="trapsPool"/> holds.</summary>
    public static readonly int[] TrapPoolKinds =
    [
        IDs.ITEM_TRAP_CALL,
        IDs.ITEM_TRAP_MINE,
        IDs.ITEM_TRAP_TRAP,
        IDs.ITEM_TRAP_ICE_GRENADE,
        IDs.ITEM_TRAP_FIRE_GRENADE,
        IDs.ITEM_TRAP_ELECTRIC_GRENADE,
    ];

    public List<TrapControlsPool> trapsPool = [];
    public ParticleMan? effectBuffFirstAirKit;

    private Routine? IEDoBooster;

    public void AddBarrier(Vector2 pos) => PlaceBarrier(Spend(IDs.ITEM_TRAP_BARRIER), pos);

    /// <summary>Calls the strike down on the whole field.</summary>
    public void Call() => PlaceTrap(IDs.ITEM_TRAP_CALL, Vector2.Zero, z: 0).Attack();

    public void AddMine(Vector2 pos) => PlaceTrap(IDs.ITEM_TRAP_MINE, pos);

    /// <summary>Lays spikes.</summary>
    public void AddTrap(Vector2 pos) => PlaceTrap(IDs.ITEM_TRAP_TRAP, pos);

    public void AddIceGrenade(Vector2 pos) => PlaceTrap(IDs.ITEM_TRAP_ICE_GRENADE, pos).Attack();

    public void AddFireGrenade(Vector2 pos) => PlaceTrap(IDs.ITEM_TRAP_FIRE_GRENADE, pos).Attack();

    public void AddElectricGrenade(Vector2 pos) => PlaceTrap(IDs.ITEM_TRAP_ELECTRIC_GRENADE, pos).Attack();

    /// <summary>Heals every standing hero, and speeds their regeneration for a while.</summary>
    public void FirstAirKit()
    {
        TrapData kit = Spend(IDs.ITEM_TRAP_FIRST_AIR_KIT);
        var buff = new SkillBuff(SkillBuff.ID_TRAP_FIRST_AIR_KIT, effectBuffFirstAirKit, kit.Duration)
        {
            healHP = kit.Damage,
            moreRegenHP = kit.HPRegen,
        };
        foreach (HeroExControl hero in heroExs)
            hero.AddBuff(buff);
    }

    /// <summary>Shows the stock of every usable item.</summary>
    public void ShowTrapDatas()
    {
        for (int id = IDs.ITEM_TRAP_BARRIER; id < IDs.ITEM_TRAP_CANON; id++)
            hubPanel.ShowTrapData(Item(id));
    }

    /// <summary>Strengthens all heroes and runs both cannons for some real seconds, counted from the latest use.</summary>
    public void UseBooster(float timeActive)
    {
        IEDoBooster?.Stop();
        SetBoost(true);
        IEDoBooster = StartRoutine(AfterRealSeconds(timeActive, () => SetBoost(false)));
        if (IsPvP)
            AddScore(BoosterScore);
    }

    private static TrapData Item(int id) => Data.BaseGroup.GetTrapData(id)!;

    /// <summary>The stock is not tested here: the HUD offers only what the player has.</summary>
    private TrapData Spend(int id)
    {
        TrapData item = Item(id);
        item.Use(1);
        hubPanel.ShowTrapData(item);
        return item;
    }

    private void AddBarrierBase(Vector2 pos)
    {
        HeroControl barrier = PlaceBarrier(Item(IDs.ITEM_TRAP_BARRIER), pos);
        if (IsPvP)
            barrier.OnGetHit = damage => hubPanel.PvpScore.Record_LogBarrierTakeDamage(damage);
    }

    private HeroControl PlaceBarrier(TrapData item, Vector2 pos) =>
        RaiseBarrier(barriersPool[BarrierPool].list, item.HP, item.HPRegen, pos);

    /// <summary>Stands a barrier from a pool on the field.</summary>
    public HeroControl RaiseBarrier(List<HeroControl> pool, float hp, float hpRegen, Vector2 pos)
    {
        HeroControl barrier = pool.Obtain(transformPool);
        barrier.Init(hp, hpRegen);
        return Show(barrier, pos, OderLayerZ.PIVOT_POINT);
    }

    private TrapControl PlaceTrap(int id, Vector2 pos, float z = OderLayerZ.PIVOT_POINT)
    {
        TrapControl trap = trapsPool[TrapPoolKinds.IndexOf(id)].list.Obtain(transformPool);
        trap.Init(Spend(id));
        return Show(trap, pos, z);
    }

    private void SetBoost(bool on)
    {
        BuffHeroObject.DamAddPercent = BuffHeroObject.ASAddPercent = on ? BoosterBonus : 0;
        ArmCanons(on);
    }

    private void ArmCanons(bool boosted)
    {
        float damage = Item(IDs.ITEM_TRAP_CANON).Damage * (1 + BuffHeroObject.DamAddPercent);
        int owned = Data.BaseGroup.GetCurrentBase().level - FirstCanonLevel + 1;
        for (int i = 0; i < canons.Count; i++)
        {
            bool fires = boosted || i < owned;
            if (fires)
                canons[i].Init(damage);
            canons[i].Node.Active = fires;
        }
    }
}
