/*
 * Passes clipboard text to and from SDL, and opens only those addresses that WebAddress.Parse
 * accepts, returning false for others.
 */
using static SDL.SDL3;

namespace Harvostel.Desktop.Window;

/// <summary>The desktop's clipboard and browser.</summary>
internal sealed class SdlShell : IClipboard, IBrowser
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool Open(string address) => WebAddress.Parse(address) is { } page && SDL_OpenURL(page.AbsoluteUri);
}
