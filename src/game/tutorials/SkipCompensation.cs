/*
 * Pays out idle rewards and, for a player with few heroes, ten summons, then sets up the team. Pay
 * gathers everything into one list and hands it to LogicAPI.ClaimRewards with Settle as the
 * callback. Settle has to wait for that, because it picks the team from the heroes the player owns
 * by then. It fields the strongest, trains the leader and leaves a running battle for the map.
 */
using Vellmarch.Battle;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>Brings a player who skips the tutorials to where they would have led: a team, trained and equipped.</summary>
internal static class SkipCompensation
{
    private const int FirstFreeMission = 1003;
    private const int IdleSeconds = 300;
    private const int Summons = 10;
    private const int FreeLevels = 5;
    private const int LeadingSlots = 2;

    private static GameData Game => GameData.Instance;
    private static HeroesGroup Heroes => Game.HeroesGroup;

    /// <summary>Shows the rewards, and fields the team once the player has seen them.</summary>
    public static void Pay()
    {
        MissionsGroup missions = Game.MissionsGroup;
        // Only moves the player forward: whoever has already won mission 1003 or a later one keeps
        // their place.
        if (missions.LastWinMissionId < FirstFreeMission)
            missions.SetCurrentMission(FirstFreeMission);
        List<RewardInfo> rewards = missions.GetAFKRewards(IdleSeconds);
        missions.ClaimAFKRewards();
        // Owning nine heroes still brings the full ten summons; owning ten brings none.
        if (Heroes.GetAllHeroDatasCache().Count < Summons)
            Summon(rewards);
        // With nothing to show, Settle is called directly, so the team is set up on either path.
        if (rewards.Count == 0)
        {
            Settle();
            return;
        }
        // A static flag of the popup, which stays on until Settle turns it off.
        RewardsPopup.skipTweenTime = true;
        LogicAPI.ClaimRewards(rewards, TrackingConstants.VALUE_TUTORIAL, onShowDone: Settle);
    }

    private static void Summon(List<RewardInfo> rewards)
    {
        // The top-up must precede the payment, whose result is not looked at here.
        Game.CurrenciesGroup.TopUp(IDs.CURRENCY_POWER_CRYSTAL, Summons, TrackingConstants.VALUE_TUTORIAL);
        Game.CurrenciesGroup.Pay(IDs.CURRENCY_POWER_CRYSTAL, Summons, "summon");
        for (int i = 0; i < Summons; i++)
        {
            rewards.Add(Heroes.SummonByPowerCrytal(HeroesGroup.TenSummonSource));
            // Which hero a first summon brings depends on this count, and the grants come only after the last draw.
            Heroes.UpdataClaimHeroValues();
            // A bonus joins the list as an extra entry, so ten draws can yield more than ten
            // rewards.
            if (Heroes.AddCountPowerCrystalSummon() is { } bonus)
                rewards.Add(bonus);
        }
    }

    private static void Settle()
    {
        RewardsPopup.skipTweenTime = false;
        // Null when the first slot is empty, for instance when the player owns no hero; training
        // is then skipped.
        if (FieldTheStrongest() is { } leader)
            Train(leader);
        Game.GameConfigGroup.SetX2Speed(true);
        EventDispatcher.Raise(new UIChangeEvent());
        if (!GameplayController.Exists)
            return;
        // Set before BackToHome, so that the panel is already chosen when the return begins.
        Config.backToHomePanel = SceneName.MapPanel;
        GameplayController.Instance.BackToHome();
    }

    /// <returns>The hero in the first slot.</returns>
    private static HeroData? FieldTheStrongest()
    {
        HeroData?[] lineUp = Heroes.GetEquippedHeroes(0);
        var strongest = Heroes.GetAllHeroDatasCache().OrderByDescending(hero => hero.Power);
        // Runs twice at most, and less often if there are fewer heroes or slots.
        foreach ((int slot, HeroData hero) in strongest.Take(Math.Min(LeadingSlots, lineUp.Length)).Index())
        {
            // A hero already in the team swaps places with the slot's occupant, so nobody appears
            // twice. From A, B, C with C strongest and A second, the first pass gives C, B, A and
            // the second C, A, B. A hero from outside replaces the occupant instead.
            if (Array.IndexOf(lineUp, hero) is >= 0 and int formerSlot)
                lineUp[formerSlot] = lineUp[slot];
            lineUp[slot] = hero;
        }
        Heroes.SaveEquippedHeros(HeroesGroup.ToPlaces(lineUp), 0);
        return lineUp.FirstOrDefault();
    }

    private static void Train(HeroData hero)
    {
        // Gives up to five levels and stops early at the hero's maximum.
        for (int i = 0; i < FreeLevels && !hero.IsMaxLevelUp(); i++)
            hero.LevelUp();
        // Relies on the gear slot ids being consecutive from weapon to accessory, both included.
        for (int slotId = IDs.SLOT_WEAPON; slotId <= IDs.SLOT_ACCESSORY; slotId++)
            hero.EquipBestGear(slotId);
    }
}
