using SDL;
using static SDL.SDL3;

namespace Tarnel.Desktop.Window;

/// <summary>Tells a player who started the game from a menu, with no terminal to read, why it stopped.</summary>
internal static unsafe class ErrorBox
{
    /// <summary>Set to anything, this keeps the reason on the error output alone, for tests and scripts that read it there.</summary>
    public const string TurnedOff = "TARNEL_NO_ERROR_BOX";

    /// <summary>Waits until the player closes the box. Without a display it shows nothing and returns at once.</summary>
    public static void Show(string title, string line)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(TurnedOff)))
            return;

        // A box needs neither a window nor the video subsystem, only the driver that would have shown the window.
        GlWindow.ChooseVideoDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, line, null);
    }
}
