/*
 * Answers the engine's IShell requests through SDL, turning an absent clipboard text into an empty
 * string and logging an address that cannot be opened instead of throwing.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Tarnel.Engine.Run;
using Tarnel.Platform;
using Tarnel.Platform.Shell;
using static SDL.SDL3;

namespace Tarnel.Desktop.Window;

/// <summary>The desktop around the window.</summary>
internal sealed unsafe class WindowShell : IShell
{
    /// <summary>
    /// Worked out once, at construction. The invariant culture has an empty name, hence the last
    /// fallback.
    /// </summary>
    public string Locale { get; } = PreferredLocale() ?? (CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en-US");

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        // The sense is reversed: keeping the screen awake means disabling the screen saver.
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public int FrameRate { get; set; } = 60;

    public void OpenAddress(string address)
    {
        if (!ShellAddress.IsAllowed(address))
            Log.Warning("Only secure web and mail addresses are opened.");
        else if (!SDL_OpenURL(address))
            Log.Warning($"No program could open the address: {SDL_GetError()}");
    }

    private static string? PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales is null)
            return null;

        // The list and its strings are one SDL allocation, so both strings are copied before the
        // single SDL_free. "de" with "AT" gives "de-AT"; without a country it gives "de".
        var language = count == 0 ? null : Marshal.PtrToStringUTF8((nint)locales[0]->language);
        var country = count == 0 ? null : Marshal.PtrToStringUTF8((nint)locales[0]->country);
        SDL_free(locales);
        return language is null or "C" or "POSIX" ? null : country is null ? language : $"{language}-{country}";
    }
}
