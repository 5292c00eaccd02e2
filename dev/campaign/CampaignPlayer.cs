using Vellmarch.Battle;
using Vellmarch.Services;
using Vellmarch.Tutorials;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>How a player of the campaign spends the time between battles.</summary>
public enum Habit
{
    /// <summary>
    /// Takes everything that is free and spends it well on the team; in battle casts each skill as it is ready, by hand
    /// or by the auto-play that the game teaches it, drops barriers by hand and taps each booster that a wave drops.
    /// </summary>
    Efficient,

    /// <summary>
    /// Does only what a badge on the home or a tutorial points at, fights on auto-play and taps the boosters, as the
    /// lessons of the first battles teach it, and goes on from a won battle to the next mission by the win screen's road.
    /// </summary>
    Badges,

    /// <summary>Upgrades nothing: only follows the tutorials and fights.</summary>
    Never,

    /// <summary>
    /// Spends as the efficient player does, but fights with its hands off: keeps auto-play off, casts no skill, drops no
    /// trap and taps no booster.
    /// </summary>
    HandsOff,
}

/// <summary>
/// A player of the campaign from a new save: three sittings a day on a moved clock, through the real screens, with one
/// of the habits.
/// </summary>
public sealed partial class CampaignPlayer : IDisposable
{
    /// <summary>The hours of the day at which the player sits down.</summary>
    private static readonly int[] SittingHours = [9, 14, 20];

    /// <summary>A sitting ends after so many battles, or after so many defeats.</summary>
    private const int BattlesASitting = 6;

    private const int DefeatsASitting = 2;

    private const int CalmChecks = 4;

    /// <summary>The player drops a barrier at most this often, in seconds of battle.</summary>
    private const float BarrierSeconds = 15;

    /// <summary>How long one leg of play may take, in seconds of the game's clock, before the player is stuck.</summary>
    private const float LongestLeg = 1500;

    private readonly Driver driver;
    private readonly GuidedPlayer guide;
    private readonly DateTime firstDay;
    private readonly float frameSeconds;
    private float legSeconds;
    private float fought;
    private float barrierDroppedAt;
    private int fighting;
    private int sittingHour;
    private bool wasInResult;
    private int goal = 1;
    private int goalSince = 1;
    private int goalStuckDays;
    private int levelAtStart;
    private int levelAtHome = 1;
    private bool takesNext;
    private int powerAtStart;
    private float healthAtStart;
    private float lowestHealth;

    public CampaignPlayer(int seed, Habit habit)
    {
        Habit = habit;
        driver = Driver.OfGame(new DriverOptions { Seed = seed, FramesPerSecond = 30 });
        guide = new GuidedPlayer(driver);
        firstDay = driver.Clock.UtcNow.Date;
        frameSeconds = 1 / driver.Options.FramesPerSecond;
        driver.Stepped += Watch;
    }

    public Habit Habit { get; }

    /// <summary>Every battle of the campaign, in order.</summary>
    public List<BattleRecord> Battles { get; } = [];

    /// <summary>The purse and the price of the next upgrades as each sitting began.</summary>
    public List<SittingRecord> Sittings { get; } = [];

    /// <summary>The most player levels gained between two homecomings, and the missions fought last before one that gave more than two.</summary>
    public int MostLevelsAHomecoming { get; private set; }

    public List<int> OverTwoLevelsAtHome { get; } = [];

    /// <summary>The exceptions that the game logged, which the player survived.</summary>
    public List<string> Exceptions { get; } = [];

    /// <summary>The day of play, from 1.</summary>
    public int Day => (int)(driver.Clock.UtcNow.Date - firstDay).TotalDays + 1;

    public static GameData Game => GameData.Instance;

    public int MissionsWon => Battles.Where(battle => battle.Won).Select(battle => battle.Mission).Distinct().Count();

    /// <summary>The features that the campaign opens, with the progress that opens each.</summary>
    public static readonly (string Name, Func<int> Unlock)[] Features =
    [
        ("formation", () => Constants.UNLOCK_FORMATION),
        ("summon", () => Constants.UNLOCK_SUMMON),
        ("base", () => Constants.UNLOCK_BASE),
        ("hero level-up", () => Constants.UNLOCK_UPGRADE_HERO),
        ("gear", () => Constants.UNLOCK_GEAR_EQUIP),
        ("daily login", () => Constants.UNLOCK_DAILY_LOGIN),
        ("quests", () => Constants.UNLOCK_QUEST),
        ("idle rewards", () => Constants.UNLOCK_AFK_REWARD),
        ("hero stars", () => Constants.UNLOCK_STAR_UP_HERO),
        ("discovery", () => Constants.UNLOCK_DISCOVERY),
        ("wheels", () => Constants.UNLOCK_WHEELS),
        ("factory", () => Constants.UNLOCK_FACTORY),
        ("hero disassembly", () => Constants.UNLOCK_DISASSEMBLE_HERO),
        ("evolution", () => Constants.UNLOCK_HERO_EVOLUTION),
        ("royale wheel", () => Constants.UNLOCK_WHEELS_ROYALE),
        ("arena", () => Constants.UNLOCK_PVP),
    ];

