/*
 * Turns reward text into RewardInfo by looking its name up in one dictionary of type and id. The
 * constructor fills that dictionary from the currencies and the hero, gear and trap tables; Parse
 * then splits each text with Pattern and looks up the name. Names are matched exactly, case
 * included.
 */
using System.Text.RegularExpressions;

namespace Vellmarch.Dev;

/// <summary>Reads rewards as the sources write them: "5k coin", "3 Mine", "Pulse Rifle", "25 Astrapa fragment".</summary>
public sealed partial class RewardWords
{
    // In order of id, from 1.
    private static readonly string[] currencies =
    [
        "coin",
        "gem",
        "hero exp",
        "electric dust",
        "metallic dust",
        "nitrogen dust",
        "lava dust",
        "material",
        "ticket",
        "power fragment",
        "power crystal",
        "divine crystal",
        "blue chip",
        "golden chip",
        "blue shard",
        "epic shard",
        "arena ticket",
        "honor",
    ];

    /// <summary>
    /// One namespace covers every type of reward, so a name must be unique across the tables. Vip
    /// has no table and takes id 0.
    /// </summary>
    private readonly Dictionary<string, (int Type, int Id)> kinds = new() { ["vip"] = (IDs.REWARD_TYPE_VIP, 0) };

    public RewardWords()
    {
        // The id is the position in the list, so inserting or moving a name changes the ids of
        // those after it.
        foreach ((int index, string name) in currencies.Index())
            kinds.Add(name, (IDs.REWARD_TYPE_CURRENCY, index + 1));
        IReadOnlyList<SourceRow> heroes = SourceFile.Load("heroes")["Roster"];
        Learn(heroes, IDs.REWARD_TYPE_UNLOCK_CHARACTER);
        // The suffix lets each hero be learned twice, as the character and as its fragments.
        Learn(heroes, IDs.REWARD_TYPE_FRAGMENT, " fragment");
        Learn(SourceFile.Load("gear")["Roster"], IDs.REWARD_TYPE_GEAR);
        Learn(SourceFile.Load("growth")["Traps"], IDs.REWARD_TYPE_TRAP);
    }

    /// <summary>What a reward is called, without its amount.</summary>
    public static string NameIn(string words) => Pattern().Match(words).Groups["name"].Value;

    /// <summary>
    /// An empty cell is a fault here, whereas All gives an empty list for one.
    /// </summary>
    public RewardInfo One(SourceRow row, string column) => Parse(row, row[column]);

    public RewardColumns All(SourceRow row, string column) =>
        new([.. row.Items(column).Select(item => Parse(row, item))]);

    private RewardInfo Parse(SourceRow row, string words)
    {
        GroupCollection parts = Pattern().Match(words).Groups;
        if (!kinds.TryGetValue(parts["name"].Value, out (int Type, int Id) kind))
            throw row.Fault($"\"{words}\" is not a reward");
        // "5k coin" gives 5 * 1000 = 5000 of currency 1; "Pulse Rifle" has no amount and counts as
        // 1.
        double amount = parts["amount"].Success ? row.ParseNumber(parts["amount"].Value) : 1;
        return new RewardInfo(kind.Type, kind.Id, Round.Whole(parts["thousands"].Success ? amount * 1000 : amount));
    }

    private void Learn(IEnumerable<SourceRow> table, int type, string suffix = "")
    {
        foreach (SourceRow row in table)
        {
            // The later row gets the fault, since the lookup could not tell two rewards of one
            // name apart.
            if (!kinds.TryAdd(row.Name + suffix, (type, row.Id)))
                throw row.Fault($"something else is already named \"{row.Name}\"");
        }
    }

    /// <summary>
    /// An amount counts only when a space follows it; otherwise the whole text is the name.
    /// </summary>
    [GeneratedRegex(@"^((?<amount>[\d.]+)(?<thousands>k)? )?(?<name>.*)$")]
    private static partial Regex Pattern();
}
