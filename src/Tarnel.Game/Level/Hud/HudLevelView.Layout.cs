/*
 * Lays out the level view: the top bar and the dock as controls, with feedback behind them and
 * flying pictures in front. Build creates the dock and the reward flight before the tree that
 * holds them, and fills the fields that the rest of the view works with. Subclasses supply the
 * dock's content and, if they want, a status under the title.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Game.Level.Hud;
using Tarnel.Game.Level.Hud.Props;
using Tarnel.Game.Theming;

namespace LevelAndUI;

public abstract partial class HudLevelView<T, T2, T3>
{
    private const float EdgeGap = 20;
    private const float TitleWidth = 500;

    protected sealed override Element Build()
    {
        // BuildDockContent runs before Dock is assigned, so an override cannot use Dock on the
        // first build.
        Dock = new LevelDock(BuildDockContent(), magnifiersProp);
        rewardControl = new RewardControl(magnifiersProp.Panel);
        // Later children lie above earlier ones, which keeps effectParent and the reward flight
        // over the controls.
        return new Element(
            _clickedMiss,
            _clickedSuccessLabel,
            new Element(Kit.SafeArea(BuildTopBar()), Kit.AboveBanner(Dock)).Fill().As(out _controls),
            effectParent,
            rewardControl).Fill();
    }

    /// <summary>What the dock shows; it is as tall as this and spans the screen.</summary>
    protected abstract Element BuildDockContent();

    /// <summary>What stands under the title, such as lives or a clock; at most 500 wide and 200 tall.</summary>
    protected virtual Element? BuildStatus() => null;

    private Element[] BuildTopBar()
    {
        var left = Kit.Row(Theme.SmallGap,
            Kit.RoundButton("glyph-home").OnClick(Back).As(out _returnBtn),
            HasSettingsButton ? Kit.RoundButton("glyph-gear").OnClick(SettingBtnClick).Named("settingBtn") : null);
        var right = Kit.Row(Kit.RoundButton("shopping-bags", Tone.Amber).OnClick(StoreBtnClick).Named("storeBtn"));
        var title = Kit.Plate(Kit.Label(style: Theme.Strong with { LineHeight = 1 }).Tall(76).As(out _mapName))
            .Padded(new Edges(36, 8, 36, 16)).AtLeast(280, 0).AtMostWide(TitleWidth);
        // Only these two rows are handed to the move effect that UpBanner and DownBanner drive;
        // the title and the testers' buttons are not part of it.
        _moveEffect.AddLeft(left);
        _moveEffect.AddRight(right);
        return
        [
            Kit.Column(Theme.SmallGap, title, BuildStatus()).At(Anchor.Top, 0, -EdgeGap - 8),
            left.At(Anchor.TopLeft, EdgeGap, -EdgeGap),
            right.At(Anchor.TopRight, -EdgeGap, -EdgeGap),
            Kit.Column(Theme.SmallGap,
                Kit.RoundButton("hint", Tone.Stone, 96).OnClick(OneClickSearch).Named("oneClickSearchButton"),
                Kit.RoundButton("glyph-check", Tone.Stone, 96).OnClick(OneClickClearance).Named("oneClickClearance"))
                .At(Anchor.TopLeft, EdgeGap + 10, -160).Hidden().As(out _testerButtons),
        ];
    }
}
