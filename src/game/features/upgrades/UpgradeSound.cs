namespace Vellmarch.UI;

/// <summary>What the player hears when something has grown.</summary>
public static class UpgradeSound
{
    public static void Play() => SoundManager.Instance.PlaySFX(IDs.SOUND_UP_STAR);
}
