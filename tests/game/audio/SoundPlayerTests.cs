/*
 * Checks how SoundPlayer keeps track of whether it is playing, and how its single main voice, its
 * one-shots and its node's state interact.
 */
namespace Vellmarch.Tests;

public sealed class SoundPlayerTests : AudioFixture
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void PlaysForTheClipsLengthInRealTime(float pitch)
    {
        SoundPlayer player = Spawn(new SoundPlayer { Clip = Effect("victory"), Mute = true });
        Time.Scale = 0;
        player.Play();
        // Changed after the start, the pitch still shortens what remains: at 2 the clip lasts half
        // its length. Being muted does not stop the count.
        player.Pitch = pitch;

        Play(player.Clip!.Length / pitch - 0.1f);
        Assert.True(player.IsPlaying);
        Play(0.2f);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void OneShotsOverlapALoopAndAllEndWithTheNode()
    {
        SoundPlayer player = Spawn(new SoundPlayer { Clip = Effect("buzz"), Loop = true });
        player.Play();
        Play(5);
        // Playing again replaces the loop's own voice, so buzz is heard once, while the one-shots
        // pile up beside it.
        player.Play();
        player.PlayOnce(Effect("coin"));
        player.PlayOnce(Effect("coin"));
        Assert.Equal(["buzz", "coin", "coin"], Heard);

        player.Node.Active = false;
        // Nothing starts on an inactive node.
        player.Play();
        Assert.Empty(Heard);
    }

    [Fact]
    public void ALoopCutOffByAnotherClipOrAPitchChangeStopsCountingAtOnce()
    {
        SoundPlayer player = Spawn(new SoundPlayer { Clip = Effect("buzz"), Loop = true });
        player.Play();
        Play(1);
        Assert.True(player.IsPlaying);
        player.Clip = Effect("coin");
        player.Pitch = 2;
        Assert.False(player.IsPlaying);
    }
}
