/*
 * Builds the hidden plate and, once the stars exist, shows and scales it so that long rows still
 * fit.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.FindIt.Lives;

public sealed partial class StarTableScreen
{
    private const int StarsAtFullSize = 6;

    private Element _plate = null!;

    protected override Element Build() => new Element(
        Kit.Plate(Kit.Row(4).As(out starBooth)).Padded(new Edges(24, 10, 24, 16)).Hidden().As(out _plate)).Untouchable();

    private void FitToStars()
    {
        _plate.Active = stars.Count > 0;
        // Eight stars give 0.75; zero stars divide to infinity, which Min turns into 1.
        _plate.LocalScale = new Vector2(Math.Min(1, (float)StarsAtFullSize / stars.Count));
    }
}
