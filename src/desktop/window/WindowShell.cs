using static SDL.SDL3;

namespace Vellmarch.Desktop;

/// <summary>The real desktop, with the clipboard that an open window gives access to.</summary>
public sealed class WindowShell : SystemShell
{
    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
