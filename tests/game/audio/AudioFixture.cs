namespace Vellmarch.Tests;

/// <summary>A run whose audio device only notes what it is given.</summary>
public abstract class AudioFixture : IAudioDevice, IDisposable
{
    private readonly Run run;

    protected AudioFixture()
    {
        run = new Run(new RunOptions { Seed = 1, Audio = this });
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error)
                Logged.Add(entry.Message);
        };
    }

    protected List<Voice> Started { get; } = [];
    protected List<string> Logged { get; } = [];

    /// <summary>The clips of the voices that were neither stopped nor muted, oldest first.</summary>
    protected IEnumerable<string> Heard =>
        Started.Where(voice => voice is { IsStopped: false, Gain: > 0 }).Select(voice => voice.Clip.Name);

    void IAudioDevice.Play(Voice voice) => Started.Add(voice);

    public void Dispose()
    {
        run.Dispose();
        Assert.Empty(Logged);
    }

    protected static AudioClip Effect(string name) => AudioClip.Load($"Audio/Effects/{name}")!;

    protected static T Spawn<T>(T component)
        where T : Component => Scenes.Current.Root.AddChild(component.OnNode());

    protected void Play(float seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
            run.Step(1 / 60f);
    }
}
