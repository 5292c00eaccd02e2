namespace Vellmarch.Engine;

/// <summary>Makes voices heard. The game never asks it anything, so it plays the same with none.</summary>
public interface IAudioDevice
{
    /// <summary>Sounds a voice, following its changes, until it ends or is stopped.</summary>
    void Play(Voice voice);
}
