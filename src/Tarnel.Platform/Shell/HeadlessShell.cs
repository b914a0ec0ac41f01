namespace Tarnel.Platform.Shell;

/// <summary>The shell of a run without a window: it only remembers what it was asked.</summary>
public sealed class HeadlessShell : IShell
{
    private readonly List<string> _opened = [];

    public string Locale { get; set; } = "en-US";

    public string Clipboard { get; set; } = "";

    public bool KeepsScreenAwake { get; set; }

    public int FrameRate { get; set; } = 60;

    public IReadOnlyList<string> OpenedAddresses => _opened;

    public void OpenAddress(string address) => _opened.Add(address);
}
