namespace Vellmarch;

/// <summary>The effect players, the one used last at the end, and the choice of which plays next.</summary>
internal sealed class EffectPool
{
    private readonly List<SoundPlayer> players = [];

    public int Count => players.Count;

    public void Add(SoundPlayer player) => players.Add(player);

    public void SetMuted(bool muted)
    {
        foreach (SoundPlayer player in players)
            player.Mute = muted;
    }

    public void Play(AudioClip clip, int limit, float volume, bool loop)
    {
        SoundPlayer player = Choose(clip, limit);
        (player.Clip, player.Loop, player.Volume) = (clip, loop, volume);
        player.Play();
    }

    /// <summary>Stops the latest player of a clip, and gives whether there was one.</summary>
    public bool StopLatest(AudioClip clip)
    {
        if (players.FindLast(player => player.Clip == clip) is not { } latest)
            return false;
        latest.Clip = null;
        return true;
    }

    private SoundPlayer Choose(AudioClip clip, int limit)
    {
        (int copies, int firstIdle) = (0, -1);
        for (int i = players.Count - 1; i >= 0; i--)
        {
            if (!players[i].IsPlaying)
                (players[i].Clip, firstIdle) = (null, i);
            else if (players[i].Clip == clip && ++copies >= limit)
                return MoveToEnd(i);
        }
        return firstIdle < 0 ? players[0] : MoveToEnd(firstIdle);
    }

    private SoundPlayer MoveToEnd(int index)
    {
        SoundPlayer player = players[index];
        players.RemoveAt(index);
        players.Add(player);
        return player;
    }
}
