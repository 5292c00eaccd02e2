using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>
/// Runs one battle. This file sets it up and keeps the lists of who is on the field; the others spawn the waves,
/// steer and end the battle, place the player's items and hand out pooled objects.
/// </summary>
public partial class GameplayController : Component
{
    /// <summary>The index in <see cref="barriersPool"/> of the barriers that the controller places.</summary>
    public const int BarrierPool = 1;

    private static readonly float[] baseBarrierXs = [-4.295f, -1.43f, 1.43f, 4.295f];
    private static GameplayController? instance;

    public Camera camera = null!;
    public ZCameraShake cameraShake = null!;
    public TapToTarget? tapToTarget;

    /// <summary>The parent of every unit and pooled object. It stays at the origin, unscaled.</summary>
    public Node transformPool = null!;

    /// <summary>One per slot of the formation.</summary>
    public Vector2[] heroSpawnPoses = [];

    public List<HeroControlsPool> barriersPool = [];
    public List<CanonControl> canons = [];

    /// <summary>The standing heroes and barriers. Like the next two lists, it shrinks inside a killing hit.</summary>
    public readonly List<HeroControl> heroes = [];

    public readonly List<HeroExControl> heroExs = [];
    public readonly List<EnemyControl> enemies = [];

    /// <summary>The formation by slot.</summary>
    public IReadOnlyList<HeroData?> listHeroDatas = [];

    /// <summary>The formation stands; the waves and the heroes wait for this.</summary>
    public bool canStartGame;

    /// <summary>The player points at the field, and heroes and cannons aim there.</summary>
    public bool holdingTap;

    private IBattleScreens screens = null!;
    private IReadOnlyList<EnemyData> listEnemyDatas = [];

    static GameplayController() => Statics.OnRunEnd(() => instance = null);

    public static GameplayController Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("No battle is going on.");

    public static bool Exists => instance.IsAlive();

    public static bool IsPvP => Config.typeModeInGame == Config.TYPE_MODE_PvP;

    public IBattleHud hubPanel { get; private set; } = null!;

    public BuffObject BuffHeroObject { get; } = new();

    private static bool IsCampaign => Config.typeModeInGame == Config.TYPE_MODE_NORMAL;

    private static GameData Data => GameData.Instance;

    private static MissionsGroup MissionsGroup => Data.MissionsGroup;

    private static DiscoveriesGroup DiscoveriesGroup => Data.DiscoveriesGroup;

    /// <summary>What is fought outside PvP.</summary>
    private static MissionInfo CurrentMission =>
        (IsCampaign ? MissionsGroup.GetCurrentMissionData() : DiscoveriesGroup.GetCurrentMissionData())!.baseData;

    /// <summary>Sets the battle up, and begins it either at once or when its start screen closes.</summary>
    public void Init(IBattleHud hud, IBattleScreens root)
    {
        (canStartGame, hubPanel, screens) = (false, hud, root);
        InitPools();
        listEnemyDatas = Data.EnemiesGroup.GetAllEnemyDatas();
        listHeroDatas = Data.HeroesGroup.GetEquippedHeroes();
        if (MissionsGroup.CurrentMissionId is not (1001 or 1002))
            ShowTrapDatas();
        ArmCanons(boosted: false);
        foreach (float x in baseBarrierXs)
            AddBarrierBase(new Vector2(x, Field.BarrierY));
        PreloadEnemies();

        hubPanel.ShowHero();
        hubPanel.ShowCoin(enemiesCoin = 0);
        LoadAutoPlay();
        LoadTimeScale();
        if (GameOrvelData.instance.GameRemoteConfig.Function_ShowMap && !IsPvP && !Config.showAdsTrap)
            Begin();
        else
            screens.ShowMissionDetailPanel(Begin);
    }

