namespace Tarnel.Platform.DebugPanel;

public sealed record OptionCategory(string Name, IReadOnlyList<DebugOption> Options);

/// <summary>The look of the debug panel, which the game supplies.</summary>
public interface IDebugScreen
{
    /// <summary>The tester wants the panel gone.</summary>
    event Action? Dismissed;

    void Show(IReadOnlyList<OptionCategory> categories);

    void Hide();

    /// <summary>Reads the values on show again.</summary>
    void Refresh();
}
