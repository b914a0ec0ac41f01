/*
 * Shows the rules of the match mode in a dialog that closes from its start button or its backdrop.
 * Build, in the layout half, creates both controls, and OnInitView wires them.
 */
using Tarnel.Engine.UI.Controls;
using Tarnel.Game.Progress.Device;

namespace Tarnel.Game.Modes.MatchEvents.Match;

/// <summary>The rules of the match mode, shown once on a device.</summary>
[View("Views/MatchTutorialView")]
public sealed partial class MatchTutorialView : ViewBase
{
    /// <summary>
    /// Build assigns both buttons through out parameters, so it must run before OnInitView.
    /// </summary>
    private Button _btnStart = null!;
    private Button _btnMask = null!;

    public override string ClassName => "MatchTutorialView";
    public override string ViewName => "match_tutorial";
    public override EViewLayer ViewLayer => EViewLayer.TipLayer;
    public override EViewShow ViewShow => EViewShow.Scale;
    public override EViewClose ViewClose => EViewClose.None;
    public override bool DontDestroy => false;

    protected override void OnInitView()
    {
        _btnStart.Clicked += CloseSelf;
        _btnMask.Clicked += CloseSelf;
        // Set on opening, not on closing, so the rules count as shown however the view is left.
        GameGlobalData.LocalData.HaveShowMatchDescriptionPageView = true;
    }
}