    /// <summary>The campaign goals claimed so far.</summary>
    public int GoalsClaimed => Game.CampaignsGroup.CampaignLevel - 1;

    /// <summary>The days that the player has been held on the current mission.</summary>
    public int DaysOnMission =>
        Battles.FindIndex(battle => battle.Mission == Game.MissionsGroup.CurrentMissionId) is int first and >= 0
            ? Day - Battles[first].Day
            : 0;

    /// <summary>The defeats on the current mission so far.</summary>
    public int DefeatsOnMission =>
        Battles.Count(battle => battle.Mission == Game.MissionsGroup.CurrentMissionId && !battle.Won);

    /// <summary>The most days that the player spent on one campaign goal.</summary>
    public int GoalStuckDays => Math.Max(goalStuckDays, Day - goalSince);

    public bool IsCampaignOver => Game.MissionsGroup.GetListMissionData()[^1].IsWin;

    /// <summary>Sits down at each hour of the day in turn, the first time as the game is launched.</summary>
    public void PlayDay(Func<bool> isDone)
    {
        foreach (int hour in SittingHours)
        {
            if (isDone())
                return;
            DateTime sitsAt = firstDay.AddDays(Day - 1).AddHours(hour);
            if (driver.Clock.UtcNow > sitsAt)
                continue;
            if (Battles.Count > 0 || driver.Clock.UtcNow < sitsAt)
                driver.Relaunch(sitsAt - driver.Clock.UtcNow);
            sittingHour = hour;
            Sit(isDone);
            NoteGoal();
            Console.WriteLine($"  day {Day} at {hour}: {Describe()}");
        }
        // On to the next morning.
        DateTime tomorrow = firstDay.AddDays(Day);
        driver.Relaunch(tomorrow.AddHours(SittingHours[0]) - driver.Clock.UtcNow - TimeSpan.FromMinutes(1));
    }

    private void NoteGoal()
    {
        if (Game.CampaignsGroup.CampaignLevel == goal)
            return;
        goalStuckDays = GoalStuckDays;
        (goal, goalSince) = (Game.CampaignsGroup.CampaignLevel, Day);
    }

    /// <summary>Plays battle after battle, with no upgrades and no day's rhythm, until the first defeat.</summary>
    public int? PlayUntilDefeat(int lastMission)
    {
        Settle();
        while (Game.MissionsGroup.CurrentMissionId <= lastMission && !IsCampaignOver)
        {
            if (!Fight())
                return Battles[^1].Mission;
            Settle();
        }
        return null;
    }

    public void Dispose() => driver.Dispose();

    /// <summary>The team and the purse, in a line.</summary>
    public string Describe()
    {
        var team = Game
            .HeroesGroup.GetEquippedHeroes()
            .OfType<HeroData>()
            .Select(hero => $"{hero.baseId}@{hero.levelUnlocked}");
        var purse = Game.CurrenciesGroup;
        var goals = Game.CampaignsGroup;
        return $"heroes {Game.HeroesGroup.GetAllHeroDatas().Count}, team {string.Join(' ', team)}, "
            + $"coin {purse.GetValue(IDs.CURRENCY_COIN)}, exp {purse.GetValue(IDs.CURRENCY_EXP_HERO)}, "
            + $"gem {purse.GetValue(IDs.CURRENCY_GEM)}, fragments {purse.GetValue(IDs.CURRENCY_POWER_FRAGMENT)}, "
            + $"crystals {purse.GetValue(IDs.CURRENCY_POWER_CRYSTAL)}, gear {Game.GearsGroup.GetAllGearDatasCache().Count}, "
            + $"tickets {purse.GetValue(IDs.CURRENCY_TICKET)}, base {Game.BaseGroup.Level}, user {Game.UserGroup.Level}, "
            + $"goal {goals.CampaignLevel} at {goals.CampaignCount}/{goals.CurrentCampaign.GetMaxCount()}";
    }

    /// <summary>Saves what is on screen, to show where the player stopped.</summary>
    public void SavePicture(string path) => driver.SavePicture(path);

