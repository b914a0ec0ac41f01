using Tarnel.Engine.UI;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Foundation.StartUp;

public sealed partial class SplashView
{
    protected override Element Build() => new Element(
        Kit.Picture("splash").Fill(),
        Kit.Picture("logo").At(Anchor.Top, 0, -230).Bobbing(8),
        Kit.Bar(Tone.Amber).Wide(760).At(Anchor.Bottom, 0, 170).As(out _slider)).Fill().Solid();
}
