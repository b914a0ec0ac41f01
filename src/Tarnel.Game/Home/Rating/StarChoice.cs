using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Rating;

/// <summary>Five stars in a row. A tap lights the stars up to that one, and tells their count.</summary>
public sealed class StarChoice(Action<int> chosen) : Widget
{
    public const int MostStars = 5;

    private Picture[] _stars = [];

    public int Lit { get; private set; }

    protected override Element Build()
    {
        _stars = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon("star-empty", 128))];
        return Kit.Row(Theme.SmallGap, _stars.Select((star, i) => Kit.Tappable(star).OnClick(() => Choose(i + 1)).Named($"btnStar{i + 1}")));
    }

    private void Choose(int count)
    {
        SwitchStarimage(count);
        chosen(count);
    }

    private void SwitchStarimage(int count)
    {
        Lit = count;
        foreach (var (i, star) in _stars.Index())
            star.OverrideSprite = i < count ? Kit.Sprite("star") : null;
    }
}
