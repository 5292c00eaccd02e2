namespace Utilities.Tests;

/// <summary>A run with a data root whose slot holds one top group, number 3.</summary>
public abstract class SaveFixture : FrameworkFixture
{
    protected const string Slot = "slot";

    protected DataManager Root { get; private set; } = null!;

    protected DataGroup Group { get; private set; } = null!;

    protected string Stored => Store.GetString(Slot);

    protected static string Entries(params (string Key, string Text)[] entries) =>
        Json.Write(entries.Select(entry => new KeyValue(entry.Key, entry.Text)).ToList());

    /// <summary>Opens the slot and loads the nodes from it, and gives the first.</summary>
    protected T Open<T>(T first, params FunData[] others)
        where T : FunData
    {
        Root = Scenes.Current.Host(new DataManager());
        Group = Root.AddMainDataGroup(new DataGroup(3), DataSaverContainer.CreateSaver(Slot)!);
        foreach (var node in others.Prepend(first))
            Group.AddData(node);
        Root.Init();
        return first;
    }
}
