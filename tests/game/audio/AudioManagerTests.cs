/*
 * Checks AudioManager's pool of effect players and its music, along with the components that play
 * effects by name. The fixture's device collects each voice in Started, and Heard keeps those
 * neither stopped nor muted, so time must be advanced with Play for fades and clip lengths to take
 * effect. Logged errors fail the test on disposal unless it removes the ones it expects.
 */
namespace Vellmarch.Tests;

public sealed class AudioManagerTests : AudioFixture
{
    private readonly AudioManager manager;

    public AudioManagerTests()
    {
        manager = Spawn(new AudioManager());
        AudioCollection.Instance.sfxClips = ["Audio/Effects/coin", "", "Audio/Effects/spin"];
    }

    [Fact]
    public void ALimitRefusesCopiesAndFinishedPlayersAreReused()
    {
        // The third coin is refused, while the spin is counted against its own limit.
        for (int i = 0; i < 3; i++)
            manager.PlaySFX("coin", limit: 2);
        manager.PlaySFX("spin", limit: 1);
        Assert.Equal(["coin", "coin", "spin"], Heard);

        Play(1.5f);
        manager.PlaySFX("coin", limit: 2);
        // A fourth voice starts but there are still three players, so a finished one was used
        // again.
        Assert.Equal(4, Started.Count);
        Assert.Equal(["SFX_0", "SFX_1", "SFX_2"], manager.Node.Children.Select(child => child.Name));
    }

    [Fact]
    public void ALoopNeedsAFreePlayerAndAddsNone()
    {
        manager.PlaySFX("spin", limit: 1);
        manager.PlaySFX("coin", loop: true);
        Assert.Equal(["spin"], Heard);

        // The index is the clip's position in the list, where the empty entry counts too: coin is
        // 0 and spin is 2.
        manager.StopSFX(2);
        manager.CreateAudioSources();
        manager.PlaySFX("coin", loop: true);
        Assert.Equal(["coin"], Heard);
        // One player was there from the spin, and CreateAudioSources adds 16.
        Assert.Equal(17, manager.Node.Children.Count);
    }

    [Fact]
    public void SwitchingEffectsOffSparesOnlyTheUnlimitedOnesAlreadyPlaying()
    {
        manager.PlaySFX("spin", limit: 1);
        manager.PlaySFX("coin");
        manager.EnableSFX(false);
        manager.PlaySFX("coin");
        Assert.Equal(["coin"], Heard);
    }

    [Fact]
    public void PitchSpreadsBothWays()
    {
        // A multiplier of 2 spreads the pitch from a half to double; 40 copies are enough to come
        // near both ends.
        for (int i = 0; i < 40; i++)
            manager.PlaySFX("coin", limit: 40, pitchRandomMultiplier: 2);
        Assert.InRange(Started.Min(voice => voice.Pitch), 0.5f, 0.7f);
        Assert.InRange(Started.Max(voice => voice.Pitch), 1.6f, 2);
    }

    [Fact]
    public void AStopOfTheMusicFadesAndLocksTheVolumeUntilTheNextTrack()
    {
        int stops = 0;
        manager.StopMusic(0, () => stops++);
        manager.PlayMusic(Effect("spin"), loop: true, volume: 0.5f);
        manager.StopMusic(1, () => stops++);
        // Has no effect during the fade, and the volume reads 1 again once the music has stopped.
        manager.SetMusicVolume(0.2f);
        Play(1.1f);
        Assert.Equal((1, 1f), (stops, manager.MusicVolume));
        Assert.Empty(Heard);

        manager.PlayMusic(fadeSeconds: 5);
        manager.SetMusicVolume(0.2f);
        Play(1);
        Assert.Equal(0.2f, Started[^1].Gain);
    }

    [Fact]
    public void AnUnknownNamePlaysNothingRatherThanTheFirstClip()
    {
        Spawn(new AudioSFX("coins")).PlaySFX();
        Spawn(new AudioSFX("spin")).PlaySFX();
        Assert.Equal(["spin"], Heard);
    }

    [Fact]
    public void EntriesAreFoundInAnyCaseKeepTheirLimitAndReportAMiss()
    {
        HybirdAudioCollection.Instance.SFXClips =
        [
            new()
            {
                fileName = "Coin",
                id = 7,
                limitNumber = 1,
                clip = "Audio/Effects/coin",
            },
        ];
        HybirdAudioManager entries = Spawn(new HybirdAudioManager());
        Spawn(new HybirdAudioSFX("COIN")).PlaySFX();
        // The entry allows one copy and the first still plays, so this call adds nothing.
        entries.PlaySFXById(7);
        Spawn(new HybirdAudioSFX("gem")).PlaySFX();
        Assert.Equal(["coin"], Heard);
        Assert.True(Logged.Remove("Not found SFX id gem"));

        entries.StopSFXById(7);
        Assert.Empty(Heard);
    }
}
