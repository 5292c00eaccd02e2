using System.Collections;

namespace Vellmarch.Tools;

/// <summary>
/// The editing core that the four level editors share: a mission's form, its waves, the wave grid that the designer
/// paints, the enemy catalogue, the mission palette and the power figures. An editor says where its missions are,
/// which parts of the form it shows and whether it builds its views over frames behind a loading overlay.
/// </summary>
public abstract partial class EditorCore : View
{
    /// <summary>The wait between making a view and filling it in, while views are built over frames: one frame.</summary>
    public const float TIME_LOAD = 0.0001f;

    private readonly List<Build> builds = [];
    private protected readonly Build missionBuild,
        missionChoice,
        waveBuild,
        waveChoice,
        gridBuild,
        statisticBuild;
    private protected readonly Build enemyBuild,
        paletteBuild,
        paletteChoice,
        mapChoice,
        reload;

    public int currentMapIndex;
    public MapInfo? currentMapInfo;
    public int currentMissionIndex;
    public MissionInfo? currentMissionInfo;
    public int currentWaveIndex;
    public WaveInfo? currentWaveInfo;
    public List<EnemyData> enemyDatas = [];
    public int currentEnemyIndex;
    public int currentMissionEnemyIndex;
    public EnemyInfo? currentMissionEnemyInfo;

    public readonly List<SimpleTextButton> listBtnEnemy = [];
    public readonly List<Node> listBtnEnemyHighLight = [];
    public readonly List<SimpleTextButton> listBtnMission = [];
    public readonly List<Node> listBtnMissionHighLight = [];
    public readonly List<SimpleTextButton> listBtnWave = [];
    public readonly List<Node> listBtnWaveHighLight = [];
    public readonly List<BlockEnemy> listBtnBlock = [];
    public readonly List<EnemyInfoTool> listBtnMissionEnemy = [];
    public readonly List<EnemyStatisticTool> listEnemyStatisticTool = [];

    private LevelPower? power;

    protected EditorCore(ProjectFolder project)
    {
        Project = project;
        missionBuild = NewBuild();
        missionChoice = NewBuild();
        waveBuild = NewBuild();
        waveChoice = NewBuild();
        gridBuild = NewBuild();
        statisticBuild = NewBuild();
        enemyBuild = NewBuild();
        paletteBuild = NewBuild();
        paletteChoice = NewBuild();
        mapChoice = NewBuild();
        reload = NewBuild();
    }

    public ProjectFolder Project { get; }

    /// <summary>Whether views are built one element a frame behind the overlay, rather than within the call.</summary>
    public virtual bool Stepped => false;

    /// <summary>Whether a rebuild is under way; the overlay shows meanwhile.</summary>
    public bool IsBusy => builds.Exists(build => build.Running?.IsRunning == true);

    public EnemiesGroup EnemiesGroup => GameData.Instance.EnemiesGroup;

    public GearsGroup GearsGroup => GameData.Instance.GearsGroup;

    protected LevelPower Power => power ??= new LevelPower(EnemiesGroup);

    /// <summary>The file of a mission of the list.</summary>
    public abstract string MissionFile(int missionIndex);

    protected override void OnStart() => Begin(reload, StartUp());

    protected override void OnLateUpdate() => LoadingPanel.Active = IsBusy;

    /// <summary>Everything that the screen does when it opens, up to its first mission.</summary>
    protected abstract IEnumerator StartUp();

    /// <summary>Runs a rebuild, first ending the one of the same views that is still under way, if any.</summary>
    /// <returns>What a routine yields to wait for it, or nothing when it is already done.</returns>
    private protected object? Begin(Build build, IEnumerator steps, bool atOnce = false)
    {
        build.Running?.Stop();
        build.Running = null;
        build.HalfMade?.Destroy();
        build.HalfMade = null;
        if (atOnce || !Stepped)
        {
            RunAtOnce(steps);
            return null;
        }
        Routine routine = StartRoutine(steps);
        build.Running = routine.IsRunning ? routine : null;
        LoadingPanel.Active = IsBusy;
        return build.Running;
    }

    /// <summary>The wait between making a view and filling it in. The view is destroyed if its build is ended.</summary>
    private protected object? Made(Build build, Node view)
    {
        if (!Stepped)
            return null;
        build.HalfMade = view;
        return Wait.Seconds(TIME_LOAD);
    }

    private protected static void Done(Build build) => build.HalfMade = null;

    private static void RunAtOnce(IEnumerator steps)
    {
        var callers = new Stack<IEnumerator>();
        for (IEnumerator current = steps; ; )
        {
            if (current.MoveNext())
            {
                if (current.Current is IEnumerator nested)
                {
                    callers.Push(current);
                    current = nested;
                }
            }
            else if (!callers.TryPop(out current!))
            {
                return;
            }
        }
    }

    private Build NewBuild()
    {
        var build = new Build();
        builds.Add(build);
        return build;
    }

    /// <summary>One list's rebuild: the routine under way, and the view it has made but not yet filled in.</summary>
    private protected sealed class Build
    {
        public Routine? Running;
        public Node? HalfMade;
    }
}
