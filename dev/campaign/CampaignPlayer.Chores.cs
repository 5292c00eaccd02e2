using Vellmarch.Services;
using Vellmarch.Tutorials;
using Vellmarch.UI;

namespace Vellmarch.Dev;

// What a sensible player does at home between battles: take everything that is free, then spend it on the team.
public sealed partial class CampaignPlayer
{
    private const int MostClaims = 40;
    private const int MostLevelUps = 400;
    private const int MostSummons = 30;
    private const int BarriersKept = 3;
    private const int MostStars = 10;

    /// <summary>Traps are kept within so many levels for each of the base's.</summary>
    private const int TrapLevelsABaseLevel = 3;

    /// <summary>Spare heroes and gear of this rank or lower are worth more as dust and material.</summary>
    private const int SpareRank = IDs.RANK_B;

    /// <summary>Over so many spare pieces of gear, those of rank A are worth more as material too.</summary>
    private const int GearKept = 30;

    /// <summary>Over this many gems the player summons ten heroes of the senior pool.</summary>
    private const int GemsSpentOnSummons = 1000;

    /// <summary>The player spends its fast-collect tickets once one mission has beaten the team this many times.</summary>
    private const int DefeatsBeforeTickets = 4;

    /// <summary>The discoveries whose next level was tried, by the day.</summary>
    private readonly HashSet<(int Kind, int Day)> challenged = [];

    /// <summary>The day of the last evolution.</summary>
    private int evolvedOn;

    private MainPanel Home => driver.Home;
    private MainMenuPanel Menu => driver.Menu;

    private void DoChores()
    {
        if (Habit == Habit.Badges)
            FollowBadges();
        if (Habit is not (Habit.Efficient or Habit.HandsOff))
            return;
        Chore(CollectIdle);
        Chore(FastCollect);
        Chore(ClaimQuests);
        Chore(ClaimCampaignGoals);
        Chore(ClaimEvents);
        Chore(Summon);
        Chore(PickTeam);
        Chore(TrainTeam);
        Chore(UpgradeGear);
        Chore(Evolve);
        Chore(() => RaiseStars(disassembles: true));
        Chore(UpgradeBase);
        Chore(Discover);
    }

    /// <summary>
    /// Opens what a badge marks, or the campaign's card once its goal is reached, and does there the one thing that it
    /// points at: no choice of team, no gear or evolution, and no disassembly.
    /// </summary>
    private void FollowBadges()
    {
        (Func<bool> Marked, Action Chore)[] badges =
        [
            (() => HasBadge(Menu.btnTimeCollect), CollectIdle),
            (() => HasBadge(Menu.btnTimeBuff), FastCollect),
            (() => HasBadge(Menu.btnQuest), ClaimQuests),
            (
                () => Game.CampaignsGroup.CampaignCount >= Game.CampaignsGroup.CurrentCampaign.GetMaxCount(),
                ClaimCampaignGoals
            ),
            (() => HasBadge(Menu.btnEventAll), ClaimEvents),
            (() => HasBadge(Menu.btnSummonGate), Summon),
            (() => HasBadge(Menu.btnFormation), () => FillTeam()),
            (() => HasBadge(Menu.btnHero), TrainTeam),
            (() => HasBadge(Menu.btnLaboratory), () => RaiseStars(disassembles: false)),
            (() => HasBadge(Menu.btnHeadquarters) || HasBadge(Menu.btnBase), UpgradeBase),
            (() => HasBadge(Menu.btnDiscovery), Discover),
        ];
        foreach ((Func<bool> marked, Action chore) in badges)
        {
            if (!IsAtLeisure)
                Settle();
            if (marked())
                Chore(chore);
        }
    }

    /// <summary>Whether a button shows its badge.</summary>
    private static bool HasBadge(SimpleTextButton button) =>
        button.Node.ActiveInHierarchy
        && button
            .Node.FindAllInChildren<Image>()
            .Any(image => image.Node.Name == "Badge" && image.Node.ActiveInHierarchy);

    /// <summary>Fills the formation's empty places as its automatic choice does.</summary>
    private FormationPanel FillTeam()
    {
        FormationPanel formation = Open<FormationPanel>(Menu.btnFormation);
        Tap(formation.btnAuto);
        return formation;
    }

