/*
 * Gives state tests a running GameData, shortcuts to its groups and ways to restart the game, move
 * its clock or swap its content. Content is never edited in place: the first replacement copies
 * the shipped files to a temporary folder and points Resources.Root there, and disposal points it
 * back. A changed file takes effect at the next launch, so ReplaceFile is followed by Restart,
 * which UseTable does by itself.
 */
using Utilities.Tests;

namespace Vellmarch.Tests.State;

/// <summary>The game data on the shipped content, of which a test may replace single files.</summary>
public abstract class StateFixture : FrameworkFixture, IDisposable
{
    /// <summary>
    /// Shared by the tests, and readonly guards only the reference, so nothing may be added to it.
    /// </summary>
    protected static readonly Dictionary<int, int> NoKills = [];

    private readonly string shippedContent = Resources.Root;
    private DirectoryInfo? editedContent;

    protected StateFixture() => new GameData().OnNode().Node.SetParent(Scenes.Current.Root);

    /// <summary>
    /// Looked up on each use, so it follows GameData.Instance across a restart, which a group kept
    /// in a local doesn't.
    /// </summary>
    protected static GameData Game => GameData.Instance;
    protected static HeroesGroup Heroes => Game.HeroesGroup;
    protected static GearsGroup Gears => Game.GearsGroup;
    protected static MissionsGroup Missions => Game.MissionsGroup;
    protected static CurrenciesGroup Currencies => Game.CurrenciesGroup;

    /// <summary>
    /// The class names IDisposable again so that disposal through the interface lands here. The
    /// inner Dispose() is the inherited one, not a recursion.
    /// </summary>
    void IDisposable.Dispose()
    {
        // Goes first, so that Root no longer points to the folder about to be deleted.
        Resources.Root = shippedContent;
        editedContent?.Delete(recursive: true);
        Dispose();
        GC.SuppressFinalize(this);
    }

    protected static HeroData NewHero(int baseId)
    {
        Heroes.ClaimHero(baseId);
        // Relies on a claim adding the new hero at the end of the list.
        return Heroes.GetAllHeroDatasCache()[^1];
    }

    protected static GearData NewGear(int baseId)
    {
        Gears.ClaimGear(baseId);
        return Gears.GetAllGearDatasCache()[^1];
    }

    protected static (List<RewardInfo> Main, List<RewardInfo> Bonus) WinMission(
        int enemyCoin = 0,
        Dictionary<int, int>? kills = null
    )
    {
        Missions.IsWinIntroMission();
        Missions.Cleared(out var main, out var bonus, kills ?? NoKills, enemyCoin);
        return (main, bonus);
    }

    /// <summary>
    /// Turns rewards into tuples, which compare by value.
    /// </summary>
    protected static (int Type, int Id, int Value)[] Plain(IEnumerable<RewardInfo> rewards) =>
        [.. rewards.Select(reward => (reward.Type, reward.Id, reward.Value))];

    protected static List<T> Heard<T>()
        where T : BaseEvent
    {
        // The list keeps filling after it is returned, but misses what was raised before the call,
        // so call this ahead of the action under test.
        List<T> events = [];
        EventDispatcher.AddListener<T>(events.Add);
        return events;
    }

    /// <summary>Quits, lets time pass, launches again and waits for the timers' first tick.</summary>
    protected void Restart(TimeSpan closedFor = default)
    {
        Relaunch(() => Machine.Advance(closedFor));
        new GameData().OnNode().Node.SetParent(Scenes.Current.Root);
        if (closedFor > TimeSpan.Zero)
            Pass(1.2f);
    }

    /// <summary>Moves the clock on to a time, and lets the game notice a new day as a screen would.</summary>
    protected void AdvanceTo(DateTime time)
    {
        // Subtracting DateTimes ignores their kind, so the time has to be given in UTC.
        Machine.Advance(time - Machine.UtcNow);
        Game.GameConfigGroup.CheckNewDay();
    }

    /// <summary>Replaces a content file, or with no text removes it, from the next launch on.</summary>
    protected void ReplaceFile(string path, string? text)
    {
        // Only the first call copies; later ones change the same folder, so replacements add up.
        if (editedContent == null)
        {
            editedContent = Directory.CreateTempSubdirectory("vellmarch-content-");
            foreach (string file in Directory.EnumerateFiles(shippedContent, "*.json", SearchOption.AllDirectories))
            {
                var copy = new FileInfo(
                    Path.Combine(editedContent.FullName, Path.GetRelativePath(shippedContent, file))
                );
                copy.Directory!.Create();
                File.Copy(file, copy.FullName);
            }
            Resources.Root = editedContent.FullName;
        }

        string target = Path.Combine(editedContent.FullName, path + ".json");
        // The path may lie in a folder the shipped content lacks, and even File.Delete, which
        // accepts a missing file, throws on a missing folder.
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        if (text == null)
            File.Delete(target);
        else
            File.WriteAllText(target, text);
        Resources.Rescan();
    }

    /// <summary>Restarts with other rows in a table.</summary>
    protected void UseTable<T>(string table, params T[] rows)
    {
        // The rows become the whole table; shipped rows aren't kept beside them.
        ReplaceFile(ContentTable.PathOf(table), Json.Write(rows));
        Restart();
    }
}
