using Tarnel.Engine.UI;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Foundation.StartUp;

public sealed partial class SplashView
{
    /// <summary>
    /// The large pictures that the splash draws, which a launch decodes while its window opens, so that the first thing a
    /// player sees is sharp from its first frame. The bar's are small enough to be drawn whole from the first.
    /// </summary>
    public static IReadOnlyList<string> Pictures => ["Art/splash", "Art/logo"];

    protected override Element Build() => new Element(
        Kit.Picture("splash").Fill(),
        Kit.Picture("logo").At(Anchor.Top, 0, -230).Bobbing(8),
        Kit.Bar(Tone.Amber).Wide(760).At(Anchor.Bottom, 0, 170).As(out _slider)).Fill().Solid();
}
