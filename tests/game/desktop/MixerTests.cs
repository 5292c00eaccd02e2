/*
 * Checks the samples that Mixer produces by pulling blocks of frames from it directly, with no
 * audio device. The clip is decoded before a voice plays, so the mix can be compared with known
 * samples.
 */
using Vellmarch.Desktop;

namespace Vellmarch.Tests;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();
    private readonly AudioClip clip = AudioClip.Load("Audio/Effects/blast")!;

    [Fact]
    public async Task ALoopRepeatsSampleForSampleUntilStopped()
    {
        DecodedClip samples = (await mixer.Decode(clip))!;
        var voice = new Voice(clip, loops: true) { Gain = 0.5f };
        mixer.Play(voice);

        Vector2[] expected = [.. Enumerable.Range(0, samples.Frames).Select(frame => samples[frame] / 2)];
        Assert.Equal(clip.Length, samples.Frames / (float)Mixer.Rate);
        // Two lengths in one call take the mix across the loop's seam, where a gap or a repeated
        // frame would shift what follows.
        Assert.Equal([.. expected, .. expected], Mix(2 * samples.Frames));

        voice.IsStopped = true;
        // This block is thrown away, since sound may still linger in it after the stop; only the
        // next must be silent.
        Mix(512);
        Assert.All(Mix(512), frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Fact]
    public async Task ACrowdDoesNotClip()
    {
        await mixer.Decode(clip);
        for (int i = 0; i < 60; i++)
            mixer.Play(new Voice(clip, loops: false));

        // The lower bound keeps a mixer that merely turns everything down from passing.
        Assert.InRange(Mix(Mixer.Rate).Max(frame => MathF.Abs(frame.X)), 0.8f, Wave.Gain(-1));
    }

    private Vector2[] Mix(int frames)
    {
        var mixed = new Vector2[frames];
        mixer.Mix(mixed);
        return mixed;
    }
}
