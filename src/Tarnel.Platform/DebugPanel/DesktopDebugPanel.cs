/*
 * Collects option containers and shows their options by category on a screen that the first SetUp
 * or Show creates. Add drops the cached category list, and the next Show builds it again by
 * reflection. Hide also runs when the screen raises Dismissed, so both ways of closing update
 * IsVisible and raise the event.
 */
using System.ComponentModel;

namespace Tarnel.Platform.DebugPanel;

/// <summary>A debug panel inside the game's window. Until it is set up it neither inspects a container nor builds a screen.</summary>
public sealed class DesktopDebugPanel(Func<IDebugScreen> createScreen) : IDebugPanel
{
    private readonly List<object> _containers = [];
    private readonly List<string> _categoryOrder = [];
    private IReadOnlyList<OptionCategory>? _categories;
    private IDebugScreen? _screen;

    public event Action<bool>? VisibilityChanged;

    public bool IsVisible { get; private set; }

    public void Add(object container, params IEnumerable<string> categories)
    {
        _containers.Add(container);
        _categoryOrder.AddRange(categories);
        _categories = null;
        // The handler looks up the screen at each change, so a container may be added before the
        // screen exists.
        if (container is INotifyPropertyChanged notifying)
            notifying.PropertyChanged += (_, _) => _screen?.Refresh();
    }

    public void SetUp()
    {
        if (_screen is not null)
            return;

        _screen = createScreen();
        _screen.Dismissed += Hide;
    }

    public void Show()
    {
        SetUp();
        _screen!.Show(_categories ??= ListCategories());
        SetVisible(true);
    }

    public void Hide()
    {
        _screen?.Hide();
        SetVisible(false);
    }

    private List<OptionCategory> ListCategories()
    {
        var options = _containers.SelectMany(DebugOption.Of).ToLookup(option => option.Category);
        // Union keeps the registered order and drops repeats; Where drops names without options.
        // With B, A registered and options in C and A, the result is A, C.
        var names = _categoryOrder.Union(options.Select(group => group.Key)).Where(options.Contains);
        return [.. names.Select(name => new OptionCategory(name, [.. options[name]]))];
    }

    private void SetVisible(bool isVisible)
    {
        // Showing a visible panel again hands the screen its list but raises no event.
        if (IsVisible == isVisible)
            return;

        IsVisible = isVisible;
        VisibilityChanged?.Invoke(isVisible);
    }
}
