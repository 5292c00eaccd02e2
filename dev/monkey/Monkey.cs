using Vellmarch.Battle;
using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>
/// Plays the game at random through the driver: taps on what can be tapped, and anywhere now and then, drags, wheel turns,
/// back keys, moves of the clock and relaunches. After every input it checks the balances, and now and then that the
/// back key and the visible buttons still lead home.
/// </summary>
public sealed class Monkey(Driver driver, int seed)
{
    /// <summary>How many inputs pass between two walks home.</summary>
    public const int HomeEvery = 400;

    private const int CurrencyCount = IDs.CURRENCY_HONOR;
    private const int StepsHome = 60;
    private const int FaultsKept = 40;

    /// <summary>In a battle, one input in so many decides it, since random play seldom ends one.</summary>
    private const int DecideEvery = 150;

    private const int LongestDecision = 60 * 300;

    private readonly Random random = new(seed);
    private readonly List<string> faults = [];
    private readonly HashSet<string> faultsSeen = [];
    private readonly HashSet<string> screens = [];
    private readonly Dictionary<string, string> errorsLogged = [];
    private int linesRead;
    private string lastInput = "the launch";

    public int Inputs { get; private set; }
    public int Exceptions { get; private set; }
    public int Stuck { get; private set; }
    public int NegativeBalances { get; private set; }
    public int BadLoads { get; private set; }
    public int Relaunches { get; private set; }

    /// <summary>Relaunches at which a grant was still owed, whose save is not compared with what showed.</summary>
    public int OwedAtQuit { get; private set; }
    public int WalksHome { get; private set; }
    public int Battles { get; private set; }
    public int Decided { get; private set; }

    /// <summary>Where to save a picture of each state that does not lead home, if anywhere.</summary>
    public string? PictureFolder { get; init; }

    /// <summary>The distinct faults, each with the input after which it showed first.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Each error that the game logged, with where it showed first: after which input, and on what screen.</summary>
    public IReadOnlyDictionary<string, string> ErrorsLogged => errorsLogged;

    /// <summary>The kinds of screen that were on top at some moment.</summary>
    public IReadOnlyCollection<string> Screens => screens;

    public void Play(int inputs)
    {
        bool wasInBattle = false;
        // What the launch logged comes before any input.
        ReadLog();
        while (Inputs < inputs)
        {
            Inputs++;
            Guarded("input", Act);
            ReadLog();
            CheckBalances();
            bool inBattle = RootPanel.Current is MainGamePanel;
            if (inBattle && !wasInBattle)
                Battles++;
            if (driver.Overlong() is { } overlong)
            {
                Fault($"on seed {seed}, {overlong}");
                Guarded("walk home", () => WalkHome());
            }
            wasInBattle = inBattle;
            if (RootPanel.Current?.TopPanel is { } top)
                screens.Add(top.GetType().Name);
            if (Inputs % HomeEvery == 0)
                WalkHome();
        }
        WalkHome();
    }

    /// <summary>Presses back and closes what is on top until the home menu shows, as a lost player would.</summary>
    /// <param name="relaunchIfStuck">Whether to relaunch, so that play can go on, if home cannot be reached.</param>
    /// <returns>Whether home was reached.</returns>
    public bool WalkHome(bool relaunchIfStuck = true)
    {
        WalksHome++;
        for (int step = 0; step < StepsHome; step++)
        {
            if (IsHome)
                return true;
            Guarded("walk home", StepHome);
        }
        if (IsHome)
            return true;
        Stuck++;
        Fault($"home cannot be reached from {Describe()}, {Obstacles()}");
        if (PictureFolder != null)
            Guarded("picture", () => driver.SavePicture(Path.Combine(PictureFolder, $"stuck-{seed}-{Inputs}.png")));
        // Only a relaunch gets the player out; the run goes on from there.
        if (relaunchIfStuck)
            Relaunch();
        return false;
    }

    private static bool IsHome =>
        RootPanel.Current is MainPanel { Initialized: true } home
        && home.TopPanel == home.MainMenuPanel
        && !home.MainMenuPanel.imgLockForLoading.Active
        && Scenes.Find<AdCard>() == null;

