using Vellmarch.CodeGen;

namespace Vellmarch.Tests;

public sealed class LocalizationTests : BootFixture
{
    [Fact]
    public void KeysKeepThePositionsThatCallersHold()
    {
        Assert.Equal(777, Localization.idString.Length);
        Assert.Equal(
            [178, 276, 538, 776],
            new[] { Localization.TUTORIAL_1, Localization.ITEM_TRAP_7, Localization.MESSAGE_1, Localization.HINTS_44 }
        );
        Assert.Equal(Localization.Get(538), Localization.Get("MESSAGE_1"));
        Assert.Equal(Localization.Get(538), Localization.Get(Localization.ID.MESSAGE_1));
    }

    [Fact]
    public void TheLanguageSwitchesTableAndCaptionsAndSurvivesARelaunch()
    {
        Assert.Equal(("Claim", "Day 3"), (Localization.Get(Localization.CLAIM), Text.Common.Day(3)));
        Localization.currentLanguage = Localization.Vietnamese;
        Driver.Relaunch();
        Assert.Equal(("Nhận", "Ngày 3"), (Localization.Get(Localization.CLAIM), Text.Common.Day(3)));

        Label label = Scenes.Current.Add(
            new Label().OnBox().Plus(new LocalizedLabel("CLAIM", LocalizedLabel.Style.UpperCase))
        );
        Assert.Equal("NHẬN", label.Text);
    }

    [Fact]
    public void ABadKeyIsLoggedAndReadsAsEmpty()
    {
        Assert.Equal(
            ["", "", ""],
            new[] { Localization.Get(Localization.ID.NONE), Localization.Get(777), Localization.Get("message_1") }
        );
        Assert.True(Logged("Not found id -1") && Logged("Not found id 777") && Logged("Not found idString message_1"));
        Assert.Equal("fallback", new LocalizationGetter("NO_SUCH_KEY", "fallback").Get());
    }

    [Theory]
    [InlineData("klingon", "[]", "klingon")]
    [InlineData("korean", "[]", "Localization_korean")]
    [InlineData(Localization.Vietnamese, "[\"cut off", "Localization_vietnamease")]
    [InlineData(Localization.Vietnamese, "[\"too few\"]", "Localization_vietnamease")]
    public void ALanguageThatCannotBeLoadedIsNamedAndShowsAsEnglish(
        string language,
        string vietnameseFile,
        string named
    )
    {
        Dictionary<string, string> files = new()
        {
            ["Data/Localization_english.json"] = Resources.ReadText("Data/Localization_english")!,
            ["Data/Localization_vietnamease.json"] = vietnameseFile,
        };
        WithResources(files, () => Localization.currentLanguage = language);
        Assert.Equal(("Claim", "Buy"), (Localization.Get(Localization.CLAIM), Text.Common.Buy));
        Assert.True(Logged(named));
    }

    [Theory]
    [InlineData("A\tTake {0}\tLấy", "placeholders")]
    [InlineData("A\t{0} of {1}\t{0} trên {2}", "placeholders")]
    [InlineData("A\tBroken {\tHỏng {", "brace")]
    [InlineData("A\tOnly English", "separated by tabs")]
    [InlineData("CLAIM\tClaim\tNhận\nCLAIM\tTake\tLấy", "already worded")]
    public void AFaultyTextSourceIsRefused(string rows, string fault)
    {
        WriteFile("KeyOrder.txt", "CLAIM");
        WriteFile("Area.tsv", rows);
        List<SourceFault> faults = [];
        TextSources.Read(Driver.DataFolder, faults);
        Assert.Contains(fault, Assert.Single(faults).Message);
    }

    [Theory]
    [InlineData("arrow-left", "ArrowLeft")]
    [InlineData("7days", "_7days")]
    [InlineData("tile-1-2", "Tile1_2")]
    [InlineData("coins", "CoinsSprite")]
    public void AnySymbolIdBecomesALegalName(string id, string member)
    {
        WriteFile("coins.svg", $"""<svg><symbol id="{id}"/></svg>""");
        Assert.Contains(
            $" {member} => field ??= Engine.Sprite.Get(\"coins/{id}\")",
            ArtClass.Generate(Driver.DataFolder, [])
        );
    }
}
