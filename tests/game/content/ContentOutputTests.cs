namespace Vellmarch.Tests;

/// <summary>Rebuilding the content never loses a designer's edit, and checking it never writes.</summary>
public sealed class ContentOutputTests : IDisposable
{
    private const string Level = "levels/one.json";

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string LevelFile => Path.Combine(folder, Level);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(ContentMode.Rebuild, false, "second", false)]
    [InlineData(ContentMode.Rebuild, true, "edited", true)]
    [InlineData(ContentMode.DiscardEdits, true, "second", false)]
    [InlineData(ContentMode.Check, false, "first", false)]
    [InlineData(ContentMode.Check, true, "edited", true)]
    public void ANewSourceReplacesALevelOnlyWhenAllowed(ContentMode mode, bool edited, string expected, bool kept)
    {
        Generate(ContentMode.Rebuild, "first");
        if (edited)
            File.WriteAllText(LevelFile, "edited");

        ContentOutput output = Generate(mode, "second");

        Assert.Equal(expected, File.ReadAllText(LevelFile));
        Assert.Equal(kept, output.Kept.Contains(Level));
        Assert.Equal(!kept, output.Changed.Contains(Level));
    }

    [Fact]
    public void AnEditOutlastsManyRebuildsUntilItsFileIsDeleted()
    {
        Generate(ContentMode.Rebuild, "first");
        File.WriteAllText(LevelFile, "edited");
        Generate(ContentMode.Rebuild, "second");
        Generate(ContentMode.Rebuild, "third");
        Assert.Equal("edited", File.ReadAllText(LevelFile));

        File.Delete(LevelFile);
        Generate(ContentMode.Rebuild, "third");
        Assert.Equal("third", File.ReadAllText(LevelFile));
        Assert.Empty(Generate(ContentMode.Check, "third").Changed);
    }

    private ContentOutput Generate(ContentMode mode, string text)
    {
        ContentOutput output = new(folder, mode);
        output.WriteEditable(Level, text);
        output.SaveStamps();
        return output;
    }
}
