namespace Tarnel.Game.Modes.MatchEvents.Events.Schedule;

/// <summary>The files of today's event levels, in play order.</summary>
public sealed class EventsAsset(List<EventsMapAsset> eventsMapAssets)
{
    private Action? _action;

    public List<EventsMapAsset> EventsMapAssets => eventsMapAssets;

    public bool IsAvailable => eventsMapAssets.TrueForAll(level => level.IsAvailable);

    public void TryDownLoad() => eventsMapAssets.ForEach(level => level.TryDownLoad());

    /// <summary>Sets what runs when a saved download leaves every level available.</summary>
    public void SetAssetSaveCompleteAction(Action? action)
    {
        _action = action;
        eventsMapAssets.ForEach(level => level.SetAssetSaveCompleteAction(CompleteAction));
    }

    public void CompleteAction()
    {
        if (IsAvailable)
            _action?.Invoke();
    }
}
