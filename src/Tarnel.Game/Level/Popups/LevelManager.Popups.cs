using Tarnel.Game.Level.Popups;

namespace Tarnel.Game.Level.Framework;

// The in-level pop-ups show one at a time, in the order of their priority.
public sealed partial class LevelManager
{
    private readonly SortedList<LevelPopSort, LevelPopupView> popupActionList = [];
    private LevelPopupView? _currentPopupView;

    public bool IsShowingPopup => _currentPopupView is not null;

    /// <summary>Queues a pop-up, unless one of that priority is waiting already.</summary>
    public void AddPopupView(LevelPopSort sort, LevelPopupView popupView)
    {
        if (popupActionList.TryAdd(sort, popupView))
            ShowNextPopupView();
    }

    public void ShowNextPopupView()
    {
        if (_currentPopupView is not null || popupActionList.Count == 0)
            return;

        _currentPopupView = popupActionList.GetValueAtIndex(0);
        popupActionList.RemoveAt(0);
        _currentPopupView.Show();
    }

    public void ClearCurrentPopupAction() => _currentPopupView = null;
}