    private void Sit(Func<bool> isDone)
    {
        Settle();
        Sittings.Add(SittingRecord.Now(Day));
        DoChores();
        // A won campaign leaves no mission on the map to fight, only the chores.
        if (IsCampaignOver)
            return;
        for (int battles = 0, defeats = 0; battles < BattlesASitting && defeats < DefeatsASitting; battles++)
        {
            if (isDone())
                return;
            if (!Fight())
                defeats++;
            // A player who does not plan takes the win screen's road to the next mission until the sitting is over.
            takesNext = Habit == Habit.Badges && Battles[^1].Won && battles + 1 < BattlesASitting && !isDone();
            if (takesNext)
                continue;
            Settle();
            DoChores();
        }
    }

    /// <summary>Goes from the home menu into the current mission and plays it to its end.</summary>
    /// <returns>Whether it was won.</returns>
    private bool Fight()
    {
        int before = Battles.Count;
        Leg(() => Battles.Count > before, "a battle");
        return Battles[^1].Won;
    }

    /// <summary>Plays on, following whatever the game leads to, until the home menu is the player's own.</summary>
    private void Settle() =>
        Leg(
            () =>
            {
                // Popups and tutorials may follow a moment after the menu comes back.
                for (int calm = 0; IsAtLeisure; calm++)
                {
                    if (calm == CalmChecks)
                    {
                        NoteHomecoming();
                        return true;
                    }
                    driver.Wait(0.25f);
                }
                return false;
            },
            "the home menu"
        );

    private void NoteHomecoming()
    {
        int levels = Game.UserGroup.Level - levelAtHome;
        MostLevelsAHomecoming = Math.Max(MostLevelsAHomecoming, levels);
        if (levels > 2 && Battles.Count > 0)
            OverTwoLevelsAtHome.Add(Battles[^1].Mission);
        levelAtHome = Game.UserGroup.Level;
    }

    private static bool IsAtLeisure =>
        RootPanel.Current is MainPanel { Initialized: true, TopPanel: MainMenuPanel } home
        && !home.MainMenuPanel.imgLockForLoading.Active
        && !TutorialsManager.IsGuiding
        && !home.RewardsPopup.IsLive
        && Scenes.Find<AdCard>() == null;

    /// <summary>Makes moves until a condition holds, surviving what the game logs.</summary>
    private void Leg(Func<bool> isDone, string what)
    {
        legSeconds = 0;
        while (!isDone())
        {
            if (driver.Overlong() is { } overlong)
                throw new TimeoutException(overlong);
            if (legSeconds > LongestLeg)
                throw new TimeoutException(
                    $"Waited in vain for {what} on {RootPanel.Current?.TopPanel} at {Time.Scale}x in tutorial {GuidedPlayer.Running?.id}"
                        + (RootPanel.Current is MainGamePanel ? $", with enemies left: {driver.EnemiesLeft()}." : ".")
                );
            try
            {
                Move();
            }
            catch (InvalidOperationException logged) when (logged.InnerException != null)
            {
                Exceptions.Add(logged.InnerException.ToString());
            }
        }
    }

    private void Move()
    {
        if (
            takesNext
            && RootPanel.Current is MainGamePanel { TopPanel: WinPanel win }
            && !GuidedPlayer.IsLed
            && Driver.CanReach(win.btnNextMission)
        )
        {
            takesNext = false;
            driver.Tap(win.btnNextMission);
        }
        else if (RootPanel.Current is MainGamePanel { TopPanel: HubPanel } && Time.Scale > 0 && !GuidedPlayer.IsLed)
            FightStep();
        else
            guide.Move();
    }

    private void FightStep()
    {
        if (Habit == Habit.Badges)
            KeepAutoPlay(true);
        else if (Habit == Habit.HandsOff)
            KeepAutoPlay(false);
        else
        {
            if (!driver.Battle.autoPlay && TutorialsManager.Instance.Current is not TutorialGameplayWellcome)
                driver.CastReadySkill();
            PlaceBarrier();
        }
        if (Habit != Habit.HandsOff)
            TapBooster();
        driver.Wait(0.1f);
    }

    /// <summary>Turns auto-play on or off once its button is there, and leaves the battle to the heroes.</summary>
    private void KeepAutoPlay(bool on)
    {
        if (driver.Battle.autoPlay != on && driver.Hud.btnAutoPlay.IsLive && Driver.CanReach(driver.Hud.btnAutoPlay))
            driver.Tap(driver.Hud.btnAutoPlay);
    }

    /// <summary>Taps the booster that a wave drops, as soon as it shines on the field.</summary>
    private void TapBooster()
    {
        if (Scenes.Find<BoosterPOW>() is { } booster)
            driver.TapAt(Driver.PlaceOf(booster));
    }

