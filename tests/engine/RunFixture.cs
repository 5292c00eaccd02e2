namespace Vellmarch.Engine.Tests;

/// <summary>A run for one test, with a font whose every letter is half as wide as it is high.</summary>
public abstract class RunFixture : IDisposable
{
    protected RunFixture() =>
        Log.Written += entry =>
        {
            if (entry.Exception != null)
                Exceptions.Add(entry.Exception);
        };

    protected Run Run { get; } = new(new RunOptions { Seed = 1, Font = new BlockFont() });
    protected List<Exception> Exceptions { get; } = [];

    /// <summary>What happened, in order.</summary>
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Exceptions);
    }

    protected void Step(int frames = 1, float seconds = 0.02f)
    {
        for (int i = 0; i < frames; i++)
            Run.Step(seconds);
    }

    /// <summary>Checks what has happened since the last check.</summary>
    protected void Saw(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Trace));
        Trace.Clear();
    }

    private sealed class BlockFont : IFont
    {
        private readonly Dictionary<(int, int), Glyph> glyphs = [];

        public float CapHeight => 48;

        public Glyph GetGlyph(int codePoint, int outline = 0) =>
            glyphs.TryGetValue((codePoint, outline), out Glyph? glyph)
                ? glyph
                : glyphs[(codePoint, outline)] = new Glyph(codePoint, outline, new Rect(0, 0, 32, 48), 32);

        public float Kerning(int left, int right) => 0;
    }
}