    public void ReloadFormation()
    {
        listHeroDatas = Data.HeroesGroup.GetEquippedHeroes();
        for (int slot = 0; slot < listHeroDatas.Count; slot++)
        {
            if (listHeroDatas[slot] is { } heroData)
                SpawnHero(heroData, heroSpawnPoses[slot]);
        }
    }

    public HeroExControl SpawnHero(HeroData heroData, Vector2 heroSpawnPos)
    {
        HeroExControl hero = HeroTemplates.Get(heroData.baseId).Clone(transformPool).Scaled(Field.UnitScale);
        Place(hero, heroSpawnPos, OderLayerZ.PIVOT_POINT);
        hero.Init(heroData);
        hero.Node.Active = true;
        return hero;
    }

    public virtual List<HeroControl> GetHeroes() => heroes;

    public List<HeroExControl> GetHeroExs() => heroExs;

    public virtual List<EnemyControl> GetEnemies() => enemies;

    public void AddHero(HeroControl hero) => Enlist(heroes, hero);

    public void RemoveHero(HeroControl hero) => heroes.Remove(hero);

    public void AddHeroEx(HeroExControl hero) => Enlist(heroExs, hero);

    /// <summary>Whether any enemy has come down to where it can be fought.</summary>
    public bool HasEnemyInReach() =>
        GetEnemies().Exists(static enemy => !enemy.IsDead() && enemy.Node.Position.Y <= Config.LOWEST_Y);

    /// <summary>The extra share of damage for a hero whose element the formation has at least twice.</summary>
    public float GetBonusDamageFormationByElement(int elementType) =>
        listHeroDatas.Count(hero => hero?.Element == elementType) >= 2
            ? ConfigStats.GetBonusDamageFormationByElement()
            : 0;

    /// <summary>One of the few enemies nearest the middle of the heroes' line.</summary>
    public EnemyControl? GetPrioritizeEnemy(HeroExControl? heroExControl, int randomLenght) =>
        Targeting.Choose(GetEnemies(), Targeting.IsOpen, Node.Position, randomLenght, heroExControl?.TargetToEnemy);

    /// <summary>Turns every hero and cannon to a point, or with none leaves them to their targets again.</summary>
    public void SetHeroesLookAt(Vector2? targetPos = null)
    {
        holdingTap = canStartGame && targetPos != null;
        if (!canStartGame || targetPos is not { } point)
            return;
        foreach (HeroControl hero in heroes)
            hero.LookAt(point);
        foreach (CanonControl canon in canons)
            canon.posAim = point;
    }

    protected override void OnCreate()
    {
        if (Exists)
            Node.Destroy();
        else
            instance = this;
    }

    protected override void OnStart()
    {
        if (instance != this)
            return;
        Log.Info($"Mission Data: Mode: {Config.typeModeInGame}_level ID_{MissionsGroup.CurrentMissionId}");
        IEAutoSpawnEnemy = StartRoutine(DoAutoSpawnEnemy());
        Data.UserGroup.SetGameStep(UserGroup.UserGameStep.START_MISSION);
        if (IsPvP)
            EventDispatcher.AddListener<WaveEndEvent>(OnWaveEndEvent);
        Config.LogScene(
            IsPvP ? "Screen_Play_PvP"
            : IsCampaign ? "Screen_Play_Mission"
            : "Screen_Play_Discovery"
        );
    }

    protected override void OnDestroy()
    {
        EventDispatcher.RemoveListener<WaveEndEvent>(OnWaveEndEvent);
        SceneObjects.Forget(ref instance, this);
    }

    private static void Enlist<T>(List<T> units, T unit)
    {
        if (!units.Contains(unit))
            units.Add(unit);
    }

    private static void Place(Node node, Vector2 position, float z) => (node.Position, node.Z) = (position, z);

    private void Begin()
    {
        if (canStartGame)
            return;
        canStartGame = true;
        ReloadFormation();
        hubPanel.ShowHero();
        ShowTrapDatas();
    }
}
