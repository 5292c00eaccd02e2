/*
 * Goes through a loaded game group by group and yields one sentence for each value that breaks a
 * rule, so an empty result means that no rule was broken. The heroes come first, because the ids
 * gathered there tell later whether an empty formation is a fault. The method is an iterator: its
 * checks run while the caller enumerates, against the game as it stands at that moment.
 */
namespace Vellmarch.Dev;

/// <summary>What a game read from any save must hold: every saved value within its table and range.</summary>
public static class Bounds
{
    public static IEnumerable<string> Faults(GameData game)
    {
        var heroes = game.HeroesGroup;
        for (int currency = IDs.CURRENCY_COIN; currency <= IDs.CURRENCY_HONOR; currency++)
            if (game.CurrenciesGroup.GetValue(currency) < 0)
                yield return $"currency {currency} is {game.CurrenciesGroup.GetValue(currency)}";
        HashSet<int> heroIds = [];
        foreach (var hero in heroes.GetAllHeroDatasCache())
        {
            // The count bounds the ids from above: with a count of 3, the sound ids are 0, 1 and
            // 2. Add runs first, so an id is recorded even when its range is then found wrong.
            if (!heroIds.Add(hero.id) || hero.id < 0 || hero.id >= heroes.CountClaimHero)
                yield return $"hero {hero.id} has an id that is taken, negative, or not yet handed out";
            // The stars are judged for a known kind alone, so a hero of no kind gives one fault
            // here, not two.
            if (heroes.GetHeroDefinition(hero.baseId) is null)
                yield return $"hero {hero.id} is of no kind ({hero.baseId})";
            else if (hero.star < 1 || hero.star > hero.GetMaxStars())
                yield return $"hero {hero.id} has {hero.star} stars";
            if (hero.levelUnlocked < 1 || hero.levelUnlocked > heroes.MaxHeroLevel)
                yield return $"hero {hero.id} is at level {hero.levelUnlocked}";
        }
        HashSet<(int, int)> worn = [];
        foreach (var gear in game.GearsGroup.GetAllGearDatasCache())
        {
            if (game.GearsGroup.GetGearDefinition(gear.baseId) is null)
                yield return $"gear {gear.id} is of no kind ({gear.baseId})";
            else if (gear.star < 1 || gear.star > gear.GetMaxStars())
                yield return $"gear {gear.id} has {gear.star} stars";
            // Gear that nobody wears skips the rest. Add returns false for a pair already taken,
            // so a second gear in slot 1 of hero 4 is reported, while one in slot 2 passes.
            if (gear.IsEquipped() && (heroes.GetHeroData(gear.heroId) is null || !worn.Add((gear.heroId, gear.Slot))))
                yield return $"gear {gear.id} is worn by hero {gear.heroId}, who has no room for it";
        }
        // An index out of range is reported without asking for the heroes of that formation. A
        // formation with nobody in it is a fault only when the player has heroes to put there.
        if (heroes.CurrentFormation is < 0 or >= HeroesGroup.MAX_FORMATION)
            yield return $"the current formation is {heroes.CurrentFormation}";
        else if (heroes.GetEquippedHeroes().All(hero => hero is null) && heroIds.Count > 0)
            yield return "the current formation is empty";
        for (int formation = 0; formation < HeroesGroup.MAX_FORMATION; formation++)
        {
            // Empty places are null and OfType drops them, so two empty places are not taken for
            // one hero standing twice.
            var standing = heroes.GetEquippedHeroes(formation).OfType<HeroData>().ToList();
            if (
                standing.Count != standing.Distinct().Count()
                || heroes.GetEquippedHeroes(formation).Length > Constants.MAX_HEROES_CAN_EQUIP
            )
                yield return $"formation {formation} has a hero twice, or too many places";
        }
        if (game.MissionsGroup.GetCurrentMissionData() is null)
            yield return $"the current mission {game.MissionsGroup.CurrentMissionId} is not in the tables";
        if (game.MissionsGroup.GetRemainTimeAFK() > MissionsGroup.TIME_AFK)
            yield return $"the idle income is {game.MissionsGroup.GetRemainTimeAFK()} s away";
        if (
            game
                .WheelData.GetGeneralSlotRewards()
                .Concat(game.WheelData.GetRoyaleSlotRewards())
                .Any(prize => prize.GetReward().Value <= 0)
        )
            yield return "a wheel has a prize of nothing";
        foreach (var sale in game.StoreGroup.GetAllFlashSaleDatas())
            if (sale.ValueIndex < 0)
                yield return $"flash sale {sale.Id} offers quantity {sale.ValueIndex} of its row";
        var days = game.DailyQuestsGroup;
        // The day is judged only while today's bonus is still to be claimed.
        if (!days.ClaimedToday && (days.DayCount < 1 || days.DayCount > days.DaysBonus.Count))
            yield return $"the seven-day bonus offers day {days.DayCount}";
        if (game.UserGroup.Level < 1)
            yield return $"the player is at level {game.UserGroup.Level}";
        if (game.BaseGroup.Level < 1 || game.BaseGroup.Level > game.BaseGroup.BaseDefinitions.Count)
            yield return $"the base is at level {game.BaseGroup.Level}";
    }
}
