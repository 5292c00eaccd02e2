namespace Vellmarch;

/// <summary>
/// The effect players, the one used last at the end, and the choice of which plays next. A busy battle asks for many
/// sounds a frame, so the choice reads what each seat last played and until when, and none of the players.
/// </summary>
internal sealed class EffectPool
{
    private readonly List<Seat> seats = [];

    public int Count => seats.Count;

    public void Add(SoundPlayer player) => seats.Add(new Seat(player, null, double.NegativeInfinity));

    public void SetMuted(bool muted)
    {
        foreach (Seat seat in seats)
            seat.Player.Mute = muted;
    }

    public void Play(AudioClip clip, int limit, float volume, bool loop)
    {
        SoundPlayer player = Choose(clip, limit);
        (player.Clip, player.Loop, player.Volume) = (clip, loop, volume);
        player.Play();
        seats[^1] = new Seat(player, clip, player.SilentFrom);
    }

    /// <summary>Stops the latest player of a clip, and gives whether there was one.</summary>
    public bool StopLatest(AudioClip clip)
    {
        int latest = seats.FindLastIndex(seat => seat.Clip == clip);
        if (latest < 0)
            return false;
        SoundPlayer player = seats[latest].Player;
        player.Clip = null;
        seats[latest] = new Seat(player, null, double.NegativeInfinity);
        return true;
    }

    /// <summary>The player for the clip, moved to the end.</summary>
    private SoundPlayer Choose(AudioClip clip, int limit)
    {
        (int copies, int firstIdle, double now) = (0, -1, Time.PreciseRealNow);
        for (int i = seats.Count - 1; i >= 0; i--)
        {
            if (seats[i].SilentFrom <= now)
                (seats[i], firstIdle) = (seats[i] with { Clip = null }, i);
            else if (seats[i].Clip == clip && ++copies >= limit)
                return MoveToEnd(i);
        }
        return MoveToEnd(Math.Max(firstIdle, 0));
    }

    private SoundPlayer MoveToEnd(int index)
    {
        Seat seat = seats[index];
        seats.RemoveAt(index);
        seats.Add(seat);
        return seat.Player;
    }

    /// <param name="Clip">What its player was last given; none once that has ended or been stopped.</param>
    private readonly record struct Seat(SoundPlayer Player, AudioClip? Clip, double SilentFrom);
}