    private void StepHome()
    {
        if (Scenes.Find<AdCard>() is { } advert)
        {
            TapIfLive(advert.btnClose);
            driver.Wait(0.5f);
            return;
        }
        switch (RootPanel.Current)
        {
            case null:
                if (Scenes.Find<LoadingPanel>()?.btnTapToPlay is { IsLive: true } play && Driver.CanReach(play))
                    driver.Tap(play);
                else
                    driver.Wait(0.5f);
                return;
            case MainGamePanel battle:
                LeaveBattle(battle);
                return;
            case MainPanel home:
                if (!home.Initialized || home.MainMenuPanel.imgLockForLoading.Active)
                    driver.Wait(0.5f);
                else if (home.TopPanel is LevelUpPanel levelUp)
                    TapIfLive(levelUp.btnClaim);
                else if (home.TopPanel is FormationPanel formation && HasNoTeam)
                    FillTeam(formation);
                else if (home.TopPanel is MissionDetailPanel { IsLock: true } start)
                    LeaveStart(start);
                else if (home.TopPanel is RewardsPopup { canBack: false } rewards)
                    TapIfLive(rewards.rewardHeroSRPopup.btnClose);
                else
                    driver.Back();
                driver.Wait(0.3f);
                return;
        }
    }

    private static bool HasNoTeam => GameData.Instance.HeroesGroup.GetEquippedHeroes(0).All(hero => hero == null);

    // The formation screen is not left with nobody on the wall, as it warns; the player fills the first team.
    private void FillTeam(FormationPanel formation)
    {
        if (formation.currentFormation != 0)
            TapIfLive(formation.btnFormations[0]);
        else
            TapIfLive(formation.btnAuto);
    }

    // The battle's own way out: the pause screen's quit, confirmed, or the result's way home.
    private void LeaveBattle(MainGamePanel battle)
    {
        switch (battle.TopPanel)
        {
            case PausePanel pause:
                if (pause.confirmQuitPanel.Node.ActiveInHierarchy)
                    TapIfLive(pause.confirmQuitPanel.btnYes);
                else if (pause.confirmRestartPanel.Node.ActiveInHierarchy)
                    TapIfLive(pause.confirmRestartPanel.btnNo);
                else
                    TapIfLive(pause.btnQuit);
                break;
            case ResultPanel result:
                TapIfLive(result.btnHome);
                break;
            case MissionDetailPanel start:
                LeaveStart(start);
                break;
            case HubPanel when HubPanel.IsGuidedMission:
                // A guided mission cannot be left: it is played to its end.
                driver.CastReadySkill();
                driver.Wait(4);
                break;
            default:
                driver.Back();
                break;
        }
        driver.Wait(0.3f);
    }

    // The back key closes the start screen's own windows but keeps the screen, which is left by its back button: at
    // home for the map, and in the battle scene for home. A window over the button is closed first.
    private void LeaveStart(MissionDetailPanel start) => TapIfLive(start.btnExit);

    private void TapIfLive(Control control)
    {
        if (control.IsLive && Driver.CanReach(control))
            driver.Tap(control);
        else
            driver.Back();
    }

    private void Act()
    {
        if (RootPanel.Current is MainGamePanel { TopPanel: HubPanel } && random.Next(DecideEvery) == 0)
        {
            Decide(random.Next(3) > 0);
            lastInput = "a decided battle";
            return;
        }
        int roll = random.Next(100);
        (Action input, lastInput) = roll switch
        {
            < 55 => ((Action)TapWidget, "a tap on a widget"),
            < 65 => (() => Hurry(AnyPoint()), "a tap anywhere"),
            < 75 => (Drag, "a drag"),
            < 80 => (Wheel, "a wheel turn"),
            < 88 => (driver.Back, "the back key"),
            < 96 => (() => driver.Wait((float)random.NextDouble() * 2), "a wait"),
            < 99 => (JumpClock, "a move of the clock"),
            _ when random.Next(4) == 0 => (Relaunch, "a relaunch"),
            _ => (() => driver.Step(1), "a frame"),
        };
        input();
    }

