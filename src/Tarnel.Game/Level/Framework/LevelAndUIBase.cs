using Tarnel.Engine.Routines;

namespace LevelAndUI;

/// <summary>A mode's opener: the pair of a map level and the view that is laid over it.</summary>
public abstract class LevelAndUIBase
{
    /// <summary>The map level of the last open; none before the first.</summary>
    public abstract MapLevelBase? MapLevelBase { get; }

    /// <summary>None until the level has opened.</summary>
    public abstract LevelViewBase? LevelViewBase { get; }

    /// <summary>Opens the level, unless another is in the slot; then the callback never runs.</summary>
    public void OpenLevel(Action? onOpenComplete = null) => OpenLevelAsync(onOpenComplete).Forget();

    /// <summary>Closes the level. Unless its load failed, it must be fully loaded, or the callback never runs.</summary>
    public void UnLoadLevel(Action? callback = null, bool loadFail = false) => CloseLevelAsync(callback, loadFail).Forget();

    /// <summary>
    /// Opens the level and ends once it can be played, true, or once the open was refused or its load failed, false.
    /// <paramref name="onOpenComplete"/> runs as the level view has shown.
    /// </summary>
    public abstract Task<bool> OpenLevelAsync(Action? onOpenComplete = null);

    /// <summary>
    /// Closes the level and ends once its map is gone, true, or at once when the close was refused, false.
    /// <paramref name="callback"/> runs as the slot is free again, before the clouds go.
    /// </summary>
    public abstract Task<bool> CloseLevelAsync(Action? callback = null, bool loadFail = false);
}
