using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>Brings a new game to a later stage through the game's own operations.</summary>
public static class PreparedSaves
{
    private const string Source = "prepared";
    private const int EarlyMission = 1003;
    private const int VeteranMission = 4016;
    private const int VeteranHeroLevel = 76;

    public static void Become(this GameData game, Save save)
    {
        game.MissionsGroup.IsWinIntroMission();
        game.UserGroup.OpenGameBefore = game.UserGroup.SkipTut = true;
        IntroPanel.GrantFirstHero();
        // Left untaken, it would greet the player at home and add to whatever a test has counted out.
        game.DailyQuestsGroup.ClaimToDayBonus();
        if (save != Save.New)
        {
            foreach (int baseId in (int[])[Constants.SUMMON_HERO_ID_2, 2, 14])
                game.HeroesGroup.ClaimHero(baseId);
            game.WinUpTo(save == Save.Early ? EarlyMission : VeteranMission);
        }
        if (save == Save.Veteran)
            Enrich(game);
        LogicAPI.LoadAllHeroToFormation();
        if (save == Save.Veteran)
            game.TrainTeam(VeteranHeroLevel);
    }

    /// <summary>Wins every mission before one, and takes their rewards and those of the levels gained.</summary>
    public static void WinUpTo(this GameData game, int missionId)
    {
        MissionsGroup missions = game.MissionsGroup;
        while (missions.CurrentMissionId < missionId && missions.GetCurrentMissionData() is { IsWin: false })
        {
            missions.Cleared(out var main, out var bonus, new Dictionary<int, int>(), 0);
            LogicAPI.ClaimRewards([.. main, .. bonus], Source, showFx: false);
        }
        while (game.UserGroup.CanShowLevelUp())
            LogicAPI.ClaimRewards(game.UserGroup.ClaimLevel(), Source, showFx: false);
    }

    /// <summary>Gives the player just enough experience for its next level, which is left to claim.</summary>
    public static void GainLevel(this GameData game)
    {
        UserGroup user = game.UserGroup;
        user.AddExp(user.GetLevelInfo(user.Level).exp - user.Exp + 1);
    }

    /// <summary>Switches the tutorials back on, with only some of them still to be played.</summary>
    public static void AwaitTutorials(this GameData game, params int[] ids)
    {
        game.UserGroup.SkipTut = false;
        for (int id = TutorialsGroup.WELLCOME_NOTUT; id <= TutorialsGroup.PLAY_ON_GAMEPLAY; id++)
            game.TutorialsGroup.GetTutorial(id)?.SetComplete(!ids.Contains(id));
    }

    /// <summary>Gives the first hero of the formation a weapon of the lowest rank.</summary>
    public static void WearStarterGear(this GameData game)
    {
        game.GearsGroup.ClaimGear(1);
        GearData gear = game.GearsGroup.GetAllGearDatasCache()[^1];
        game.HeroesGroup.GetEquippedHeroes()[0]!.EquipGear(gear.Slot, gear.id);
    }

    /// <summary>Raises the heroes of the current formation to a level, free of charge.</summary>
    public static void TrainTeam(this GameData game, int level)
    {
        foreach (HeroData hero in game.HeroesGroup.GetEquippedHeroes().OfType<HeroData>())
        {
            while (hero.levelUnlocked < level && !hero.IsMaxLevelUp())
                hero.LevelUp();
        }
    }

    /// <summary>Makes the player hold exactly so much of a currency.</summary>
    public static void Hold(this GameData game, int currency, int amount)
    {
        game.CurrenciesGroup.Pay(currency, game.CurrenciesGroup.GetValue(currency), Source);
        game.CurrenciesGroup.Add(currency, amount, Source);
    }

    /// <summary>Claims heroes and gear of every kind in turn, until the player has so many of each.</summary>
    public static void Hoard(this GameData game, int count)
    {
        for (int owned = game.HeroesGroup.GetAllHeroDatasCache().Count; owned < count; owned++)
            game.HeroesGroup.ClaimHero(owned % game.HeroesGroup.HeroDefinitions.Count + 1);
        for (int owned = game.GearsGroup.GetAllGearDatasCache().Count; owned < count; owned++)
            game.GearsGroup.ClaimGear(owned % game.GearsGroup.GearDefinitions.Count + 1);
    }

    /// <summary>Notes whether the offer popup has presented the special packs.</summary>
    public static void SetOffersSeen(this GameData game, bool seen)
    {
        foreach (PackageData pack in game.StoreGroup.GetAllSpecialPackageDatas())
            game.StoreGroup.InAppPopupUpdateShow(pack.Id, seen);
    }

    private static void Enrich(GameData game)
    {
        game.SetOffersSeen(true);
        foreach (int baseId in game.HeroesGroup.HeroDefinitions.Keys.Where(id => id % 2 == 1 || id % 16 == 0))
            game.HeroesGroup.ClaimHero(baseId);
        game.GearsGroup.ClaimAllGears();
        for (int currency = IDs.CURRENCY_COIN; currency <= IDs.CURRENCY_HONOR; currency++)
        {
            int amount = currency switch
            {
                IDs.CURRENCY_COIN or IDs.CURRENCY_EXP_HERO => 5_000_000,
                <= IDs.CURRENCY_MATERIAL => 20_000,
                _ => 60,
            };
            game.CurrenciesGroup.Add(currency, amount, Source);
        }
        for (int level = 0; level < 7; level++)
            game.BaseGroup.LevelUp();
        foreach (TrapData trap in game.BaseGroup.GetAllTrapDatas())
            game.BaseGroup.AddTrapItem(trap.Id, 5);
    }
}
