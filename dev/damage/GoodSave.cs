using System.Text.Json.Nodes;
using Vellmarch.Online;
using Vellmarch.Server;

namespace Vellmarch.Dev;

/// <summary>
/// A save of an early player, or of a veteran who has signed up in the arena, as the current file and the one before,
/// with what it holds.
/// </summary>
public sealed class GoodSave
{
    private GoodSave(string text) => Text = text;

    /// <summary>The current file, which is also laid out as the one before.</summary>
    public string Text { get; }

    public int Heroes { get; private init; }
    public int Coin { get; private init; }
    public int Level { get; private init; }
    public string Formation { get; private init; } = "";

    /// <summary>The name on the arena profile, which is kept in an encrypted preference entry.</summary>
    public const string Profile = "Ngọc42";

    /// <summary>A kind of gear that the tables have.</summary>
    public int GearKind { get; private init; }

    /// <summary>The key of every saved value of the game, with its type.</summary>
    public IReadOnlyDictionary<string, Type> Leaves { get; private init; } = new Dictionary<string, Type>();

    /// <summary>The key of every saved timer of the game.</summary>
    public IReadOnlyList<string> Timers { get; private init; } = [];

    /// <summary>The ids of the top groups.</summary>
    public IReadOnlyList<int> Groups { get; private init; } = [];

    /// <summary>The database of the game's own server, for a player who has signed up in the arena.</summary>
    public byte[]? Arena { get; private init; }

    public static GoodSave Make(bool inArena = false)
    {
        using Driver driver = Driver.AtHome(inArena ? Save.Veteran : Save.Early);
        if (inArena)
        {
            driver.SignUp(Profile);
            driver.FillArenaTeam();
        }
        GameData game = GameData.Instance;
        var heroes = game.HeroesGroup;
        // A value at its default is not written, so the player stands a few levels up for a damaged level to be read from
        // the save before.
        while (game.UserGroup.Level < 3)
            game.GainLevel();
        (int count, int coin, int level, string formation, int gear) = (
            heroes.GetAllHeroDatasCache().Count,
            game.CurrenciesGroup.GetCoin(),
            game.UserGroup.Level,
            FormationOf(game),
            game.GearsGroup.GearDefinitions.Keys.First()
        );
        Dictionary<string, Type> leaves = [];
        foreach (var group in game.Groups)
        {
            Gather(group, leaves);
            // A value at its default is not written, so a group that holds only such values is written whole, for each
            // group to have values to damage.
            if (
                !leaves.Keys.Any(key =>
                    key.StartsWith($"{group.Id}.", StringComparison.Ordinal) && group.DataSaver!.Get(key, out _) != null
                )
            )
            {
                WriteDefaults(group);
                group.DataSaver!.Save(true);
            }
        }
        List<int> groups = [.. game.Groups.Select(group => group.Id)];
        if (!inArena)
            GameSave.SetUserModel(new UserModel { UserName = Profile });
        driver.Quit();
        string arena = Path.Combine(driver.DataFolder, ServerOptions.UsualFileName);
        return new(File.ReadAllText(Path.Combine(driver.DataFolder, FilePrefStore.CurrentFile)))
        {
            Arena = inArena ? File.ReadAllBytes(arena) : null,
            Heroes = count,
            Coin = coin,
            Level = level,
            Formation = formation,
            GearKind = gear,
            Leaves = leaves,
            Timers =
            [
                .. leaves
                    .Keys.Where(key => key.EndsWith(".0", StringComparison.Ordinal))
                    .Select(key => key[..^2])
                    .Where(key => TimerAt(game, key)),
            ],
            Groups = groups,
        };
    }

    private static bool TimerAt(GameData game, string key)
    {
        FunData? node = null;
        foreach (string id in key.Split('.'))
            node = (node?.Children ?? [.. game.Groups]).FirstOrDefault(child => $"{child.Id}" == id);
        return node is TimerTask;
    }

    private static void WriteDefaults(FunData node)
    {
        if (node.GetType().GetProperty("Value")?.GetValue(node) is { } value and (int or long or bool or string))
            node.SetStringValue($"{value}");
        foreach (var child in node.Children ?? [])
            WriteDefaults(child);
    }

    private static void Gather(FunData node, Dictionary<string, Type> leaves)
    {
        if (node is LeafData)
            leaves[node.Key] = node.GetType();
        foreach (var child in node.Children ?? [])
            Gather(child, leaves);
    }

    public static string FormationOf(GameData game) =>
        string.Join(",", game.HeroesGroup.GetEquippedHeroes(0).Select(hero => hero?.id ?? -1));

    /// <summary>Writes the damaged current file and the good one before it, then damages the folder.</summary>
    public void LayOut(string folder, Damage damage)
    {
        var save = SaveText.Parse(Text, this);
        damage.Apply(save);
        if (save.File is { } current)
            File.WriteAllText(Path.Combine(folder, FilePrefStore.CurrentFile), current);
        File.WriteAllText(Path.Combine(folder, FilePrefStore.PreviousFile), Text);
        if (Arena != null)
            File.WriteAllBytes(Path.Combine(folder, ServerOptions.UsualFileName), Arena);
        damage.Spoil?.Invoke(folder);
    }

    public bool IsPrevious(string folder) =>
        File.Exists(Path.Combine(folder, FilePrefStore.PreviousFile))
        && File.ReadAllText(Path.Combine(folder, FilePrefStore.PreviousFile)) == Text;

    /// <summary>What the next launch would find wrong: no file that it would read holds a slot with heroes.</summary>
    public IEnumerable<string> Loadable(string folder)
    {
        foreach (string name in (string[])[FilePrefStore.CurrentFile, FilePrefStore.PreviousFile])
        {
            string path = Path.Combine(folder, name);
            // The game reads only a regular file within its bound.
            if (
                DataFile.KindOf(path, out long length) == DataFile.Kind.File
                && length <= DataFile.MaxBytes
                && SaveText.TryParse(File.ReadAllText(path)) is { } save
            )
                return save.Get("0.0") is { } heroes && JsonNode.Parse(heroes) is JsonArray { Count: > 0 }
                    ? []
                    : [$"{name} is left with no heroes"];
        }
        return ["no save is left that a launch could read"];
    }

    /// <summary>What differs at home from the good save.</summary>
    public IEnumerable<string> Differences(GameData game)
    {
        if (game.HeroesGroup.GetAllHeroDatasCache().Count != Heroes)
            yield return $"{game.HeroesGroup.GetAllHeroDatasCache().Count} heroes came home, not {Heroes}";
        if (game.CurrenciesGroup.GetCoin() < Coin)
            yield return $"{game.CurrenciesGroup.GetCoin()} coins came home, not {Coin}";
        if (game.UserGroup.Level != Level)
            yield return $"the player is at level {game.UserGroup.Level}, not {Level}";
        if (FormationOf(game) != Formation)
            yield return $"the formation is {FormationOf(game)}, not {Formation}";
    }
}
