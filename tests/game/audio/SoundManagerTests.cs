/*
 * Checks SoundManager's start-up, its effect limits, its music fades and its switches. The manager
 * is not ready at once after spawning, so most tests first let 3 seconds pass; what is asked for
 * earlier is either dropped or kept waiting. Sounds are requested by id but heard under their
 * clip's name, which is why the expected names differ from the ids.
 */
namespace Vellmarch.Tests;

public sealed class SoundManagerTests : AudioFixture
{
    private readonly SoundManager sounds;

    public SoundManagerTests() => sounds = Spawn(new SoundManager());

    [Fact]
    public void EarlyEffectsAreDroppedAndEarlyMusicWaits()
    {
        sounds.PlayMusic(IDs.MUSIC_MAIN_MENU);
        Play(0.5f);
        sounds.PlaySFX(IDs.SOUND_COIN);
        Assert.Empty(Heard);

        Play(1);
        Assert.Equal(["outpost"], Heard);
    }

    [Fact]
    public void EarlyMusicDoesNotReplaceALaterTrack()
    {
        sounds.PlayMusic(IDs.MUSIC_MAIN_MENU);
        Play(0.5f);
        // The later request wins, and the waiting one must not come back once the start-up is
        // over.
        sounds.PlayMusic("battle_1");
        Play(1);
        Assert.Equal(["hold_the_wall"], Heard);
    }

    [Theory]
    [InlineData("coin", 1)]
    [InlineData("gin_atk_1", 3)]
    public void AnEffectOverlapsUpToItsLimit(string name, int copies)
    {
        Play(3);
        for (int i = 0; i < 5; i++)
            sounds.PlaySFX(name);
        Assert.Equal(copies, Heard.Count());
        // At the limit a new copy replaces the oldest one instead of being refused, so the
        // survivors are the last ones started.
        Assert.Equal(Started.TakeLast(copies), Started.Where(voice => !voice.IsStopped));
    }

    [Fact]
    public void AWrongNameIsSilentAndLogged()
    {
        Play(3);
        // Ids are matched by exact case, unlike the entries of HybirdAudioManager.
        sounds.PlaySFX("COIN");
        Assert.Empty(Heard);
        Assert.True(Logged.Remove("Sound COIN not found"));
    }

    [Fact]
    public void StopsOneCopyOrAll()
    {
        Play(3);
        for (int i = 0; i < 3; i++)
            sounds.PlaySFX(IDs.SOUND_GIN_ATK_1, loop: true);
        sounds.StopSFX(IDs.SOUND_GIN_ATK_1);
        // Only the newest copy is stopped.
        Assert.Equal([false, false, true], Started.Select(voice => voice.IsStopped));
        sounds.StopAllSFX(IDs.SOUND_GIN_ATK_1);
        Assert.Empty(Heard);
    }

    [Fact]
    public void AFullPoolInterruptsItsOldestEffectsInTurn()
    {
        Play(3);
        // Effects with different clips keep the limits per effect out of play, so only the pool's
        // size decides. Two more than it holds stop the first two.
        foreach (
            var effect in SoundLists
                .Load()
                .SFXClips.DistinctBy(effect => effect.clip)
                .Take(SoundManager.TOTAL_SOURCE + 2)
        )
            sounds.PlaySFX(effect.id);
        Assert.Equal(Started.Take(2), Started.Where(voice => voice.IsStopped));
    }

    [Fact]
    public void FadesRunThroughAPauseAndANewTrackOutlivesAFadeOut()
    {
        Play(3);
        // Fades must run on real time, or a paused game would freeze them.
        Time.Scale = 0;
        sounds.PlayMusic(IDs.MUSIC_MAIN_MENU, fade: true);
        Play(1);
        Assert.InRange(Started[0].Gain, 0.1f, 0.9f);

        sounds.StopMusic(fade: true);
        Play(0.5f);
        // The old fade-out is still running here and must not take the new track down with it.
        sounds.PlayMusic(IDs.MUSIC_BATTLE_2, fade: true);
        Play(3.1f);
        Assert.Equal(["dust_march"], Heard);
        Assert.Equal(1, Started[1].Gain);

        sounds.StopMusic(fade: true);
        Play(1.1f);
        Assert.Empty(Heard);
    }

    [Fact]
    public void TheSwitchesSilenceAndMusicResumesWithTheCurrentTrack()
    {
        Play(3);
        sounds.PlayMusic(IDs.MUSIC_MAIN_MENU);
        sounds.PlaySFX(IDs.SOUND_SPIN);
        sounds.OnEnableMusic(false);
        sounds.OnEnableSFX(false);
        // Requested while music is off, this stays silent but becomes the track that starts when
        // music is switched on again.
        sounds.PlayMusic(IDs.MUSIC_BATTLE_3);
        sounds.PlaySFX(IDs.SOUND_COIN);
        Assert.Empty(Heard);

        sounds.OnEnableMusic(true);
        Assert.Equal(["cold_front"], Heard);
    }

    [Fact]
    public void ASecondManagerDestroysItself()
    {
        SoundManager second = Spawn(new SoundManager());
        Play(0.1f);
        Assert.True(second.IsDestroyed);
        Assert.Same(sounds, SoundManager.Instance);
    }
}
