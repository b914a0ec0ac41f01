/*
 * Builds the debug panel's screen and keeps its values current. Show fills the tabs when it is
 * given a new list of categories; turning a tab on runs ListOptions, which replaces the rows.
 * Refresh then reads them again on a timer and after a row's control has been used. The close
 * button and Back only raise Dismissed, and hiding is left to a call of Hide.
 */
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Game.Theming;
using Tarnel.Platform.DebugPanel;

namespace Tarnel.Game.Debug.Panel;

/// <summary>The debug panel's screen: a tab for each category above the list of its options. The game runs on behind it.</summary>
public sealed class DebugPanel : Overlay, IDebugScreen
{
    private const float Width = 1040;
    private const float ListHeight = 1190;
    private const int TabColumns = 5;

    /// <summary>The game changes values without notice, so those on show are read again this often.</summary>
    private const float RefreshSeconds = 0.25f;

    /// <summary>
    /// Compared by reference in Show, so opening the panel again with the same list keeps the
    /// chosen tab, its rows and the scroll position.
    /// </summary>
    private IReadOnlyList<OptionCategory>? _categories;
    /// <summary>
    /// Holds the rows of the chosen tab alone, so the options of other tabs are not read.
    /// </summary>
    private OptionRow[] _rows = [];
    private Element _tabs = null!;
    private ScrollView _list = null!;
    private float _nextRefresh;

    public event Action? Dismissed;

    public static IDebugScreen Create() => Create<DebugPanel>(Ui.Overlays);

    public void Show(IReadOnlyList<OptionCategory> categories)
    {
        Panel.Active = true;
        // The last sibling lies in front, so this lifts the panel over overlays that were added
        // after it.
        Panel.SiblingIndex = Ui.Overlays.Children.Count - 1;
        if (categories != _categories)
            ListTabs(_categories = categories);
        // Must come after the panel is made active, since Refresh returns at once on a hidden one.
        Refresh();
    }

    public void Hide() => Panel.Active = false;

    public void Refresh()
    {
        if (!Panel.Active)
            return;

        // Unscaled time keeps the values moving while the game's time stands still. A refresh at
        // 10.0 sets the next for 10.25, and one caused by a control puts the timed one off too.
        _nextRefresh = GameTime.UnscaledNow + RefreshSeconds;
        foreach (var row in _rows)
            row.Refresh();
    }

    protected override Element Build()
    {
        var dialog = Kit.Dialog(Width,
            Kit.Title().Do(title => title.Text = "Debug options"),
            Kit.CloseButton().OnClick(Back).Named("btnClose"),
            new Grid(TabColumns, new Vector2(176, 100), spacing: 10).As(out _tabs),
            Kit.Well(new ScrollView(Axis.Vertical, Kit.Column(Theme.SmallGap)).FillWidth().Tall(ListHeight).As(out _list))
                .Padded(Theme.SmallGap).FillWidth());
        dialog.Body.At(Anchor.Top, 0, -Theme.Margin);

        // The testers' options are written in the team's own languages, which read from the left.
        return dialog.KeptLeftToRight().Hidden();
    }

    protected override void Back() => Dismissed?.Invoke();

    protected override void OnUpdate()
    {
        if (GameTime.UnscaledNow >= _nextRefresh)
            Refresh();
    }

    private static void Refill(Element parent, IEnumerable<Element> children)
    {
        // Walks a copy, because destroying a child can change the list it is in.
        foreach (var old in parent.Children.ToArray())
        {
            old.Active = false;
            old.Destroy();
        }

        parent.With(children);
    }

    private void ListTabs(IReadOnlyList<OptionCategory> categories)
    {
        var group = new ToggleGroup();
        var tabs = categories.Select(category => OptionRow.Pick(group, category.Name, () => ListOptions(category))).ToList();
        Refill(_tabs, tabs);
        // Turning the first tab on lists its options through the handler from Pick. Without
        // categories nothing is turned on.
        tabs.FirstOrDefault()?.IsOn = true;
    }

    private void ListOptions(OptionCategory category)
    {
        // A used row refreshes the whole tab, as one option can change the value of another.
        _rows = [.. category.Options.Select(option => new OptionRow(option, worked: Refresh))];
        Refill(_list.Content, _rows.Select(row => row.Panel));
        _list.Offset = 0;
        Refresh();
    }
}