    /// <summary>Does one chore from the home menu and comes back. A tutorial that takes over ends it early.</summary>
    private void Chore(Action chore)
    {
        if (!IsAtLeisure)
            Settle();
        try
        {
            chore();
        }
        catch (Interrupted) { }
        catch (InvalidOperationException logged) when (logged.InnerException != null)
        {
            Exceptions.Add(logged.InnerException.ToString());
        }
        Settle();
    }

    private void CollectIdle()
    {
        if (!IsOpen(Constants.UNLOCK_AFK_REWARD) || !AFKRewardPanel.HasPiledUp)
            return;
        AFKRewardPanel idle = Open<AFKRewardPanel>(Menu.btnTimeCollect);
        Claim(idle.btnCollect);
    }

    /// <summary>
    /// Takes the day's free fast collect at the day's last sitting, or sooner when a defeat holds the team, and spends
    /// the tickets once one mission has beaten the team so many times. A player who follows badges takes the free one
    /// whenever its badge shows.
    /// </summary>
    private void FastCollect()
    {
        if (!IsOpen(Constants.UNLOCK_AFK_REWARD) || Game.MissionsGroup.IdleMission == null)
            return;
        bool held = Battles.Count > 0 && !Battles[^1].Won;
        int uses = 0;
        if (Game.MissionsGroup.FreeTicket && (Habit == Habit.Badges || held || sittingHour == SittingHours[^1]))
            uses++;
        if (Habit != Habit.Badges && held && DefeatsOnMission >= DefeatsBeforeTickets)
        {
            BuyTickets();
            uses += Game.CurrenciesGroup.GetValue(IDs.CURRENCY_TICKET);
        }
        for (int used = 0; used < Math.Min(uses, MostClaims); used++)
        {
            FastCollectPanel fast = Open<FastCollectPanel>(Menu.btnTimeBuff);
            if (!IsPressable(fast.btnUse))
                return;
            Claim(fast.btnUse);
            Settle();
        }
    }

    /// <summary>Trades gems for as many tickets as today allows, from the fast collect's ticket counter.</summary>
    private void BuyTickets()
    {
        bool CanBuy() =>
            Game.UserGroup.CanBuyFastLoot()
            && Game.CurrenciesGroup.GetValue(IDs.CURRENCY_GEM) >= Constants.GEM_TO_TICKET_SHOP;
        if (!CanBuy())
            return;
        FastCollectPanel fast = Open<FastCollectPanel>(Menu.btnTimeBuff);
        Tap(fast.ticketView.BtnShortcut);
        driver.Step(6);
        if (Home.TopPanel is not BuyTicketPanel trade)
            return;
        for (int bought = 0; bought < MostClaims && CanBuy(); bought++)
            Claim(trade.btnBuy);
        Settle();
    }

    private void ClaimQuests()
    {
        if (!IsOpen(Constants.UNLOCK_QUEST))
            return;
        DailyQuestPanel quests = Open<DailyQuestPanel>(Menu.btnQuest);
        foreach (CustomToggleTab tab in (CustomToggleTab[])[quests.togDailyQuest, quests.togAchievement])
        {
            Tap(tab);
            ClaimAll(() => quests.Node.FindAllInChildren<GoalView>().Select(goal => goal.btnClaim));
            if (tab == quests.togDailyQuest)
                ClaimAll(() => quests.dailyQuestPointViews.Where(view => view.prize.IsWaiting).Select(Prize));
        }
    }

    private void ClaimCampaignGoals()
    {
        if (!Menu.btnCampaign.IsLive)
            return;
        CampaignPanel goals = Open<CampaignPanel>(Menu.btnCampaign);
        ClaimAll(() => [goals.btnCollect]);
    }

    private void ClaimEvents()
    {
        if (!IsOpen(Constants.UNLOCK_DAILY_LOGIN) || !Menu.btnEventAll.IsLive)
            return;
        EventAllPanel events = Open<EventAllPanel>(Menu.btnEventAll);
        foreach (CustomToggleTab tab in (CustomToggleTab[])[events.btn_dailyBonus, events.btn_FreeGift])
        {
            if (!tab.IsLive)
                continue;
            Tap(tab);
            ClaimAll(() =>
                events
                    .Node.FindAllInChildren<PrizeCard>()
                    .Where(card => card.IsWaiting)
                    .Select(Prize)
                    .Concat(events.dailygiftPanel.dailyGiftViewsPool.Select(gift => gift.btnClaim))
            );
        }
    }

