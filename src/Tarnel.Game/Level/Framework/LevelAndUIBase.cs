namespace LevelAndUI;

/// <summary>A mode's opener: the pair of a map level and the view that is laid over it.</summary>
public abstract class LevelAndUIBase
{
    /// <summary>The map level of the last open; none before the first.</summary>
    public abstract MapLevelBase? MapLevelBase { get; }

    /// <summary>None until the level has opened.</summary>
    public abstract LevelViewBase? LevelViewBase { get; }

    /// <summary>Opens the level, unless another is in the slot; then the callback never runs.</summary>
    public abstract void OpenLevel(Action? onOpenComplete = null);

    /// <summary>Closes the level. Unless its load failed, it must be fully loaded, or the callback never runs.</summary>
    public abstract void UnLoadLevel(Action? callback = null, bool loadFail = false);
}
