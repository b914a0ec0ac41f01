namespace LevelAndUI;

/// <summary>A level view that knows its pair.</summary>
public abstract class InternalLevelViewBase<T, T2, T3> : LevelViewBase
    where T : InternalMapLevelBase<T, T2, T3>
    where T2 : InternalLevelViewBase<T, T2, T3>
    where T3 : InternalLevelAndUIBase<T, T2, T3>
{
    /// <summary>Set by the pair before each showing.</summary>
    public T3 LevelAndUiBase { get; set; } = null!;

    protected T MapLevel => LevelAndUiBase.MapLevel;
}