    private void Summon()
    {
        if (!IsOpen(Constants.UNLOCK_SUMMON))
            return;
        SummonGatePanel gate = Open<SummonGatePanel>(Menu.btnSummonGate);
        for (int summons = 0; summons < MostSummons && NextSummon(gate) is { } button; summons++)
        {
            Tap(button);
            AwaitSummon(gate);
        }
    }

    private static PriceTextButton? NextSummon(SummonGatePanel gate)
    {
        CurrenciesGroup purse = Game.CurrenciesGroup;
        int fragments = purse.GetValue(IDs.CURRENCY_POWER_FRAGMENT);
        int crystals = purse.GetValue(IDs.CURRENCY_POWER_CRYSTAL);
        int divine = purse.GetValue(IDs.CURRENCY_DEVINE_CRYSTAL);
        PriceTextButton? button = null;
        if (divine >= SummonKind.Tenfold)
            button = gate.btnDevineCrytalX10;
        else if (divine > 0)
            button = gate.btnDevineCrytal;
        else if (crystals >= SummonKind.Tenfold || purse.GetValue(IDs.CURRENCY_GEM) >= GemsSpentOnSummons)
            button = gate.btnPowerCrytalX10;
        else if (crystals > 0 || SummonKind.Senior.PriceOf(SummonKind.Single) == null)
            button = gate.btnPowerCrytal;
        else if (fragments >= SummonKind.Tenfold)
            button = gate.btnPowerFragmentX10;
        else if (fragments > 0 || SummonKind.Basic.PriceOf(SummonKind.Single) == null)
            button = gate.btnPowerFragment;
        return button is { IsLive: true } ? button : null;
    }

    /// <summary>Waits for the gate to open and takes the heroes that it shows.</summary>
    private void AwaitSummon(SummonGatePanel gate)
    {
        for (float waited = 0; waited < 30; waited += 0.1f)
        {
            if (TutorialsManager.IsGuiding)
                throw new Interrupted();
            if (RootPanel.Current!.RewardsPopup.IsLive)
                driver.CollectRewards();
            else if (Home.TopPanel == gate && !gate.isOpeningGem)
                return;
            driver.Wait(0.1f);
        }
        throw new Interrupted();
    }

    /// <summary>
    /// Takes the team that the mission screen calls for: the heroes of the highest rank, and among them those whose
    /// elements beat those of the enemies that it shows, then the strongest, but no more fighters at the wall than
    /// shooters behind it.
    /// </summary>
    private void PickTeam()
    {
        FormationPanel formation = FillTeam();
        int open = Team().Length;
        int[] foes = FoesShown();
        HeroData[] wanted = Wanted(open, foes);
        for (int swaps = 0; swaps < open; swaps++)
        {
            HeroData[] team = Team();
            HeroData? leaving = team.Where(hero => !wanted.Any(other => other.id == hero.id))
                .MinBy(hero => Worth(hero, foes));
            HeroData? joining = wanted
                .Where(hero => !team.Any(member => member.id == hero.id))
                .MaxBy(hero => Worth(hero, foes));
            if (leaving == null || joining == null)
                return;
            Tap(Card(formation, leaving));
            Tap(Card(formation, joining));
            if (!Team().Any(member => member.id == joining.id))
                return;
        }
    }

    /// <summary>The elements of the kinds of enemy that the current mission's screen shows.</summary>
    private static int[] FoesShown()
    {
        EnemiesGroup bestiary = Game.EnemiesGroup;
        return
        [
            .. Game.MissionsGroup.GetCurrentMissionData()
                ?.baseData.enemyInfos.Select(entry => bestiary.GetEnemyData(entry.id))
                .OfType<EnemyData>()
                .Select(kind => kind.Element)
                ?? [],
        ];
    }

    /// <summary>
    /// The best of all the heroes for so many places, with no more fighters than shooters: the highest rank that a card
    /// shows first, since a hero of a higher rank outgrows one of a lower once it is trained, then the worth. A player
    /// fields one copy of a hero, the best, since two cards of one hero are one hero twice, and two copies' buffs and
    /// debuffs renew one another rather than add up.
    /// </summary>
    private static HeroData[] Wanted(int places, int[] foes)
    {
        int mostMelee = (places + 1) / 2;
        HeroData[] ranked =
        [
            .. Game
                .HeroesGroup.GetAllHeroDatas()
                .OrderByDescending(hero => hero.Rank)
                .ThenByDescending(hero => Worth(hero, foes))
                .DistinctBy(hero => hero.baseId),
        ];
        List<HeroData> chosen = [.. ranked.Where(hero => !IsMelee(hero)).Take(places - mostMelee)];
        chosen.AddRange(ranked.Where(hero => !chosen.Contains(hero)).Take(places - chosen.Count));
        return [.. chosen];
    }

