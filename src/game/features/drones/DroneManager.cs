/*
 * Plans a battle's drone in Init and launches it from CallRandomDrone as waves begin. The static
 * counters span battles, which is how drones are spaced out, and are reset when the run ends.
 */
namespace Vellmarch.UI;

/// <summary>Decides whether this battle gets a drone, of which kind, and on which wave.</summary>
public sealed class DroneManager : View
{
    private const int LastMissionWithout = 2001;
    private const float GemDronePercent = 25;
    private const int LatestGemWave = 3;
    private const int AdWavePeriod = 3;
    private const int AdWavePercent = 31;

    // One of every so many battles may have a drone.
    private const int MinSpawn = 1;
    private const int MaxSpawn = 3;

    private static int playedGame;
    private static int targetGame;

    public readonly DroneController drone = new();

    private DroneKind? kind;
    private int gemWave;

    static DroneManager() => Statics.OnRunEnd(() => playedGame = targetGame = 0);

    public DroneManager() => this.Fill().Holding(drone);

    public void Init(int totalWave)
    {
        MissionsGroup missions = GameData.Instance.MissionsGroup;
        kind = null;
        if (!missions.IsWinIntroMission() || missions.CurrentMissionId <= LastMissionWithout)
            return;
        DroneKind drawn = Rand.Range(0f, 100f) <= GemDronePercent ? DroneKind.Gem : DroneKind.Ad;
        // With a target of 3, two eligible battles pass and the third gets its turn. The target
        // starts at 0, so the first eligible battle qualifies at once.
        if (++playedGame < targetGame)
            return;
        (playedGame, targetGame) = (0, Rand.Range(MinSpawn, MaxSpawn + 1));
        // A battle of one wave uses up its turn but gets no drone, since kind stays null.
        if (totalWave > 1)
            (kind, gemWave) = (drawn, Rand.Range(2, Math.Min(totalWave, LatestGemWave + 1)));
    }

    /// <param name="wave">The wave that begins, from 1.</param>
    public void CallRandomDrone(int wave)
    {
        if (kind is not { } coming || drone.isClaimed)
            return;
        // A gem drone comes on its one drawn wave; an ad drone gets a separate chance on waves 3,
        // 6, 9 and so on.
        if (coming == DroneKind.Gem ? wave == gemWave : wave % AdWavePeriod == 0 && Rand.Range(0, 100) < AdWavePercent)
            drone.Init(coming);
    }
}
