namespace Tarnel.Platform.Shell;

/// <summary>What the system around the game's window does for it.</summary>
public interface IShell
{
    /// <summary>The user's language with its region where known, as in "de" or "zh-TW".</summary>
    string Locale { get; }

    string Clipboard { get; set; }

    bool KeepsScreenAwake { get; set; }

    /// <summary>The most frames a second that the game wants.</summary>
    int FrameRate { get; set; }

    /// <summary>Opens a web address in the browser, or a "mailto:" address in the mail program.</summary>
    void OpenAddress(string address);
}
