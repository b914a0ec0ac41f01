/*
 * Asks before a running challenge level is left. Confirming goes through Leave, which tries an ad
 * first, to Exit, which closes the prompt and the level and reports an exit that is not a win.
 */
using LevelAndUI.Challenge;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.Modes.ChallengeCoin.Common;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Popups;

/// <summary>Asks whether to leave a challenge level, whose energy is then lost.</summary>
[View("Views/ChallengeGameExitView")]
public sealed class ChallengeGameExitView : TimedExitView
{
    public override string ClassName => "ExitView";

    public override string ViewName => "exit";

    protected override Element BuildQuestion() => Kit.Column(
        Kit.Hero(Kit.Icon("door", 240).With(Kit.Icon("energy", 120).Floating().At(Anchor.BottomRight, 24, -8))),
        Kit.Text("Challenges/exit_question")).FillWidth();

    protected override void Leave()
    {
        if (!ADService.Instance.TryShowInterstitialViewAD(Exit))
            Exit();
    }

    private void Exit()
    {
        // The view is looked up before anything closes and kept in a local, because it is still
        // needed for the report after CloseLevel has closed it.
        var levelView = ViewMgr.Instance.GetView<ChallengeLevelView>()!;
        CloseSelf();
        levelView.CloseLevel();
        levelView.ReportEnd(isSuccess: false, isExit: true);
    }
}
