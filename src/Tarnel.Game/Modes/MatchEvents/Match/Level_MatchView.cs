using Tarnel.Engine.Routines;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Foundation;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Level.Hud.Banner;
using Tarnel.Game.Modes.MatchEvents.Match;
using Tarnel.Game.Progress.Device;

namespace LevelAndUI.Match;

/// <summary>The display over a match level: a banner with a slot for each pair, and the count of the pairs that are made.</summary>
[View("Views/Level_MatchView")]
public sealed class Level_MatchView : BannerLevelView<MapLevelMatch, Level_MatchView, MatchLevelAndUI>
{
    private const int Copies = 2;

    private Routine? _opening;

    protected override IEnumerable<BannerKind> Kinds => MapLevel.CurLevelTreasuresData.treasuresStateList.Select(item =>
        new BannerKind(item.treasureName, MapLevel.GetThumbnailSprite(item.treasureName), item.haveFind ? Copies : 0, Copies));

    protected override (int Found, int Total) Progress => (MapLevel.allPassCount, MapLevel.allNeedFindCount);

    protected override void OnShow(object?[] datas)
    {
        base.OnShow(datas);
        _opening = StartRoutine(HoldReturnAndExplain());
        if (MapLevel.IsCleared)
            PassOnceOpen();
    }

    protected override void OnClose()
    {
        base.OnClose();
        _opening?.Stop();
    }

    protected override void WriteTexts()
    {
        var map = AllConfigManager.matchOneTypesLevelConfig?.GetLevelNameText(MapLevel.MapID) ?? MapLevel.MapID;
        _mapName.Text = $"{map} - {ILUtil.Translate(GameDefine.Match)}";
    }

    protected override void CloseBtnClick() => LeaveForHome();

    protected override void OneClickSearch() => MapLevel.DebugFindItem();

    /// <summary>Keeps the return button off for a moment, after which the device's first match level shows the rules.</summary>
    private IEnumerator HoldReturnAndExplain()
    {
        var knowsRules = GameGlobalData.LocalData.HaveShowMatchDescriptionPageView;
        _returnBtn.Interactable = false;
        yield return Wait.Seconds(knowsRules ? 1 : 0.5f);
        if (!knowsRules)
            ViewMgr.Instance.ShowView<MatchTutorialView>();
        _returnBtn.Interactable = true;
    }
}
