namespace Vellmarch.Tests;

public sealed class SoundSwitchTests : AudioFixture
{
    [Fact]
    public void MusicFollowsTheSavedSwitchFromTheFirstFrame()
    {
        VellmarchGame.StartOnEmptyStage();
        GameData.Instance.GameConfigGroup.SetEnableMusic(false);
        Play(0.1f);
        SoundManager.Instance.PlayMusic(IDs.MUSIC_MAIN_MENU);
        Play(3);
        Assert.Empty(Started);

        GameData.Instance.GameConfigGroup.SetEnableMusic(true);
        Assert.Equal(["outpost"], Heard);

        // The services report at every launch that their vendors' kits are absent.
        Logged.Clear();
    }
}
