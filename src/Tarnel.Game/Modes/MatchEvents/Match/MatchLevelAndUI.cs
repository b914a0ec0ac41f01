using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Modes.MatchEvents.Match;

namespace LevelAndUI.Match;

/// <summary>Opens a map's match level from its files. It may be kept and opened again.</summary>
public sealed class MatchLevelAndUI(MatchAsset files) : InternalLevelAndUIBase<MapLevelMatch, Level_MatchView, MatchLevelAndUI>
{
    protected override MapLevelMatch GetMapLevelBase() => new(files);

    protected override void OnOpenComplete()
    {
        base.OnOpenComplete();
        ViewMgr.Instance.CloseView<BackgroundView>();
    }
}