    /// <summary>
    /// A hero's power, weighed by the element table against the enemies shown: what its element does to theirs, over
    /// what theirs does to its own.
    /// </summary>
    private static float Worth(HeroData hero, int[] foes) =>
        foes.Length == 0
            ? hero.Power
            : hero.Power
                * foes.Average(foe =>
                    ConfigStats.GetElementRate(hero.Element, foe) / ConfigStats.GetElementRate(foe, hero.Element)
                );

    private static bool IsMelee(HeroData hero) => hero.AttackTypes.Contains(IDs.ATTACK_TYPE_MELEE);

    private static HeroView Card(FormationPanel formation, HeroData hero)
    {
        try
        {
            return formation.HerosInListScrollerController.Reveal(hero);
        }
        catch (InvalidOperationException)
        {
            throw new Interrupted();
        }
    }

    /// <summary>Dresses each hero of the team in the best gear, then raises the lowest of them a level at a time.</summary>
    private void TrainTeam()
    {
        if (!IsOpen(Constants.UNLOCK_UPGRADE_HERO))
            return;
        HeroPanel heroes = Open<HeroPanel>(Menu.btnHero);
        HeroData[] team = [.. Game.HeroesGroup.GetEquippedHeroes().OfType<HeroData>()];
        if (IsOpen(Constants.UNLOCK_GEAR_EQUIP))
        {
            foreach (HeroData hero in team.Where(hero => hero.CanOneClickEquip()))
            {
                Choose(heroes, hero);
                if (!heroes.togGears.IsOn)
                    Tap(heroes.togGears);
                Tap(heroes.btnOneClickEquip);
            }
        }
        for (int levelUps = 0; levelUps < MostLevelUps; levelUps++)
        {
            HeroData? next = team.Where(hero => hero.CanLevelUp()).MinBy(hero => hero.levelUnlocked);
            if (next == null)
                return;
            int level = next.levelUnlocked;
            Choose(heroes, next);
            Tap(heroes.btnLevelUp);
            if (next.levelUnlocked == level)
                return;
        }
    }

    private void Choose(HeroPanel heroes, HeroData hero)
    {
        if (heroes.heroDataView?.id != hero.id)
            Tap(heroes.heroStrip.Reveal(hero));
        if (heroes.heroDataView?.id != hero.id)
            throw new Interrupted();
    }

    /// <summary>Turns spare gear of the low ranks into material, and spends it on the stars of the team's gear.</summary>
    private void UpgradeGear()
    {
        if (!IsOpen(Constants.UNLOCK_FACTORY))
            return;
        FactoryPanel factory = Open<FactoryPanel>(Menu.btnFactory);
        var spare = Game.GearsGroup.GetAllGearDatasUnEquip();
        int spareRank = spare.Count() > GearKept ? IDs.RANK_A : SpareRank;
        if (spare.Any(gear => gear.Rank <= spareRank))
        {
            Tap(factory.togDisassemble);
            DisassembleLowRanks(factory.Disassembly.btnSmart, factory.Disassembly.smartPanel, spareRank);
            Tap(factory.togUpgrade);
        }
        foreach (HeroData hero in Team().Where(hero => hero.GearDatas.Count > 0))
        {
            if (factory.heroStrip.Chosen?.id != hero.id)
                Tap(factory.heroStrip.Reveal(hero));
            foreach (HeroGearSlot slot in factory.heroGearSlots)
            {
                for (int stars = 0; slot.gearData is { } gear && CanPay(gear.GetGearStarUpCost()); stars++)
                {
                    int before = gear.star;
                    Tap(slot);
                    Tap(factory.btnUpgrade);
                    if (gear.star == before || stars == MostStars)
                        break;
                }
            }
        }
    }

    private static bool CanPay(GearStarUpCost? cost) =>
        cost != null
        && Game.CurrenciesGroup.CanPay(IDs.CURRENCY_COIN, cost.coin)
        && Game.CurrenciesGroup.CanPay(IDs.CURRENCY_MATERIAL, cost.material);

