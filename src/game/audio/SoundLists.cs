namespace Vellmarch;

/// <summary>Every track and effect that the game can ask for, as "Collection/Sounds" lists them.</summary>
public sealed class SoundLists
{
    public List<SoundManager.Sound> musicClips = [];
    public List<SoundManager.Sound> SFXClips = [];

    public static SoundLists Load() => Json.Read<SoundLists>(Resources.ReadText("Collection/Sounds")) ?? new();
}