    // Reads what the log has gained. The driver drops plain lines now and then, and then it is read afresh.
    private void ReadLog()
    {
        IReadOnlyList<LogEntry> logged = driver.Logged;
        lock (logged)
        {
            if (logged.Count < linesRead)
                linesRead = 0;
            for (; linesRead < logged.Count; linesRead++)
            {
                if (logged[linesRead] is { Level: LogLevel.Error, Exception: null, Message: var message })
                    errorsLogged.TryAdd(message, $"after input {Inputs}, {lastInput}, on {Describe()}");
            }
        }
    }

    /// <summary>Ends the battle at once, as a player who wins or loses it in the end would, and shows its result.</summary>
    private void Decide(bool win)
    {
        Decided++;
        for (int frame = 0; frame < LongestDecision && RootPanel.Current is MainGamePanel battle; frame++)
        {
            if (battle.TopPanel is ResultPanel)
                return;
            BattleUnit[] victims = win ? [.. driver.Battle.enemies] : [.. driver.Battle.heroExs];
            foreach (BattleUnit unit in victims)
                unit.AnimDead();
            driver.Step();
        }
    }

    private void TapWidget()
    {
        List<Control> reachable = Reachable<Control>();
        if (reachable.Count == 0)
        {
            driver.Step(2);
            return;
        }
        Control control = reachable[random.Next(reachable.Count)];
        int roll = random.Next(20);
        if (control is InputField field && roll < 10)
            driver.Type(field, RandomText());
        else if (roll < 2)
            driver.Hold(control, (float)random.NextDouble());
        else if (roll < 4)
            driver.DoubleTap(control);
        else
            Hurry(Driver.PlaceOf(control));
    }

    /// <summary>Taps and goes on after a few frames, so that the next input may come while a screen is still moving.</summary>
    private void Hurry(Vector2 point)
    {
        Input.PostPress(point);
        Input.PostRelease(point);
        driver.Step(random.Next(1, 9));
    }

    private void Drag()
    {
        Vector2 from =
            random.Next(2) == 0 && Reachable<Control>() is { Count: > 0 } widgets
                ? Driver.PlaceOf(widgets[random.Next(widgets.Count)])
                : AnyPoint();
        driver.Drag(from, AnyPoint());
    }

    private void Wheel()
    {
        List<ScrollView> views = Scenes.FindAll<ScrollView>().FindAll(view => view.IsLive);
        Vector2 over = views.Count > 0 ? Driver.PlaceOf(views[random.Next(views.Count)]) : AnyPoint();
        Input.PostMove(over);
        Input.PostWheel(random.Next(-6, 7));
        driver.Step(2);
    }

    private void JumpClock()
    {
        TimeSpan jump = TimeSpan.FromMinutes(random.Next(-24 * 60, 3 * 24 * 60));
        if (jump < TimeSpan.Zero)
            driver.Clock.ShiftWallClock(jump);
        else
            driver.Clock.Advance(jump);
        driver.Step(2);
    }

    /// <summary>Quits in order, lets some time pass, and checks that what was saved is what comes back.</summary>
    private void Relaunch()
    {
        Relaunches++;
        // A grant paid for whose effect is still playing is made as the game quits, so the save holds more than shows.
        bool owed = OwedReward.IsAnyOwed;
        if (owed)
            OwedAtQuit++;
        string? before = Guarded("quit", () => Fingerprint());
        int damaged = DamagedFiles();
        Guarded("relaunch", () => driver.Relaunch(TimeSpan.FromMinutes(random.Next(0, 12 * 60))));
        if (DamagedFiles() > damaged)
            BadLoad("the save was found damaged");
        string? after = Guarded("load", () => Fingerprint());
        if (before != after && !owed)
            BadLoad($"the save came back as {after}, not {before}");
        Guarded("walk home", () => WalkHome(relaunchIfStuck: false));
    }

    private int DamagedFiles() =>
        driver.Logged.Count(line => line.Message.Contains("damaged", StringComparison.Ordinal));

    private void BadLoad(string what)
    {
        BadLoads++;
        Fault(what);
    }

