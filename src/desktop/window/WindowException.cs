using static SDL.SDL3;

namespace Vellmarch.Desktop;

/// <summary>A window cannot be had. The message is one line, written for the player.</summary>
public sealed class WindowException(string message) : Exception(message)
{
    /// <summary>Throws, with the system's reason, unless a call to SDL succeeded.</summary>
    internal static void Unless(bool succeeded, string attempt)
    {
        if (!succeeded)
            throw new WindowException($"Cannot {attempt}: {SDL_GetError()}");
    }
}
