using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.FindIt.Lives;

/// <summary>One life on the lives bar. A lost one leaves its outline behind.</summary>
public sealed class Star : Widget
{
    private const float Size = 64;

    private Picture starImage = null!;

    public bool IsShow => starImage.Active;

    public void Show() => starImage.Active = true;

    public void Close() => starImage.Active = false;

    protected override Element Build() => Kit.Icon("star-empty", Size).With(Kit.Icon("star", Size).As(out starImage));
}
