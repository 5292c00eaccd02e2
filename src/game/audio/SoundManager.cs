/*
 * Sound requests arrive by id or file name, are resolved against the loaded lists, and end in one
 * looping music player or a pool of effect players. OnStart claims the shared instance, takes over
 * the player's switches and starts SetUp, which makes the music player at once and the effect
 * players one per frame. Until the pool is full, effects are dropped, while the latest music
 * request is kept and played at the end of SetUp. Fades share one tween, so a new fade has to end
 * the one before it.
 */
using System.Collections;

namespace Vellmarch;

/// <summary>Plays the game's music and effects, by id or by file name, as the player's two switches allow.</summary>
public sealed partial class SoundManager : Component
{
    public const int TOTAL_SOURCE = 60;

    /// <summary>The volume of everything but the fanfares.</summary>
    public const float UsualVolume = 0.35f;

    private const float FadeInSeconds = 3;
    private const float FadeOutSeconds = 1;

    private static SoundManager? instance;

    private readonly SoundLists lists = SoundLists.Load();
    private readonly Dictionary<string, Sound> effectsByName = [];
    private readonly EffectPool effects = new();
    private SoundPlayer? music;
    private Tween? musicFade;

    /// <summary>The music asked for before there was a player, unless a later request has overtaken it.</summary>
    private Action? earlyMusic;
    private bool isMusicOn = true;
    private bool isSfxOn = true;

    /// <summary>
    /// Drops the reference when a run ends, so that the next run does not begin with this run's
    /// manager.
    /// </summary>
    static SoundManager() => Statics.OnRunEnd(() => instance = null);

    public SoundManager()
    {
        // Where two effects share a file name the first in the list wins, as it does in the lookup
        // by id.
        foreach (Sound effect in lists.SFXClips)
            effectsByName.TryAdd(effect.fileName, effect);
    }

    /// <summary>The manager of the loaded scenes. A run that began past the splash gets one on first use.</summary>
    public static SoundManager Instance =>
        instance =
            instance.OrNull() ?? Scenes.Find<SoundManager>() ?? Scenes.Kept.Root.AddChild(new SoundManager().OnNode());

    public void PlaySFX(int id, float volume = UsualVolume, bool loop = false) =>
        Play(Find(lists.SFXClips, id), volume, loop);

    /// <summary>
    /// An unknown name is logged and an empty one is silence, whereas the overload by id ignores an
    /// unknown id without a word.
    /// </summary>
    public void PlaySFX(string fileName, float volume = UsualVolume, bool loop = false)
    {
        if (effectsByName.TryGetValue(fileName, out Sound? effect))
            Play(effect, volume, loop);
        else if (fileName != "")
            Log.Error($"Sound {fileName} not found");
    }

    /// <summary>Stops the latest copy of an effect.</summary>
    public void StopSFX(int id)
    {
        if (Find(lists.SFXClips, id)?.Clip is { } clip)
            effects.StopLatest(clip);
    }

    public void StopAllSFX(int id)
    {
        while (Find(lists.SFXClips, id)?.Clip is { } clip && effects.StopLatest(clip)) { }
    }

    public void PlayMusic(int id, bool fade = false) => PlayTrack(Find(lists.musicClips, id), fade);

    public void PlayMusic(string fileName, bool fade = false) =>
        PlayTrack(lists.musicClips.Find(track => track.fileName == fileName), fade);

    public void StopMusic(bool fade = false)
    {
        // A stop also withdraws a request still waiting for the player, which would otherwise
        // start music after it.
        earlyMusic = null;
        musicFade?.Kill();
        if (music is not { } player)
            return;
        if (!fade)
        {
            player.Stop();
            return;
        }
        Fade(player, 0, FadeOutSeconds)
            .OnComplete(() =>
            {
                // The volume goes back to 1 after the fade because OnEnableMusic restarts the
                // player without setting it, and the track would play at 0.
                player.Stop();
                player.Volume = 1;
            });
    }

    /// <summary>Switching on plays the current track from its beginning.</summary>
    public void OnEnableMusic(bool active)
    {
        isMusicOn = active;
        music?.Mute = !active;
        if (active)
            music?.Play();
        else
            music?.Stop();
    }

    public void OnEnableSFX(bool active)
    {
        isSfxOn = active;
        effects.SetMuted(!active);
    }

    protected override void OnStart()
    {
        // A second manager leaves before it subscribes to the switches or makes players, so the
        // first keeps playing undisturbed.
        if (instance.IsAlive() && instance != this)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        if (GameData.Exists)
            Obey(GameData.Instance.GameConfigGroup);
        StartRoutine(SetUp());
    }

    private static Sound? Find(List<Sound> sounds, int id)
    {
        foreach (Sound sound in sounds)
        {
            if (sound.id == id)
                return sound;
        }
        return null;
    }

    // Before the first player exists, so that nothing is ever heard against the player's wish.
    private void Obey(GameConfigGroup switches)
    {
        (isMusicOn, isSfxOn) = (switches.EnableMusic, switches.EnableSFX);
        switches.onEnableMuisic += OnEnableMusic;
        switches.onEnableSFX += OnEnableSFX;
    }

    private IEnumerator SetUp()
    {
        music = Node.AddChild(new SoundPlayer { Loop = true, Mute = !isMusicOn }.OnNode("Music"));
        yield return Wait.Frame;
        while (effects.Count < TOTAL_SOURCE)
        {
            // Mute is read anew for each player, so a switch flipped during these 60 frames also
            // holds for those made after it.
            effects.Add(Node.AddChild(new SoundPlayer { Mute = !isSfxOn }.OnNode("Sfx")));
            yield return Wait.Frame;
        }
        earlyMusic?.Invoke();
    }

    private void Play(Sound? effect, float volume, bool loop)
    {
        if (effects.Count == TOTAL_SOURCE && isSfxOn && effect?.Clip is { } clip)
            effects.Play(clip, effect.limitNumber, volume, loop);
    }

    private void PlayTrack(Sound? track, bool fade)
    {
        if (track == null)
            return;
        if (music == null)
        {
            earlyMusic = () => PlayTrack(track, fade);
            return;
        }
        earlyMusic = null;
        // The clip is set even while music is off, so that switching it on plays the track asked
        // for last.
        music.Clip = track.Clip;
        if (!isMusicOn)
            return;
        // A fade-out left running would go on lowering the volume and, on completing, stop the new
        // track.
        musicFade?.Kill();
        music.Volume = fade ? 0 : 1;
        if (fade)
            Fade(music, 1, FadeInSeconds);
        music.Play();
    }

    /// <summary>
    /// Starts from the present volume, so a fade-out called at 0.4 goes from 0.4 to 0 without a
    /// jump. Unscaled time keeps it moving while the game is paused.
    /// </summary>
    private Tween Fade(SoundPlayer player, float volume, float seconds) =>
        musicFade = Tween.Float(Node, player.Volume, volume, seconds, value => player.Volume = value).Unscaled();
}