    /// <summary>What the save holds that the player would notice if it changed.</summary>
    private static string Fingerprint()
    {
        GameData game = GameData.Instance;
        IEnumerable<int> balances = Enumerable
            .Range(1, CurrencyCount)
            .Select(currency => game.CurrenciesGroup.GetValue(currency));
        return string.Join(
            ' ',
            [
                game.MissionsGroup.CurrentMissionId,
                game.HeroesGroup.GetAllHeroDatasCache().Count,
                game.GearsGroup.GetAllGearDatasCache().Count,
                game.UserGroup.Level,
                .. balances,
            ]
        );
    }

    private void CheckBalances()
    {
        if (!GameData.Exists)
            return;
        for (int currency = 1; currency <= CurrencyCount; currency++)
        {
            int balance = GameData.Instance.CurrenciesGroup.GetValue(currency);
            if (balance < 0)
            {
                NegativeBalances++;
                Fault($"currency {currency} stands at {balance}");
            }
        }
        CheckStocks();
    }

    // The traps in store and the fragments of each hero.
    private void CheckStocks()
    {
        GameData game = GameData.Instance;
        IEnumerable<ConsumableItemData> items =
        [
            .. game.BaseGroup.GetAllTrapDatas(),
            .. game.ItemsGroup.GetHeroFragmentItems(),
        ];
        foreach (ConsumableItemData item in items)
        {
            if (item.StockNumber < 0)
            {
                NegativeBalances++;
                Fault($"{item.GetType().Name} {item.Id} stands at {item.StockNumber}");
            }
        }
    }

    private List<T> Reachable<T>()
        where T : Component =>
        Scenes.FindAll<T>().FindAll(widget => widget is not Control { Interactable: false } && Driver.CanReach(widget));

    private Vector2 AnyPoint() =>
        new((float)(random.NextDouble() - 0.5) * Canvas.Size.X, (float)(random.NextDouble() - 0.5) * Canvas.Size.Y);

    private string RandomText()
    {
        const string letters = "abc XYZ 019 ăờ!?\"'<>%{}";
        return new string([
            .. Enumerable.Range(0, random.Next(0, 30)).Select(_ => letters[random.Next(letters.Length)]),
        ]);
    }

    private string Describe() =>
        $"{RootPanel.Current?.GetType().Name ?? "no root"} / {RootPanel.Current?.TopPanel?.GetType().Name ?? "nothing"}"
        + $" / {(Scenes.Find<AdCard>() != null ? "an advert" : "no advert")}";

    /// <summary>What may keep the back key from working.</summary>
    private static string Obstacles()
    {
        List<string> seen = [];
        if (Tutorials.TutorialsManager.IsGuiding)
            seen.Add("a tutorial guides");
        if (Run.Current.Overlay is { } overlay)
            seen.Add($"overlay {overlay.Name}");
        if (Input.Focus != null)
            seen.Add($"focus on {Input.Focus}");
        for (PanelController? panel = RootPanel.Current?.TopPanel; panel != null; panel = panel.TopPanel)
        {
            seen.Add(
                $"{panel.GetType().Name} lock {panel.IsLock} transit {panel.IsTransiting} showing {panel.IsShowing} live {panel.IsLive}"
            );
        }
        return string.Join(", ", seen);
    }

    private void Guarded(string what, Action act) =>
        Guarded(
            what,
            () =>
            {
                act();
                return true;
            }
        );

    private T? Guarded<T>(string what, Func<T> act)
    {
        try
        {
            return act();
        }
        catch (InvalidOperationException error) when (error.InnerException is { } logged)
        {
            Exceptions++;
            Fault($"{what} on {Describe()}: {logged}");
        }
        catch (Exception error)
        {
            Exceptions++;
            Fault($"{what} on {Describe()}: {error}");
        }
        return default;
    }

    private void Fault(string text)
    {
        // Stack traces differ in their line numbers only rarely, so the first lines name a fault well enough.
        string key = string.Join('\n', text.Split('\n').Take(4));
        if (faultsSeen.Add(key) && faults.Count < FaultsKept)
            faults.Add($"after input {Inputs}: {text}");
    }
}
