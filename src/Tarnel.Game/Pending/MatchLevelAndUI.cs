/*
 * Represents a match level with neither a map nor a view: both properties are null. Opening and
 * unloading return without invoking their callbacks, so no caller may wait on them.
 */
namespace LevelAndUI.Match;

public sealed class MatchLevelAndUI : LevelAndUIBase
{
    public override MapLevelBase? MapLevelBase => null;
    public override LevelViewBase? LevelViewBase => null;
    public override void OpenLevel(Action? onOpenComplete = null) { }
    public override void UnLoadLevel(Action? callback = null, bool loadFail = false) { }
    public MatchLevelAndUI(MatchAsset files) { }
}
