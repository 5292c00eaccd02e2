namespace Utilities.Tests;

public class SavedTreeTests : SaveFixture
{
    [Fact]
    public void EveryKindOfValueSurvivesAQuit()
    {
        var when = new DateTime(2026, 5, 4, 13, 2, 1, 999);
        var (whole, big, real, flag, text, date, huge, list) = Build();
        (whole.Value, big.Value, real.Value, flag.Value, text.Value) = (-4, (1L << 53) + 1, 0.1f, true, "");
        (date.Value, huge.Value) = (when, new BigNumberAlpha(1.5f, 15));
        list.Add("\"é\"");

        Relaunch();
        (whole, big, real, flag, text, date, huge, list) = Build();
        Assert.Equal(
            (-4, (1L << 53) + 1, 0.1f, true, ""),
            (whole.Value, big.Value, real.Value, flag.Value, text.Value)
        );
        Assert.Equal((when, "1.5AA"), (date.Value, huge.Value.GetKKKString()));
        Assert.Equal(["a", "\"é\""], list.Values);

        (IntegerData, LongData, FloatData, BoolData, StringData, DateTimeData, BigNumberData, ListData<string>) Build()
        {
            var all = (
                new IntegerData(0),
                new LongData(1),
                new FloatData(2),
                new BoolData(3),
                new StringData(4, "x"),
                new DateTimeData(5),
                new BigNumberData(6),
                new ListData<string>(7, ["a"])
            );
            Open(all.Item1, all.Item2, all.Item3, all.Item4, all.Item5, all.Item6, all.Item7, all.Item8);
            return all;
        }
    }

    [Fact]
    public void WritesOnlyChangesAndKeepsUnclaimedEntries()
    {
        Store.SetString(Slot, Entries(("9.9", "keep")));
        var value = Open(new IntegerData(0, 5), new IntegerData(1, 5));
        int writes = Store.Writes;
        value.Value = 5;
        Root.Save(true);
        Assert.Equal(writes, Store.Writes);

        value.Value = 6;
        Root.Save(true);
        Assert.Equal("""[{"k":"9.9","v":"keep"},{"k":"3.0","v":"6"}]""", Stored);
        Assert.Equal(Slot, Store.GetString(DataSaverContainer.NOTHING));
    }

    [Fact]
    public void APauseSavesAtMostOnceInTenSecondsOfGameTime()
    {
        var value = Open(new IntegerData(0));
        foreach (var (wait, saved) in new[] { (9.9f, ""), (0.2f, Entries(("3.0", "2"))), (9f, Entries(("3.0", "2"))) })
        {
            value.Value++;
            Pass(wait);
            Run.Current.SetPaused(true);
            Run.Current.SetPaused(false);
            Assert.Equal(saved, Stored);
        }
    }

    [Fact]
    public void UnreadableEntriesTakeTheirDefaults()
    {
        Store.SetString(Slot, Entries(("3.0", "abc"), ("3.1", "[1,"), ("3.2", " TRUE ")));
        var (list, flag) = (new ListData<int>(1, [7]), new BoolData(2));
        Assert.Equal((5, true), (Open(new IntegerData(0, 5), list, flag).Value, flag.Value));
        Assert.Equal(
            [
                "can not parse key 3.0 with value abc to int: it was set aside, and it takes its default",
                "can not parse key 3.1 with value [1, to List<Int32>: it was set aside, and it takes its default",
            ],
            Errors
        );
        Assert.Equal([$"{Slot}.3.0", $"{Slot}.3.1"], Store.SetAsideTexts.Select(aside => aside.Name));
        Root.Save(true);
        Assert.Equal("[7]", list.GetStringValue());
    }

    [Fact]
    public void WithNoSaveBeforeAKeyStoredTwiceTakesItsFirstReadableValueAndIsWrittenOnce()
    {
        Store.SetString(
            Slot,
            """[{"k":"3.0"},{"k":"3.1","v":""},{"k":"3.0","v":"x"},{"k":"3.0","v":"9"},{"k":"3.2","v":null},{"k":"3.3","v":""}]"""
        );
        var (empty, none, text) = (new IntegerData(1, 5), new IntegerData(2, 6), new StringData(3, "default"));
        Assert.Equal(9, Open(new IntegerData(0), empty, none, text).Value);
        Assert.Equal((5, 6, ""), (empty.Value, none.Value, text.Value));
        Assert.Equal(3, Store.SetAsideTexts.Count);
        Assert.Contains(Errors, error => error.Contains("the first of its values that can be read is taken"));
        Root.Save(true);
        Assert.Equal(Entries(("3.0", "9"), ("3.1", "5"), ("3.2", "6"), ("3.3", "")), Stored);
    }

