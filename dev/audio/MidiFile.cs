using System.Buffers.Binary;

namespace Vellmarch.Dev;

/// <summary>A standard MIDI file of one track. Times are steps: sixteenth notes.</summary>
public sealed class MidiFile
{
    private const int StepsPerBeat = 4;
    private const int TicksPerStep = 24;

    /// <summary>A note is let go this early, so that the next on its key is struck anew.</summary>
    private const int BreathTicks = 3;

    /// <summary>The track goes on this long after its last note, for the notes to ring out.</summary>
    private const int TailSteps = 48;

    private readonly List<(int Tick, int[] Bytes)> events = [];

    public float BeatsPerMinute { get; set; } = 120;

    public double SecondsOf(int steps) => steps * 60.0 / (BeatsPerMinute * StepsPerBeat);

    public void SetUp(int channel, int program, int volume, int pan, int reverb)
    {
        events.Add((0, [0xc0 | channel, program]));
        foreach ((int controller, int value) in new[] { (7, volume), (10, pan), (91, reverb) })
            events.Add((0, [0xb0 | channel, controller, value]));
    }

    public void Note(int channel, int key, int step, int length, int velocity)
    {
        events.Add((step * TicksPerStep, [0x90 | channel, key, velocity]));
        events.Add(((step + length) * TicksPerStep - BreathTicks, [0x80 | channel, key, 0]));
    }

    public byte[] ToBytes()
    {
        int beat = (int)Math.Round(SecondsOf(StepsPerBeat) * 1e6);
        (int, int[]) tempo = (0, [0xff, 0x51, 3, beat >> 16, beat >> 8, beat]);
        (int, int[]) end = (events.Max(e => e.Tick) + TailSteps * TicksPerStep, [0xff, 0x2f, 0]);

        List<byte> track = [];
        int now = 0;
        foreach ((int tick, int[] bytes) in events.OrderBy(e => e.Tick).Prepend(tempo).Append(end))
        {
            // A wait is written seven bits at a time, the top bit saying that more follow.
            for (int shift = 21; shift > 0; shift -= 7)
            {
                if (tick - now >> shift > 0)
                    track.Add((byte)(tick - now >> shift | 0x80));
            }
            track.Add((byte)(tick - now & 0x7f));
            track.AddRange(bytes.Select(value => (byte)value));
            now = tick;
        }
        byte[] length = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);
        return [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 0, StepsPerBeat * TicksPerStep, .. "MTrk"u8, .. length, .. track];
    }
}
