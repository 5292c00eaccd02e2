using Vellmarch.Battle;

namespace Vellmarch.Dev;

/// <summary>A real battle of chosen heroes on a new save, with no screens: for trying rules and looking at effects.</summary>
public sealed class Skirmish : IDisposable
{
    /// <param name="heroes">Base ids, by slot.</param>
    /// <param name="prepare">Changes the save, the mission or the mode before the battle is built.</param>
    public Skirmish(int[] heroes, Action<GameData>? prepare = null, DriverOptions? options = null)
    {
        Driver = new Driver(VellmarchGame.StartOnEmptyStage, options);
        try
        {
            GameData.Instance.MissionsGroup.IsWinIntroMission();
            HeroesGroup owned = GameData.Instance.HeroesGroup;
            Array.ForEach(heroes, owned.ClaimHero);
            owned.SaveEquippedHeros(HeroesGroup.ToPlaces(owned.GetAllHeroDatasCache()), 0);
            prepare?.Invoke(GameData.Instance);
            Engine.Log.Written += Hear;
            Scenes.Register(VellmarchGame.GamePlay, scene => BattleField.Build(scene));
            Scenes.Load(VellmarchGame.GamePlay);
            Driver.Step();
            Battle.Init(Log, Log);
            Driver.Step();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Driver Driver { get; }
    public BattleLog Log { get; } = new();
    public GameplayController Battle => GameplayController.Instance;

    /// <summary>The warnings and errors logged since the battle was built.</summary>
    public List<LogEntry> Complaints { get; } = [];

    /// <summary>The first hero that stands.</summary>
    public HeroExControl Hero => Battle.heroExs[0];

    /// <summary>A battle to which no enemy comes unless it is put there.</summary>
    public static Skirmish Empty(params int[] heroes) => new(heroes, NoWaves);

    public static void NoWaves(GameData game) => game.MissionsGroup.GetCurrentMissionData()!.baseData.waveInfos = [];

    public void Dispose() => Driver.Dispose();

    private void Hear(LogEntry entry)
    {
        if (entry.Level > LogLevel.Info)
            Complaints.Add(entry);
    }
}
