namespace Vellmarch.Engine;

/// <summary>One sounding of a clip. Its player changes it and the device reads it, on a thread of its own.</summary>
public sealed class Voice(AudioClip clip, bool loops)
{
    public AudioClip Clip => clip;
    public bool Loops => loops;
    public float Gain { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Cut off before its end.</summary>
    public bool IsStopped { get; set; }
}
