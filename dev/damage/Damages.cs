/*
 * Builds the list of damages that the command plays. Each one pairs an edit of the good save's
 * entries, or of the folder's files, with what must hold afterwards. Small factories give the
 * common cases: FromBefore expects the values of the good save back, Range leaves the judgement to
 * the bounds, and others generate a damage for each group, limit, timer or special file. Building
 * the list damages nothing: the edits run when a save is laid out, and the checks once the game is
 * home.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Vellmarch.Online;
using Vellmarch.Server;
using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>Every damage that the command plays, a few of each kind.</summary>
public static class Damages
{
    /// <summary>
    /// These are keys of the saved tree. The number before the first dot is the group, so "0.0" and
    /// "0.100" lie in group 0, and "10.1" in group 10.
    /// </summary>
    private const string Heroes = "0.0";
    private const string CountClaimHero = "0.1";
    private const string CurrentFormation = "0.2";
    private const string FirstFormation = "0.100";
    private const string Coin = "3.1.0";
    private const string Gem = "3.2.0";
    private const string UserLevel = "8.1";
    private const string Gear = "9.0";
    private const string BaseLevel = "10.1";

    /// <summary>Where the pictures of what the player is told go; none for no pictures.</summary>
    public static string? Pictures { get; set; }

    /// <summary>
    /// Built once, when the class is first used. Limits and Files, declared further down, are
    /// computed at each call, and GroupCount is a constant, so they can be used here. A static
    /// field with an initializer below this one would still be null or zero at this point.
    /// </summary>
    public static IReadOnlyList<Damage> All { get; } =
    [
        // A slot that cannot be read is read from the save before, which stays as it is.
        FromBefore(Kind.Slot, "a character of the slot changed", save => save.Slot = "[}" + save.Slot![2..]),
        FromBefore(Kind.Slot, "the slot cut in half", save => save.Slot = save.Slot![..(save.Slot!.Length / 2)]),
        FromBefore(Kind.Slot, "the slot of another shape", save => save.Slot = """{"k":"0.0","v":"[]"}"""),
        FromBefore(Kind.Slot, "the slot blank", save => save.Slot = " "),
        FromBefore(Kind.Slot, "the slot missing", save => save.Slot = null),
        FromBefore(Kind.Files, "the current file cut short", save => save.File = save.File![..40]),
        FromBefore(Kind.Files, "the current file without its numbers", save => save.File = """{"texts":{}}"""),
        FromBefore(Kind.Files, "the slot a number", save => save.File = """{"texts":{"vellmarch":5},"ints":{}}"""),
        // A value that cannot be read is set aside and read from the save before.
        FromBefore(Kind.Value, "the hero list cut short", save => save.Set(Heroes, save.Get(Heroes)![..30])),
        FromBefore(Kind.Value, "the hero list of another shape", save => save.Set(Heroes, """{"id":0}""")),
        FromBefore(Kind.Value, "a hero list of numbers", save => save.Set(Heroes, "[1,2]")),
        FromBefore(
            Kind.Value,
            "a hero of none in the hero list",
            save => save.Set(Heroes, "[null," + save.Get(Heroes)![1..])
        ),
        FromBefore(
            Kind.Value,
            "a hero's kind of none",
            save => save.EditRecord(Heroes, 0, hero => hero["baseId"] = null)
        ),
        FromBefore(
            Kind.Value,
            "a hero's level a text",
            save => save.EditRecord(Heroes, 0, hero => hero["levelUnlocked"] = "high")
        ),
        FromBefore(Kind.Value, "the coins not a number", save => save.Set(Coin, "12x")),
        FromBefore(Kind.Value, "the coins a fraction", save => save.Set(Coin, "1.5")),
        FromBefore(Kind.Value, "the formation not a list", save => save.Set(FirstFormation, "[\"0\",")),
        Range(
            "a formation with a place of none",
            save => save.Set(FirstFormation, """["0",null,"-1","-1","-1","-1"]""")
        ),
        Range("the idle gear with a piece of none", save => save.Set("2.5", "[null,1]")),
        FromBefore(
            Kind.Value,
            "a gear's kind of none",
            save => save.EditRecord(Gear, 0, gear => gear["baseId"] = null)
        ),
        FromBefore(Kind.Value, "the player's level a flag", save => save.Set(UserLevel, "true")),
        new Damage(
            "the arena profile does not open",
            Kind.Value,
            save =>
                save.EditEntry(
                    EncryptedPrefs.StoredName(GameSaveKey.KEY_USER_MODEL),
                    text => text[..20] + (text[20] == 'A' ? 'B' : 'A') + text[21..]
                )
        )
        {
            // The edit swaps one character for a different one, an A for a B and anything else for
            // an A, so the stored text keeps its length but has surely changed. The profile must
            // then come from the save before, under the same user name.
            KeepsPrevious = true,
            Check = (_, _) =>
                GameSave.GetUserModel()?.UserName == GoodSave.Profile ? [] : ["the arena profile was lost"],
        },
        // Every value of every group that is not one text is set aside and read from the save before.
        .. Enumerable.Range(0, GroupCount).SelectMany(EveryValueUnsound),
        // A value out of its bounds is brought within them, and a record that cannot stand is dropped.
        Range("a hero at star -3", save => save.EditRecord(Heroes, 0, hero => hero["star"] = -3)),
        Range("a hero at star 99", save => save.EditRecord(Heroes, 0, hero => hero["star"] = 99)),
        Range("a hero at level -5", save => save.EditRecord(Heroes, 0, hero => hero["levelUnlocked"] = -5)),
        Range("a hero at level 1000000", save => save.EditRecord(Heroes, 1, hero => hero["levelUnlocked"] = 1_000_000)),
        Range("a hero of no kind", save => save.EditRecord(Heroes, 0, hero => hero["baseId"] = 99_999)) with
        {
            Battles = true,
        },
        Range(
            "every hero of no kind",
            save => save.EditRecords(Heroes, heroes => heroes.ForEach(hero => hero["baseId"] = 99_999))
        ) with
        {
            Battles = true,
        },
        Range("a hero twice", save => save.EditRecords(Heroes, heroes => heroes.Add(heroes[0].DeepClone().AsObject()))),
        Range("a hero of a negative id", save => save.EditRecord(Heroes, 0, hero => hero["id"] = -4)),
        Range("a hero count below the ids", save => save.Set(CountClaimHero, "0")),
        Range(
            "a formation of heroes not owned",
            save => save.Set(FirstFormation, """["777","778","-1","-1","-1","-1"]""")
        ) with
        {
            Battles = true,
        },
        Range("a formation of one hero twice", save => save.Set(FirstFormation, """["0","0","0","-1","-1","-1"]""")),
        Range(
            "a formation of twenty places",
            save => save.Set(FirstFormation, $"[{string.Join(",", Enumerable.Repeat("\"0\"", 20))}]")
        ),
        Range("the current formation 7", save => save.Set(CurrentFormation, "7")) with
        {
            Battles = true,
        },
        Range("the coins negative", save => save.Set(Coin, "-500")),
        Range("the gems at the lowest int", save => save.Set(Gem, $"{int.MinValue}")),
        Range("the player at level -2", save => save.Set(UserLevel, "-2")),
        Range("the base at level 999", save => save.Set(BaseLevel, "999")),
        Range("gear of no kind", save => save.Set(Gear, Records(new JsonObject { ["id"] = 0, ["baseId"] = 99_999 }))),
        Range(
            "gear of many stars on a hero not owned",
            save =>
                save.Set(
                    Gear,
                    Records(
                        new JsonObject
                        {
                            ["id"] = 0,
                            ["baseId"] = save.Good.GearKind,
                            ["star"] = 50,
                            ["heroId"] = 777,
                        }
                    )
                )
        ),
        Range("the current mission 999999", save => save.Set("2.2", "999999")) with
        {
            Battles = true,
        },
        Range("the current mission -1", save => save.Set("2.2", "-1")),
        Range("a mission of negative stars", save => save.Set("2.0.1001.0", "-2")),
        Range("the idle timer a lifetime long", save => save.Set("2.3.0", "999999999999")),
        Range("the idle timer at the lowest long", save => save.Set("2.3.0", $"{long.MinValue}")),
        Range("idle gear of no kind", save => save.Set("2.5", "[99999,99999,-1]")),
        Range("the daily reset at a negative time", save => save.Set("4.19", "-5")),
        Range("the second of the day 999999", save => save.Set("4.20", "999999")),
        Range("the wheel's spins -9", save => save.Set("7.0", "-9")),
        Range("a wheel prize of no table", save => save.Set("7.11.1.2", "2000000000")),
        Range("a trap at level -4", save => save.Set("10.0.1.3", "-4")),
        Range("the seven-day count -3", save => save.Set("11.3", "-3")),
        Range("an achievement at level -1", save => save.Set("12.0.3.0", "-1")),
        Range("a flash sale of quantity -5", save => save.Set("13.1.7.0", "-5")),
        Range("the store's timer a lifetime long", save => save.Set("13.4.0", "999999999999")),
        Range("the campaign at level 0", save => save.Set("15.0", "0")),
        // Every saved timer and counter at the limits of its type.
        .. Enumerable.Range(0, GroupCount).SelectMany(EveryCounterAtItsLimits),
        // The counters kept beside the tree, at the limits of their type.
        .. Limits.Select(limit =>
            Range(
                $"the tries of every trap and the weights of every ad network at the {limit.Name} int",
                save =>
                {
                    foreach (
                        string key in save.Good.Leaves.Keys.Where(key =>
                            key.StartsWith(TrapLevels, StringComparison.Ordinal)
                            && key.EndsWith(".3", StringComparison.Ordinal)
                        )
                    )
                        save.SetInt(
                            string.Format(CultureInfo.InvariantCulture, GameSaveKey.KEY_TRY_TRAP, key.Split('.')[2]),
                            (int)limit.Int
                        );
                    // Four networks by two kinds give eight names, such as FAN_RewardedAdWeight.
                    // They are set directly, for no key of the tree leads to them.
                    foreach (string network in (string[])["AdNetA", "FAN", "AdNetC", "Orvel"])
                    foreach (string kind in (string[])["Interstitial", "Rewarded"])
                        save.SetInt($"{network}_{kind}AdWeight", (int)limit.Int);
                }
            )
        ),
        Range(
            "the ads' weights last reset at the end of time",
            save => save.SetText("lastDateOfAds", DateTime.MaxValue.ToString(CultureInfo.InvariantCulture))
        ),
        // The files of the data folder.
        new Damage("the current file a folder", Kind.Files, save => save.File = null)
        {
            KeepsPrevious = true,
            Told = true,
            Spoil = folder => Directory.CreateDirectory(Path.Combine(folder, FilePrefStore.CurrentFile)),
            Check = SavesOnceTheFolderIsMended,
        },
        new Damage("the file before a folder", Kind.Files, _ => { })
        {
            // The current file is left as it was, so the game must come home with no difference
            // from the good save, and must still be able to save although a folder holds the older
            // file's name.
            Spoil = folder =>
            {
                // The file has to go first, since a folder cannot be created under a name that a
                // file holds.
                File.Delete(Path.Combine(folder, FilePrefStore.PreviousFile));
                Directory.CreateDirectory(Path.Combine(folder, FilePrefStore.PreviousFile));
            },
            Check = (driver, good) => Saves(driver).Concat(good.Differences(GameData.Instance)),
        },
        new Damage("both files damaged", Kind.Files, save => save.Slot = save.Slot![..50])
        {
            Spoil = folder => File.WriteAllText(Path.Combine(folder, FilePrefStore.PreviousFile), "{"),
            Check = (driver, _) =>
                Directory.GetFiles(driver.DataFolder, "*.damaged-*").Length > 0
                    ? []
                    : ["the damaged slot was not set aside"],
        },
        // The launch, whose log and data folder belong to the program's host.
        new Damage("the log a folder", Kind.Launch, _ => { })
        {
            // Refused is not set, so the launch must reach home and exit with zero even though its
            // log cannot be opened as a file.
            Spoil = folder => Directory.CreateDirectory(Path.Combine(folder, Desktop.LogFile.Name)),
        },
        new Damage("the log before a folder", Kind.Launch, _ => { })
        {
            Spoil = folder =>
            {
                File.WriteAllText(Path.Combine(folder, Desktop.LogFile.Name), "");
                Directory.CreateDirectory(Path.Combine(folder, "log.previous.txt"));
            },
        },
        new Damage("the pending file a folder", Kind.Launch, _ => { })
        {
            // The folder is described after this spoiling, so the folder standing in the pending
            // file's place is itself part of what the refused launch must leave.
            Refused = true,
            Spoil = folder => Directory.CreateDirectory(Path.Combine(folder, FilePrefStore.PendingFile)),
        },
        new Damage("the data folder a file", Kind.Launch, _ => { })
        {
            // The path given to the launch runs through the current save file as if that were a
            // folder, so no folder can be made there. The files themselves stay where they were
            // laid out, and must be found unchanged.
            Refused = true,
            Folder = folder => Path.Combine(folder, FilePrefStore.CurrentFile, "data"),
        },
        // Files of the data folder that are not files: the game opens none of them, and goes on without any it can spare.
        .. SpecialFiles(),
        // The database of the game's own server, which only the arena opens.
        .. ArenaFileDamage.All.Select(OfArena),
    ];

    /// <summary>The player enters the arena from home, and finds it open on a new database that knows him anew.</summary>
    private static Damage OfArena(ArenaFileDamage damage)
    {
        // Carries what Apply returned from Spoil to Check, which run at different times. Each call
        // of this method has its own variable, so the arena damages do not mix their bytes.
        byte[]? left = null;
        return new($"{ServerOptions.UsualFileName} {damage.Name}", Kind.Files, _ => { })
        {
            InArena = true,
            Spoil = folder => left = damage.Apply(folder),
            Check = (driver, good) =>
            {
                // Taken before the arena is entered, so that the damage's own check can compare
                // the player known until then with the one found afterwards.
                UserModel before = UserGroup.UserData!;
                driver.BackToMenu();
                driver.EnterArena();
                return [.. damage.Faults(driver, before, left), .. good.Differences(GameData.Instance)];
            },
        };
    }

    /// <summary>Each file of the data folder that the game opens, whether it reads it whole, and whether it cannot go on without it.</summary>
    private static (string Name, bool Read, bool Needed)[] Files =>
        [
            (FilePrefStore.CurrentFile, true, true),
            (FilePrefStore.PreviousFile, true, true),
            (FilePrefStore.PendingFile, false, true),
            ("lock", false, true),
            (LocalRemoteValues.FileName, true, false),
            (Desktop.LogFile.Name, false, false),
            ("log.previous.txt", false, false),
            (ServiceLog.FileName, false, false),
        ];

    /// <summary>
    /// Each file gives a pipe and a link, and a file that is read whole gives an oversized one too.
    /// Eight files, three of them read whole, make 19 damages. The pipe needs a system that has the
    /// mkfifo tool, and the link one that has /dev/zero.
    /// </summary>
    private static IEnumerable<Damage> SpecialFiles() =>
        Files.SelectMany(file =>
            (Damage[])
                [
                    SpecialFile(file, "a pipe", path => Tool.Run("mkfifo", path)),
                    SpecialFile(
                        file,
                        "a link to an endless device",
                        path => File.CreateSymbolicLink(path, "/dev/zero")
                    ),
                    .. file.Read ? [SpecialFile(file, "too large", path => WriteOversized(path))] : (Damage[])[],
                ]
        );

    /// <summary>
    /// Needed alone decides what is expected: with the lock a pipe the launch must refuse, while
    /// with the log a pipe it must reach home.
    /// </summary>
    private static Damage SpecialFile((string Name, bool Read, bool Needed) file, string what, Action<string> make) =>
        new($"{file.Name} {what}", Kind.Launch, _ => { })
        {
            Refused = file.Needed,
            Spoil = folder =>
            {
                string path = Path.Combine(folder, file.Name);
                // Whatever was laid out under this name is removed, because neither a pipe nor a
                // link can be made over it. Delete does nothing when the file is missing, so names
                // that the good save did not fill work as well.
                File.Delete(path);
                make(path);
            },
        };

    /// <summary>
    /// Writes a file one byte over the limit that is still sound JSON, an empty object followed by
    /// spaces, so that its size is what the game has to object to.
    /// </summary>
    private static void WriteOversized(string path)
    {
        using var stream = File.Create(path);
        stream.Write("{}"u8);
        stream.SetLength(DataFile.MaxBytes + 1);
        // What follows the object is read as white space.
        stream.Position = 2;
        // The two bytes of the object and these spaces make the limit plus one: with a limit of 10
        // bytes, 2 + 9 = 11. The spaces are built in memory as one array, so the limit must fit an
        // int.
        stream.Write(Enumerable.Repeat((byte)' ', (int)DataFile.MaxBytes - 1).ToArray());
    }

    /// <summary>
    /// The groups are numbered from 0 to 15. A group added to the tree is not damaged until this is
    /// raised. A number too high shows itself, since the check reports a group of which the good
    /// save holds no value.
    /// </summary>
    private const int GroupCount = 16;
    private const string TrapLevels = "10.0.";
    /// <summary>
    /// The group that holds the missions, singled out because at the highest counters it leaves no
    /// battle to begin.
    /// </summary>
    private const int CampaignGroup = 2;

    /// <summary>
    /// Compares the whole first part and not a prefix, so "10.1" belongs to group 10 and not to
    /// group 1.
    /// </summary>
    private static bool InGroup(string key, int group) => key.Split('.')[0] == $"{group}";

    /// <summary>An empty text is a value of these, and so no damage.</summary>
    private static bool TakesEmpty(Type? type) =>
        type is not null && (typeof(StringData).IsAssignableFrom(type) || typeof(DateTimeData).IsAssignableFrom(type));

    /// <summary>
    /// Five ways of spoiling, each applied to the whole group in a single save. The last inserts an
    /// entry with the same key and no value ahead of the sound one, so the key stands twice and its
    /// first entry cannot be read.
    /// </summary>
    private static IEnumerable<Damage> EveryValueUnsound(int group) =>
        [
            Unsound(group, "of none", empty: false, (entries, at) => entries[at]!["v"] = null),
            Unsound(group, "empty", empty: true, (entries, at) => entries[at]!["v"] = ""),
            Unsound(group, "a number", empty: false, (entries, at) => entries[at]!["v"] = 7),
            Unsound(
                group,
                "a record",
                empty: false,
                (entries, at) => entries[at]!["v"] = new JsonObject { ["v"] = "1" }
            ),
            Unsound(
                group,
                "twice, the first time with no value",
                empty: false,
                (entries, at) => entries.Insert(at, new JsonObject { ["k"] = entries[at]!["k"]!.GetValue<string>() })
            ),
        ];

    /// <summary>Every value of a group that the good save holds, damaged in one way; each must come from the save before.</summary>
    private static Damage Unsound(int group, string how, bool empty, Action<JsonArray, int> damage)
    {
        // Both the damage and its check choose their keys through this, so the check expects
        // exactly what was damaged. Keys that are no leaves of the good save are passed over, and
        // so are texts and dates when the damage is an empty text, which they may hold.
        bool Damaged(string key, GoodSave good) =>
            InGroup(key, group) && good.Leaves.ContainsKey(key) && !(empty && TakesEmpty(good.Leaves[key]));

        IEnumerable<string> Served(Driver driver, GoodSave good)
        {
            // The keys are taken from the good save's text, since the damaged one may hold a key
            // twice.
            var keys = SaveText.Parse(good.Text).Keys().Where(key => Damaged(key, good)).ToList();
            // A group may hold nothing but texts and dates, which leaves no key for the empty
            // damage, so that case is let through. For the other ways, no key means that the group
            // was not tried at all.
            if (keys.Count == 0 && !empty)
                yield return $"the good save holds no value of group {group}";
            // The key is the fifth word of the log's message. A change to that wording, even one
            // word more before the key, makes each value look unread here.
            var served = driver
                .Logged.Where(entry => entry.Message.Contains("the save before gives its value"))
                .Select(entry => entry.Message.Split(' ')[4])
                .ToHashSet();
            // For a value that was not served, the fault quotes the first message that names it.
            // The spaces around the key keep "1.1" from matching a message about "11.1".
            foreach (string key in keys.Where(key => !served.Contains(key)))
                yield return $"value {key} was not read from the save before: "
                    + (
                        driver
                            .Logged.Select(entry => entry.Message)
                            .FirstOrDefault(message => message.Contains($" {key} "))
                        ?? "nothing was said of it"
                    );
        }

        return new(
            $"every value of group {group} {how}",
            Kind.Value,
            save =>
                save.EditEntries(entries =>
                {
                    // Goes from the end to the start because a damage may insert an entry. With
                    // entries a and b, the copy of b goes in at 1 and the copy of a at 0, and each
                    // is handled once. Going forward, the insert would push a to the next place,
                    // where it would be met again without end.
                    for (int at = entries.Count - 1; at >= 0; at--)
                        if (Damaged(entries[at]!["k"]!.GetValue<string>(), save.Good))
                            damage(entries, at);
                })
        )
        {
            // Equal values do not show where they were read from, so besides finding no difference
            // the check wants the log to name each damaged key as served by the save before.
            KeepsPrevious = true,
            Check = (driver, good) => good.Differences(GameData.Instance).Concat(Served(driver, good)),
        };
    }

    /// <summary>
    /// Int is kept as a long beside Long, but its values are those of an int, so casting it back
    /// loses nothing.
    /// </summary>
    private static (string Name, long Int, long Long)[] Limits =>
        [("lowest", int.MinValue, long.MinValue), ("highest", int.MaxValue, long.MaxValue)];

    /// <summary>Every int and long of a group at the lowest of its type, or the highest; each must be read within its bounds.</summary>
    private static IEnumerable<Damage> EveryCounterAtItsLimits(int group) =>
        Limits.Select(limit => new Damage(
            $"every counter of group {group} at the {limit.Name} of its type",
            Kind.Range,
            save =>
            {
                // The type of each leaf decides which limit fits: an int's lowest for IntegerData
                // and a long's lowest for LongData. Leaves of other types keep their good values.
                // Changing the save while looping is sound, because the loop goes over the good
                // save's leaves.
                foreach (var (key, type) in save.Good.Leaves.Where(leaf => InGroup(leaf.Key, group)))
                    if (typeof(IntegerData).IsAssignableFrom(type))
                        save.Set(key, $"{limit.Int}");
                    else if (typeof(LongData).IsAssignableFrom(type))
                        save.Set(key, $"{limit.Long}");
            }
        )
        {
            // Every mission won at the highest is a campaign played through, which has no battle left to begin.
            Battles = !(group == CampaignGroup && limit.Int == int.MaxValue),
        });

    /// <summary>Each value of each saved timer at the lowest of its type, and the highest, the others as they were.</summary>
    public static IEnumerable<Damage> OfTimers(GoodSave good) =>
        from timer in good.Timers
        from child in Enumerable.Range(0, TimerValues)
        from limit in Limits
        select new Damage(
            $"the timer {timer} with its value {child} at the {limit.Name} long",
            Kind.Range,
            save => save.Set($"{timer}.{child}", $"{limit.Long}")
        );

    /// <summary>
    /// The values under a timer are numbered 0 to 4. With two limits for each, one timer gives ten
    /// damages, each changing a single value.
    /// </summary>
    private const int TimerValues = 5;

    /// <summary>
    /// The check allows no difference from the good save anywhere, so this suits damages whose lost
    /// part the save before can give back in full. Where a value is meant to be brought within
    /// bounds, use Range.
    /// </summary>
    private static Damage FromBefore(Kind kind, string name, Action<SaveText> apply) =>
        new(name, kind, apply) { KeepsPrevious = true, Check = (_, good) => good.Differences(GameData.Instance) };

    /// <summary>
    /// Has no check of its own. The bounds that are tried on every driven play judge it, together
    /// with the second launch, which must find nothing left to mend.
    /// </summary>
    private static Damage Range(string name, Action<SaveText> apply) => new(name, Kind.Range, apply);

    /// <summary>
    /// Makes a list of texts, each holding the JSON of one record, and not a list of objects: the
    /// record {"id":0} becomes an array with one string in it.
    /// </summary>
    private static string Records(params JsonObject[] records) =>
        new JsonArray([.. records.Select(record => JsonValue.Create(record.ToJsonString()))]).ToJsonString();

    /// <summary>
    /// An iterator, so the game is saved only when the result is enumerated. The save must come
    /// before the two questions, which ask how it went.
    /// </summary>
    private static IEnumerable<string> Saves(Driver driver)
    {
        GameData.Instance.SaveGame();
        if (Prefs.WriteFailed)
            yield return "the game could not save";
        if (SystemPanel.Instance!.MessagesPopup.Node.Active)
            yield return "the player was told that the game could not save";
    }

    /// <summary>The player is told once, plays on, and the game saves of itself once the folder can be written.</summary>
    private static IEnumerable<string> SavesOnceTheFolderIsMended(Driver driver, GoodSave good)
    {
        // Compared before anything is tapped or saved, so a difference found here comes from the
        // launch.
        foreach (string difference in good.Differences(GameData.Instance))
            yield return difference;
        var popup = SystemPanel.Instance!.MessagesPopup;
        driver.Step();
        if (!popup.Node.Active || popup.txtTitle.Text != Text.Messages.SaveFailedTitle)
            yield return "the player was not told that the game cannot save";
        // The language in the name keeps the two plays apart, as not-saved-en.png and
        // not-saved-vi.png.
        if (Pictures != null)
        {
            driver.Wait(1);
            driver.SavePicture(Path.Combine(Pictures, $"not-saved-{Localization.currentLanguage}.png"));
        }
        // Closes the message, so that finding it open later means it was shown again.
        driver.Tap(popup.btnYes);
        // The folder still stands in the file's place during this save. The wait is a second
        // longer than the retry interval, so the game has time to try again by itself, and neither
        // attempt may bring the message back.
        GameData.Instance.SaveGame();
        driver.Wait(SystemPanel.SaveRetrySeconds + 1);
        if (popup.Node.Active)
            yield return "the player was told twice";
        // Clears the way for the current file. This form of Delete fails on a folder that is not
        // empty, so it also relies on the game having put nothing inside.
        Directory.Delete(Path.Combine(driver.DataFolder, FilePrefStore.CurrentFile));
        // No save is asked for from here on: the file that must now appear has to come from the
        // game's own retry.
        driver.Wait(SystemPanel.SaveRetrySeconds + 1);
        // Both are asked, since a cleared failure mark alone would not show that the file was
        // written.
        if (Prefs.WriteFailed || !File.Exists(Path.Combine(driver.DataFolder, FilePrefStore.CurrentFile)))
            yield return "the game did not save once the folder could be written";
    }
}
