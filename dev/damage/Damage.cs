namespace Vellmarch.Dev;

/// <summary>What a damage reaches: a save slot, one saved value, the range of values, the data folder's files, or the launch.</summary>
public enum Kind
{
    Slot,
    Value,
    Range,
    Files,
    Launch,
}

/// <summary>One way of damaging a good save, and what the game must make of it.</summary>
/// <param name="Apply">Damages the good save's current file, given as its slot's entries, before it is written.</param>
public sealed record Damage(string Name, Kind Kind, Action<SaveText> Apply)
{
    /// <summary>The damaged part was to be read from the save before, which must then stay as it was.</summary>
    public bool KeepsPrevious { get; init; }

    /// <summary>The player is told something, whose picture is saved when pictures are asked for.</summary>
    public bool Told { get; init; }

    /// <summary>A battle is begun, which must have heroes.</summary>
    public bool Battles { get; init; }

    /// <summary>It is played on a save that has signed up in the arena, whose server keeps its database in the folder.</summary>
    public bool InArena { get; init; }

    /// <summary>The launch must refuse the folder with one line, and leave it as it was.</summary>
    public bool Refused { get; init; }

    /// <summary>Damages the data folder itself once its files are laid out.</summary>
    public Action<string>? Spoil { get; init; }

    /// <summary>Gives the folder that the launch is given, from the one that holds the files.</summary>
    public Func<string, string>? Folder { get; init; }

    /// <summary>What must be true at home, with the good save to compare.</summary>
    public Func<Driver, GoodSave, IEnumerable<string>> Check { get; init; } = (_, _) => [];
}