    [Fact]
    public void AListWithAnUnsoundItemIsReadFromTheSaveBeforeOrElseAsItIs()
    {
        string damaged = Entries(("3.0", """["a","bad"]"""));
        Store.SetString(Slot, damaged);
        var list = Open(new ListData<string>(0) { ItemSound = item => item != "bad" });
        Assert.Equal(["a", "bad"], list.Values);
        Assert.Contains(Errors, error => error.EndsWith("it is taken as it is"));

        list.Values = ["a", "b"];
        Root.Save(true);
        Store.SetString(Slot, damaged);
        Store.Flush();
        Relaunch();
        list = Open(new ListData<string>(0) { ItemSound = item => item != "bad" });
        Assert.Equal(["a", "b"], list.Values);
    }

    [Fact]
    public void AValueReadOutOfItsBoundsIsBroughtWithinThemAndSavedAsRead()
    {
        Store.SetString(Slot, Entries(("3.0", "-7"), ("3.1", "12"), ("3.2", "3")));
        var (low, high, within) = (
            new IntegerData(0, 1).Within(1, 10),
            new LongData(1).Within(0L, 10L),
            new IntegerData(2).Within(1, 10)
        );
        Open(low, high, within);
        Assert.Equal((1, 10L, 3), (low.Value, high.Value, within.Value));
        Assert.Equal(2, Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("outside")));
        Root.Save(true);
        Assert.Equal(Entries(("3.0", "1"), ("3.1", "10"), ("3.2", "3")), Stored);
        // Bounds hold what is read, not what the game sets.
        low.Value = -3;
        Root.Save(true);
        Assert.Contains("\"-3\"", Stored);
    }

    [Fact]
    public void ADamagedSlotIsSetAsideAndStartsEmpty()
    {
        Store.SetString(Slot, "[{\"k\":");
        Assert.Equal(5, Open(new IntegerData(0, 5)).Value);
        Assert.Equal([(Slot, "[{\"k\":")], Store.SetAsideTexts);
        Assert.Contains(Errors, error => error.Contains(Slot));
    }

    [Theory]
    [InlineData("[{\"k\":\"3.0\",\"v\":\"4\"}}")]
    [InlineData("{\"k\":\"3.0\"}")]
    [InlineData("")]
    [InlineData("3.0 a number")]
    [InlineData("3.1 a list")]
    [InlineData("""[{"k":"3.0","v":null},{"k":"3.1","v":"[1,2]"}]""")]
    [InlineData("""[{"k":"3.0","v":""},{"k":"3.1","v":"[1,2]"}]""")]
    [InlineData("""[{"k":"3.0","v":8},{"k":"3.1","v":{"v":"[1,2]"}}]""")]
    [InlineData("""[{"k":"3.0"},{"k":"3.0","v":"8"},{"k":"3.1","v":"[1,2]"},{"k":"3.1","v":null}]""")]
    [InlineData("""[{"k":"3.0","v":"4"},{"k":"3.0","v":"8"},{"k":"3.1","v":"[1,2]","v":"[]"}]""")]
    public void ADamagedSlotOrValueIsReadFromTheSaveBefore(string damage)
    {
        var list = new ListData<int>(1);
        var whole = Open(new IntegerData(0, 5), list);
        (whole.Value, list.Values) = (8, [1, 2]);
        Root.Save(true);
        // The last save is damaged where a later one would have changed things.
        string good = Stored;
        Store.SetString(
            Slot,
            damage switch
            {
                "3.0 a number" => Entries(("3.0", "8?"), ("3.1", "[1,2]")),
                "3.1 a list" => Entries(("3.0", "8"), ("3.1", "[1,2")),
                _ => damage,
            }
        );
        if (damage == "")
            Store.Delete(Slot);
        Store.Flush();
        Relaunch();

        list = new ListData<int>(1);
        Assert.Equal(8, Open(new IntegerData(0, 5), list).Value);
        Assert.Equal([1, 2], list.Values);
        Root.Save(true);
        Assert.Equal(good, Stored);
    }

    [Fact]
    public void AnImportReplacesLiveValuesAndOutlastsTheNextSave()
    {
        var text = new StringData(1, "default");
        var value = Open(new IntegerData(0), text);
        (value.Value, text.Value) = (1, "mine");
        Root.Save(true);

        Root.Import(Entries((Slot, Entries(("8.8", "x"), ("3.0", "2"))), ("../evil", "[]")));
        Assert.Equal((2, "default"), (value.Value, text.Value));
        Assert.False(Store.Has("../evil"));
        value.Value++;
        Root.Save(true);
        Assert.Equal(Entries((Slot, Entries(("8.8", "x"), ("3.0", "3")))), DataSaverContainer.GetAllData());
    }

    [Fact]
    public void AValueWhoseWriteFailedIsWrittenByTheNextSave()
    {
        var value = new IntegerData(0);
        value.Load("3", Slot);
        value.Value = 4;
        Assert.False(value.Stage());
        var saver = DataSaverContainer.CreateSaver(Slot)!;
        Assert.True(value.Stage());
        Assert.Equal("4", saver.Get("3.0", out _));
    }

    [Fact]
    public void RemovingEntriesNeverRedirectsAnotherValue()
    {
        Store.SetString(Slot, Entries(("3.0.0", "0"), ("3.10", "1"), ("3.9", "2")));
        var inner = new DataGroup(0);
        inner.AddData(new IntegerData(0));
        var value = Open(new IntegerData(10), inner, new IntegerData(9));
        inner.CleanData();
        value.Value = 7;
        Root.Save(true);
        Assert.Equal(Entries(("3.10", "7"), ("3.9", "2")), Stored);
        Assert.Equal(Entries(("3.9", "2"), ("3.10", "7")), Group.GetJsonData());
    }

    [Fact]
    public void AnAsynchronousSaveStagesOneLeafPerFrame()
    {
        var second = new IntegerData(1);
        Open(new IntegerData(0), second).Value = second.Value = 1;
        int completions = 0;
        Group.SaveAsync(() => completions++);
        Group.SaveAsync(() => completions += 10);
        Assert.Equal(Entries(("3.0", "1")), Group.GetJsonData());
        Step(2);
        Assert.Equal((1, Entries(("3.0", "1"), ("3.1", "1"))), (completions, Stored));
    }

    [Fact]
    public void ARecordEditedInPlaceIsSavedAndItsDefaultUntouched()
    {
        var record = Open(new ObjectData<Item>(0, new Item { quantity = 1 }));
        Root.Save(true);
        record.Value!.quantity = 2;
        Root.Save(true);
        Assert.Equal("""{"id":0,"quantity":2}""", record.GetStringValue());
        record.Reset();
        Assert.Equal(1, record.Value.quantity);
    }

    [Fact]
    public void AnInventoryKeepsItsIdsUnique()
    {
        var items = Open(new InventoryData<Item>(0));
        Assert.False(items.Insert([new() { id = 4 }, new() { id = 4 }]));
        Assert.True(items.Insert([new(), new() { id = 1 }, new() { id = 10 }]));
        Assert.False(items.Insert(new Item { id = 10 }));
        Assert.Equal((3, 2, 11), (items.Count, items[0].id, items.GetNewItemId()));
        Assert.True(items.Delete(new Item { id = 2 }));
        Assert.False(items.Update(new Item { id = 2 }));
    }

    [Fact]
    public void SlotFilesStayInsideTheDataFolder()
    {
        Assert.Equal("", BinarySaver.LoadBinary("one"));
        BinarySaver.SaveBinary("text", "one");
        Assert.Equal("text", BinarySaver.LoadBinary("one"));
        foreach (string name in (string[])["../one", "/one", "a\\b", "..", ""])
            Assert.Throws<ArgumentException>(() => BinarySaver.SaveBinary("text", name));
    }

    [Fact]
    public void EncipheredPreferencesSurviveARelaunchButNotADeletion()
    {
        PreferencesSaver.Set("old", 1);
        PreferencesSaver.DeleteAll();
        PreferencesSaver.Set("place", new Vector2(1, 2.5f));
        PreferencesSaver.Set("count", 3);
        PreferencesSaver.SaveAll();
        Assert.DoesNotContain("place", Store.GetString(PreferencesSaver.KEY));

        Relaunch();
        Assert.Equal((-1, 3), (PreferencesSaver.GetNumber("old", -1), PreferencesSaver.GetNumber("count")));
        Assert.Equal(new Vector2(1, 2.5f), PreferencesSaver.GetVector2("place"));
        Assert.True(PreferencesSaver.GetBoolean("place", true));
    }

    public sealed class Item : IInventory, IComparable<Item>
    {
        public int id;
        public int quantity;

        int IInventory.Id
        {
            get => id;
            set => id = value;
        }

        int IInventory.Quantity
        {
            get => quantity;
            set => quantity = value;
        }

        public int CompareTo(Item? other) => (id, quantity).CompareTo((other!.id, other.quantity));
    }
}