    /// <summary>Drops a barrier in the path of the nearest enemy, while there are barriers to drop.</summary>
    private void PlaceBarrier()
    {
        TrapData? barrier = Game.BaseGroup.GetTrapData(IDs.ITEM_TRAP_BARRIER);
        if (barrier is not { Unlocked: true, StockNumber: > 0 } || !Driver.CanReach(driver.Hud.btnBarrier))
            return;
        if (fought < barrierDroppedAt + BarrierSeconds || !driver.Battle.HasEnemyInReach())
            return;
        var nearest = driver.Battle.enemies.MinBy(enemy => enemy.Node.Position.Y);
        if (nearest == null)
            return;
        float x = Math.Clamp(Driver.PlaceOf(nearest).X, -300, 300);
        driver.Drag(driver.Hud.btnBarrier, new Vector2(x, -200));
        barrierDroppedAt = fought;
    }

    /// <summary>Notes the start and end of every battle, and how long it was fought at normal speed.</summary>
    private void Watch()
    {
        legSeconds += frameSeconds;
        if (RootPanel.Current is not MainGamePanel { Initialized: true } battle)
        {
            fighting = 0;
            return;
        }
        if (fighting == 0)
        {
            int mission = Config.typeModeInGame == Config.TYPE_MODE_NORMAL ? Game.MissionsGroup.CurrentMissionId : -1;
            (fighting, fought, wasInResult, barrierDroppedAt) = (mission, 0, false, 0);
            (levelAtStart, powerAtStart, healthAtStart, lowestHealth) = (Game.UserGroup.Level, TeamPower(), 0, 1);
        }
        if (battle.TopPanel is HubPanel)
        {
            fought += frameSeconds * Time.Scale;
            WatchHealth();
        }
        bool isInResult = battle.TopPanel is ResultPanel;
        if (isInResult && !wasInResult && fighting > 0)
        {
            bool won = battle.TopPanel is WinPanel;
            float margin = won ? lowestHealth : -EnemiesLeft();
            int levels = Game.UserGroup.Level - levelAtStart;
            Battles.Add(new BattleRecord(fighting, won, Day, fought, margin, powerAtStart, levels));
        }
        wasInResult = isInResult;
    }

    /// <summary>Follows the team's health, as a share of what it came onto the field with, to its lowest.</summary>
    private void WatchHealth()
    {
        if (GameplayController.Instance is not { } field || field.isShowedEndPanel)
            return;
        float health = field.heroExs.Sum(hero => Math.Max(hero.HP, 0));
        if (healthAtStart == 0)
            healthAtStart = field.heroExs.Sum(hero => hero.HP_MAX);
        if (healthAtStart > 0)
            lowestHealth = Math.Min(lowestHealth, health / healthAtStart);
    }

    /// <summary>The share of the mission's enemies still to beat.</summary>
    private static float EnemiesLeft() =>
        EnemyCounter.instance is { totalEnemy: > 0 } count ? 1 - (float)count.enemyDieCounter / count.totalEnemy : 1;

    private static int TeamPower() => Game.HeroesGroup.GetEquippedHeroes().OfType<HeroData>().Sum(hero => hero.Power);
}

/// <summary>
/// One battle of the campaign: its mission, its outcome, the day and its length in seconds at normal speed. Its margin is
/// the lowest share of the team's health in a won battle, and less the share of the enemies left in a lost one; the
/// team's power is as it came onto the field, and the levels are the player's gained by the battle.
/// </summary>
public sealed record BattleRecord(
    int Mission,
    bool Won,
    int Day,
    float Seconds,
    float Margin,
    int Power,
    int LevelsGained
);

/// <summary>
/// The purse as a sitting begins, beside what the next upgrades cost: a level for each hero of the team and the base's
/// next level in coin and hero experience, and the senior summon of ten in gems.
/// </summary>
public sealed record SittingRecord(
    int Day,
    int Mission,
    int Coin,
    int HeroExp,
    int Gem,
    int NextCoin,
    int NextExp,
    int NextGem
)
{
    public static SittingRecord Now(int day)
    {
        GameData game = GameData.Instance;
        HeroLevelUpCost[] levels =
        [
            .. game
                .HeroesGroup.GetEquippedHeroes()
                .OfType<HeroData>()
                .Where(hero => !hero.IsMaxLevelUp())
                .Select(hero => hero.GetHeroLevelUpCost()),
        ];
        int baseCost = game.LevelUnlockContent >= Constants.UNLOCK_BASE ? game.BaseGroup.GetLevelUpCost() : 0;
        CurrenciesGroup purse = game.CurrenciesGroup;
        return new SittingRecord(
            day,
            game.MissionsGroup.CurrentMissionId,
            purse.GetValue(IDs.CURRENCY_COIN),
            purse.GetValue(IDs.CURRENCY_EXP_HERO),
            purse.GetValue(IDs.CURRENCY_GEM),
            levels.Sum(cost => cost.gold) + baseCost,
            levels.Sum(cost => cost.exp),
            SummonKind.Senior.GemsEach * SummonKind.Tenfold
        );
    }
}
