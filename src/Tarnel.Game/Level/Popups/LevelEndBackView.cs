/*
 * Shows a backdrop whose confetti is active only while the view is open. Build creates the
 * particles hidden, OnShow switches them on, and OnClose switches them off again, so that the next
 * showing starts from the same hidden state.
 */
using Tarnel.Engine.Animation.Particles;
using Tarnel.Engine.UI;
using Tarnel.Game.Level.Hud.Feedback;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.Popups;

/// <summary>The backdrop with confetti behind the result of a level. The result view closes it.</summary>
[View("Views/LevelEndBackView", IsPreCache = true)]
public sealed class LevelEndBackView : ViewBase
{
    private ParticleView PSConfetti = null!;

    public override string ClassName => "";

    public override string ViewName => "";

    public override EViewLayer ViewLayer => EViewLayer.PopLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;

    /// <summary>
    /// Does nothing, so a back request leaves the backdrop in place.
    /// </summary>
    public override void Back()
    {
    }

    protected override Element Build() =>
        new Element(Kit.Backdrop(), new ParticleView(Sparkles.Confetti()).At(Anchor.Top, 0, 60).Hidden().As(out PSConfetti)).Fill();

    protected override void OnShow(object?[] datas) => PSConfetti.Active = true;

    protected override void OnClose() => PSConfetti.Active = false;
}
