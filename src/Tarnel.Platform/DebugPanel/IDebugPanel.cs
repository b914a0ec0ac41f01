namespace Tarnel.Platform.DebugPanel;

/// <summary>The testers' panel, which lists the members of option containers and lets them be worked.</summary>
public interface IDebugPanel
{
    /// <summary>Tells whether the panel has come or gone.</summary>
    event Action<bool>? VisibilityChanged;

    bool IsVisible { get; }

    /// <summary>Registers a container. Its categories stand in the given order, and any others after them.</summary>
    void Add(object container, params IEnumerable<string> categories);

    /// <summary>Builds the panel, once, without showing it.</summary>
    void SetUp();

    /// <summary>Shows the options, where the tester left them.</summary>
    void Show();

    void Hide();
}
