using Vellmarch.Battle;
using Vellmarch.UI;
using Vellmarch.Units;

namespace Vellmarch.Dev;

// The roads into a battle and through it.
public sealed partial class Driver
{
    /// <summary>
    /// The longest that a battle can last, in seconds: the waves of the longest mission and a fight to the end after the
    /// last of them take far less. A battle that lasts longer is stuck, as one is while an enemy stays out of reach.
    /// </summary>
    public const float LongestBattle = 900;

    public MainGamePanel BattleRoot => MainGamePanel.instance;
    public HubPanel Hud => BattleRoot.HubPanel;
    public GameplayController Battle => GameplayController.Instance;

    /// <summary>The game as the battle of its current mission begins, reached by taps from home.</summary>
    /// <inheritdoc cref="ArrivingHome"/>
    public static Driver InBattle(Save save, DriverOptions? options = null, Action<GameData>? prepare = null) =>
        AtHome(save, options, prepare).Then(driver => driver.EnterBattle());

    /// <summary>Seconds of the battle's clock for which the battle on the field has been fought, pauses not counted.</summary>
    public float BattleSeconds { get; private set; }

    /// <summary>Says so, with the mission and the enemies left, once the battle has lasted longer than a battle can.</summary>
    public string? Overlong() =>
        BattleSeconds > LongestBattle
            ? $"the battle of mission {GameData.Instance.MissionsGroup.CurrentMissionId} has lasted {BattleSeconds:F0} s, "
                + $"longer than a battle can, with enemies left: {EnemiesLeft()}"
            : null;

    /// <summary>Each enemy on the field, where it stands and its health.</summary>
    public string EnemiesLeft() =>
        string.Join(
            ", ",
            Battle.enemies.Select(enemy =>
                $"{enemy.Node.Name} at {enemy.Node.Position} with {enemy.HP} HP{(enemy is EnemyExControl unit ? Holding(unit) : "")}"
            )
        );

    /// <summary>What the enemy is going for and what may hold it, which says why the battle does not end.</summary>
    private static string Holding(EnemyExControl enemy) =>
        $" (going for {enemy.target?.Node.Name ?? "nothing"} at {enemy.target?.Node.Position}, stage {enemy.STAGE}"
        + $"{(enemy.InInvisible ? ", unseen" : "")}{(enemy.IsFrozen ? ", held" : "")}, standing {enemy.autoMove.length:F1} s more)";

    /// <summary>The controller of the battle being timed. "Next" and "Restart" load a new one without leaving the battle's screen.</summary>
    private GameplayController? timed;

    private void WatchBattle(float elapsed)
    {
        if (RootPanel.Current is not MainGamePanel battle)
        {
            (timed, BattleSeconds) = (null, 0);
            return;
        }
        GameplayController? current = GameplayController.Exists ? Battle : null;
        if (current != timed)
            (timed, BattleSeconds) = (current, 0);
        if (battle.TopPanel is HubPanel)
            BattleSeconds += elapsed * Time.Scale;
    }

    /// <summary>From the home menu over the map to the current mission's start screen.</summary>
    public MissionDetailPanel OpenMission()
    {
        Tap(Menu.btnFight);
        Tap(Await<MapPanel>().CurrentButton!.btnPlay);
        return Await<MissionDetailPanel>();
    }

    /// <summary>From the home menu into the current mission's battle.</summary>
    public void EnterBattle()
    {
        Tap(OpenMission().btnPlay);
        AwaitBattle();
    }

    /// <summary>Plays until the battle scene is loaded and shows its HUD or its start screen.</summary>
    public void AwaitBattle()
    {
        Until(() => RootPanel.Current is MainGamePanel { Initialized: true });
        Step(SettleFrames);
    }

    /// <summary>Lets the battle run, tapping each skill that is ready, until it shows its win or lose screen.</summary>
    public ResultPanel PlayToEnd()
    {
        Until(
            () =>
            {
                CastReadySkill();
                return BattleRoot.TopPanel is ResultPanel;
            },
            LongestBattle,
            "the battle's end"
        );
        return AwaitResult();
    }

    /// <summary>Casts one skill, if any is ready and there is something to hit.</summary>
    public void CastReadySkill()
    {
        if (Array.Find(Hud.btnHeroSkills, IsWorthCasting) is { } skill)
            Cast(skill);
    }

    /// <summary>Wins at once by striking down every enemy as it appears.</summary>
    public WinPanel ForceWin() => (WinPanel)StrikeUntilEnd(() => [.. Battle.enemies]);

    /// <summary>Loses at once by striking down the heroes.</summary>
    public LosePanel ForceLoss() => (LosePanel)StrikeUntilEnd(() => [.. Battle.heroExs]);

    /// <summary>Makes heroes of these kinds, newly claimed, the whole campaign formation.</summary>
    public static Action<GameData> Fielding(params int[] baseIds) =>
        game =>
        {
            foreach (int baseId in baseIds)
                game.HeroesGroup.ClaimHero(baseId);
            var team = game.HeroesGroup.GetAllHeroDatasCache().TakeLast(baseIds.Length);
            game.HeroesGroup.SaveEquippedHeros(HeroesGroup.ToPlaces(team), 0);
        };

    private bool IsWorthCasting(HubHeroSkill skill) =>
        skill.Effect.ActiveInHierarchy && Battle.HasEnemyInReach() && CanReach(skill);

    private void Cast(HubHeroSkill skill)
    {
        if (skill.IsAimed)
            Drag(skill, PlaceOf(Battle.enemies.MinBy(enemy => enemy.Node.Position.Y)!) + new Vector2(0, 50));
        else
            Tap(skill);
    }

    private ResultPanel StrikeUntilEnd(Func<BattleUnit[]> victims)
    {
        Until(
            () =>
            {
                foreach (BattleUnit unit in victims())
                    unit.AnimDead();
                return BattleRoot.TopPanel is ResultPanel;
            },
            LongestBattle,
            "the battle's end"
        );
        return AwaitResult();
    }

    private ResultPanel AwaitResult()
    {
        var result = (ResultPanel)BattleRoot.TopPanel!;
        Until(() => !result.IsTransiting, ResultPanel.DeafSeconds + 1, "the result to take taps");
        Step(SettleFrames);
        return result;
    }
}
