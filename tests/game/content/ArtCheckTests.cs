namespace Vellmarch.Tests;

/// <summary>A picture, bone, animation, event or sound that the game names and the content lacks is a fault.</summary>
public sealed class ArtCheckTests : IDisposable
{
    private readonly string shipped = Resources.Root;
    private readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("vellmarch-art-");
    private readonly Run run = new();

    public void Dispose()
    {
        run.Dispose();
        Resources.Root = shipped;
        copy.Delete(recursive: true);
    }

    [Theory]
    [InlineData(
        "Art/heroes/roster.figures",
        "weapon=sceptre",
        "weapon=sceptra",
        "Sprite heroes/weapons/sceptra not found"
    )]
    [InlineData(
        "Art/heroes/rigs.figures",
        "bone muzzle aim 0,-100",
        "bone nozzle aim 0,-100",
        "hero1 has no bone 'muzzle'"
    )]
    [InlineData("Art/heroes/rigs.figures", "animation death", "animation dying", "hero1 has no animation 'death'")]
    [InlineData(
        "Art/heroes/rigs.figures",
        "event skill 40",
        "event skills 40",
        "hero1: 'skill' must raise exactly [skill]"
    )]
    [InlineData("Art/enemies/rigs.figures", "skin skin1", "skin skin2", "enemy1 has no skin 'skin1'")]
    public void AFigureThatLacksWhatTheBattleAsksForIsReported(string file, string sound, string spoiled, string fault)
    {
        Spoil(file, sound, spoiled);
        Assert.Contains(new FigureCheck().Faults(), found => found.Contains(fault));
    }

    [Fact]
    public void ASoundEntryWithoutItsClipIsReported()
    {
        Spoil("Collection/Sounds.json", "\"Audio/Effects/click\"", "\"Audio/Effects/clack\"");
        Assert.Equal(
            ["No sound uses Audio/Effects/click", "Audio/Effects/clack is missing or damaged"],
            new SoundCheck().Faults()
        );
    }

    /// <summary>Points the content at a copy of the shipped folder with one text replaced.</summary>
    private void Spoil(string file, string sound, string spoiled)
    {
        foreach (string path in Directory.EnumerateFiles(Repository.Resources, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy.FullName, Path.GetRelativePath(Repository.Resources, path)));
            target.Directory!.Create();
            File.Copy(path, target.FullName);
        }
        string spoilt = Path.Combine(copy.FullName, file);
        string text = File.ReadAllText(spoilt);
        Assert.Contains(sound, text);
        File.WriteAllText(spoilt, text.Replace(sound, spoiled));
        Resources.Root = copy.FullName;
        Resources.Rescan();
    }
}