    /// <summary>
    /// Evolves the strongest hero whose recipe the spare heroes fill, once a day, before spare heroes are turned to dust.
    /// </summary>
    private void Evolve()
    {
        if (!IsOpen(Constants.UNLOCK_HERO_EVOLUTION) || evolvedOn == Day)
            return;
        HeroesGroup heroes = Game.HeroesGroup;
        HeroData? main = heroes
            .GetAllHeroDatas()
            .Where(hero => heroes.GetEvolutionInfoFromHeroBaseId(hero.baseId) is { } recipe && CanEvolve(hero, recipe))
            .MaxBy(hero => hero.Power);
        if (main == null)
            return;
        HeroPanel panel = Open<HeroPanel>(Menu.btnHero);
        Choose(panel, main);
        Tap(panel.btnEvolution);
        EvolutionPanel evolution = Home.EvolutionPanel;
        driver.Step(6);
        if (Home.TopPanel != evolution)
            throw new Interrupted();
        driver.FillMaterialSlots();
        if (evolution.materialSlots.Any(slot => slot.Hero == null))
            throw new Interrupted();
        Tap(evolution.btnEvolution);
        AfterClaim();
        evolvedOn = Day;
    }

    /// <summary>Whether there are coins for a recipe, and a spare hero for each of its places.</summary>
    private static bool CanEvolve(HeroData main, HeroEvolutionInfo recipe)
    {
        if (!Game.CurrenciesGroup.CanPay(IDs.CURRENCY_COIN, recipe.coinCost))
            return false;
        List<HeroData> spare =
        [
            .. Game.HeroesGroup.GetAllHeroDatas().Where(hero => hero.id != main.id && !hero.IsEquipped()),
        ];
        // The places are filled in order, the named heroes first, as the screen fills them.
        foreach (Ingredient place in Ingredient.MaterialsOf(recipe, main.Element))
        {
            if (spare.LastOrDefault(place.Accepts) is not { } hero)
                return false;
            spare.Remove(hero);
        }
        return true;
    }

    /// <summary>Turns spare heroes of the low ranks into dust, if it disassembles, and spends it on the team's stars.</summary>
    private void RaiseStars(bool disassembles)
    {
        if (!IsOpen(Constants.UNLOCK_STAR_UP_HERO))
            return;
        LaboratoryPanel laboratory = Open<LaboratoryPanel>(Menu.btnLaboratory);
        HeroDisassembly spare = laboratory.Disassembly;
        if (
            disassembles
            && IsOpen(Constants.UNLOCK_DISASSEMBLE_HERO)
            && spare.Items.Any(hero => hero.Rank <= SpareRank)
        )
        {
            Tap(laboratory.togDisassemble);
            DisassembleLowRanks(spare.btnSmart, spare.smartPanel, SpareRank);
            Tap(laboratory.togStarUp);
        }
        foreach (HeroData hero in Team())
        {
            for (int stars = 0; hero.CanStarUp() && stars < MostStars; stars++)
            {
                int before = hero.star;
                if (laboratory.heroStrip.Chosen?.id != hero.id)
                    Tap(laboratory.heroStrip.Reveal(hero));
                Tap(laboratory.btnStarUp);
                AfterClaim();
                if (hero.star == before)
                    break;
            }
        }
    }

    /// <summary>Ticks the ranks up to one on a smart-pick panel, and only those, and disassembles what they pick.</summary>
    private void DisassembleLowRanks(SimpleTextButton smart, SmartPickPanel picker, int spareRank)
    {
        Tap(smart);
        foreach ((int index, CustomToggleTab rank) in picker.togRanks.Index())
        {
            if (rank.IsOn != (IDs.RANK_C + index <= spareRank))
                Tap(rank);
        }
        if (IsPressable(picker.btnDisassemble))
        {
            Tap(picker.btnDisassemble);
            AfterClaim();
        }
        if (picker.IsLive)
            Tap(picker.btnClose);
    }

    private static HeroData[] Team() => [.. Game.HeroesGroup.GetEquippedHeroes().OfType<HeroData>()];

