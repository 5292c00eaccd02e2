namespace Vellmarch.Battle;

/// <summary>The sounds of units and shots, all at one volume.</summary>
public static class BattleSound
{
    private const float Volume = 0.35f;

    /// <summary>Plays an effect by its file name; an empty name is silence.</summary>
    public static void Play(string name)
    {
        if (name.Length > 0)
            SoundManager.Instance.PlaySFX(name, Volume);
    }
}
