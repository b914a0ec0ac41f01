/*
 * Builds the cover that hides a loading level, with a curtain of two halves that is animated by
 * clips made in code. The show plays "close" and the opening plays "open", so those clip names
 * must stay the same as in the calls that play them.
 */
using Tarnel.Engine.Animation;
using Tarnel.Engine.Animation.Skeletons;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Foundation.Views.Common;

public sealed partial class LoadingView
{
    private const float CurtainOffset = 110;
    private const float CurtainTravel = 880;

    private Label text = null!;
    private Element image = null!, bgImage = null!;
    private RotateSelf rotateSelf = null!;
    private SkeletonView skeletonGraphic = null!;

    protected override Element Build() => new Element(
        Kit.Page().As(out bgImage),
        new SkeletonView(Curtain()).As(out skeletonGraphic),
        Kit.Icon("hint", 380).At(0, 210).Bobbing(16).As(out image),
        Kit.Text("loading", Theme.HeadingOnArt).At(0, -90).As(out text),
        Kit.Spinner(out rotateSelf, 150).At(0, -260)).Solid();

    private static SkeletonData Curtain() => new()
    {
        Bones =
        [
            new("left") { Position = new Vector2(-CurtainOffset, 0), Picture = "Art/curtain-left" },
            new("right") { Position = new Vector2(CurtainOffset, 0), Picture = "Art/curtain-right" },
        ],
        Animations =
        [
            Draw("close", from: CurtainTravel, to: 0, seconds: 0.4f, Ease.OutCubic),
            Draw("open", from: 0, to: CurtainTravel, seconds: 0.6f, Ease.InSine),
        ],
    };

    /// <summary>
    /// Mirrors one travel onto both halves: the left takes the negated values, the right the plain
    /// ones. For "close" the left goes from -880 to 0 and the right from 880 to 0 in 0.4 seconds.
    /// </summary>
    private static AnimationClip Draw(string name, float from, float to, float seconds, Ease ease) => new AnimationClip(name)
        .Move("left", [(0, -from, 0), (seconds, -to, 0)], ease)
        .Move("right", [(0, from, 0), (seconds, to, 0)], ease);
}
