using LevelAndUI.Challenge;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;

/// <summary>The levels of one kind of challenge, in a list that ends with a cell for those yet to come.</summary>
[View("Views/ChallengeLevelsView")]
public sealed partial class ChallengeLevelsView : ViewBase
{
    /// <summary>In place of a level's number: scroll to the last level that was passed.</summary>
    public const int AtProgress = -1;

    private ChallengeType challengeType;
    private IReadOnlyList<ChallengeLevelResourceData> _levels = [];

    public override string ClassName => "ChallengesListView";

    public override string ViewName => "challenges_list";

    public override EViewLayer ViewLayer => EViewLayer.FixedLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;

    /// <summary>Shows the list of a level's kind, with that level first.</summary>
    public static void ShowAt(ChallengeLevelResourceData level) =>
        ViewMgr.Instance.ShowView<ChallengeLevelsView>(level.ChallengeType, level.Number);

    public static void ReFreshAllChallengeLevel()
    {
        if (ViewMgr.Instance.GetView<ChallengeLevelsView>() is not { IsActived: true } view)
            return;

        foreach (var cell in view._list.ShownRows.Select(row => row.Level).Where(cell => cell.Panel.Active))
            cell.ReFresh();
    }

    public override void Back()
    {
        CloseSelf();
        if (!ViewMgr.Instance.IsViewShow<BackgroundView>())
            BackgroundView.Open(HomeTab.Challenge);
    }

    protected override void OnInitView() => _btnBack.Clicked += Back;

    /// <summary>Takes the kind and the number of the level to show first. Without them it shows the last kind again.</summary>
    protected override void OnShow(object?[] datas)
    {
        (challengeType, var number) = datas is [ChallengeType kind, int first] ? (kind, first) : (challengeType, AtProgress);
        _levels = RefreshData(challengeType);
        _title.Text = ItemDataOf(challengeType)?.GetChallengeTypeTitle() ?? "";
        _energy.Follow();
        _list.Reload(_levels.Count + 1);
        var passed = ChallengeLevelView.ChallengeGameProgress.GetChallengeTypeProgress(challengeType);
        _list.JumpTo((number == AtProgress ? passed : number) - 1);
    }

    protected override void OnClose() => _energy.Stop();

    private void Bind(Cell cell, int index)
    {
        (cell.Level.Panel.Active, cell.ComingSoon.Panel.Active) = (index < _levels.Count, index == _levels.Count);
        if (index < _levels.Count)
            cell.Level.ReFreshData(_levels[index]);
    }
}