    private void UpgradeBase()
    {
        if (!IsOpen(Constants.UNLOCK_BASE))
            return;
        BasePanel home = Open<BasePanel>(Menu.btnBase);
        BaseGroup base_ = Game.BaseGroup;
        if (base_.CanLevelUp() && IsPressable(home.btnUpgradeBase))
            Tap(home.btnUpgradeBase);
        // Once the campaign is won and the base is whole, coins have nothing better to go to.
        int most = IsCampaignOver && base_.IsMaxLevel() ? int.MaxValue : TrapLevelsABaseLevel * base_.Level;
        foreach (TrapView card in home.trapViews)
        {
            TrapData trap = card.trapData;
            for (int levels = 0; trap.CanLevelUp() && trap.Level < most; levels++)
            {
                if (!IsPressable(card.btnUpgrade) || levels == MostStars)
                    break;
                Tap(card.btnUpgrade);
            }
            if (trap.Id == IDs.ITEM_TRAP_BARRIER && trap.StockNumber < BarriersKept && IsPressable(card.btnBuy))
            {
                Tap(card.btnBuy);
                AfterClaim();
            }
        }
    }

    /// <summary>
    /// Takes the day's entries to each open discovery: the next level once a day, whose battle the player then fights,
    /// and the best level beaten for the rest.
    /// </summary>
    private void Discover()
    {
        if (!IsOpen(Constants.UNLOCK_DISCOVERY))
            return;
        DiscoveryPanel discovery = Open<DiscoveryPanel>(Menu.btnDiscovery);
        foreach ((int index, DiscoveryView kind) in discovery.discoveryViews.Index())
        {
            if (!kind.Discovery.CanClaim || !IsOffered(kind.btnOpen))
                continue;
            Tap(kind.btnOpen);
            for (int entries = 0; kind.Discovery.CanClaim && entries < MostClaims; entries++)
            {
                DiscoveryLevelView[] levels = discovery.discoveryLevelViews;
                if (
                    levels.FirstOrDefault(level => IsOffered(level.btnChallenge)) is { } next
                    && challenged.Add((index, Day))
                )
                {
                    Tap(next.btnChallenge);
                    return;
                }
                if (levels.LastOrDefault(level => IsOffered(level.btnRaid)) is not { } beaten)
                    break;
                Claim(beaten.btnRaid);
            }
            Tap(discovery.btnBackToDiscovery);
        }
    }

    /// <summary>Whether a button would take a tap once it is scrolled to.</summary>
    private static bool IsOffered(SimpleTextButton button) =>
        button.Node.ActiveInHierarchy && button.Enabled && button.Interactable;

    private static bool IsOpen(int unlock) => Game.LevelUnlockContent >= unlock;

    private static SimpleTextButton Prize(DailyQuestPointView view) => view.prize.btnClaim;

    private static SimpleTextButton Prize(PrizeCard card) => card.btnClaim;

    private static bool IsPressable(SimpleTextButton button) =>
        button.Node.ActiveInHierarchy && button.Enabled && button.Interactable && Driver.CanReach(button);

    /// <summary>Taps the home menu's button for a screen, and waits for the screen.</summary>
    private T Open<T>(SimpleTextButton button)
        where T : TessaryBasePanel
    {
        Tap(button);
        for (int frames = 0; frames < 60; frames++)
        {
            if (Home.TopPanel is T screen)
            {
                driver.Step(6);
                return screen;
            }
            driver.Step();
        }
        throw new Interrupted();
    }

    /// <summary>Taps the first button of a list that takes a tap, and goes on until none does.</summary>
    private void ClaimAll(Func<IEnumerable<SimpleTextButton>> buttons)
    {
        for (int claims = 0; claims < MostClaims; claims++)
        {
            Layout.Update();
            if (buttons().FirstOrDefault(IsPressable) is not { } button)
                return;
            Claim(button);
        }
    }

    private void Claim(SimpleTextButton button)
    {
        Tap(button);
        AfterClaim();
    }

    /// <summary>Sits through the video that a claim may ask for, and takes the rewards that it shows.</summary>
    private void AfterClaim()
    {
        driver.Step(6);
        if (Scenes.Find<AdCard>() is { } advert)
        {
            driver.Until(() => advert.btnClose.IsLive);
            driver.Tap(advert.btnClose);
        }
        if (RootPanel.Current?.RewardsPopup.IsLive == true)
            driver.CollectRewards();
    }

    /// <summary>Taps a widget, unless a tutorial has the screen or something covers it.</summary>
    private void Tap(ISceneObject widget)
    {
        if (TutorialsManager.IsGuiding || !widget.Node.ActiveInHierarchy)
            throw new Interrupted();
        try
        {
            driver.Tap(widget);
        }
        catch (InvalidOperationException covered) when (covered.InnerException == null)
        {
            throw new Interrupted();
        }
    }

    /// <summary>Something else took the screen, so the chore is put off.</summary>
    private sealed class Interrupted : Exception;
}
