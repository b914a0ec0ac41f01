/*
 * Builds the chest's tappable sign, with its ring, icon, find count and time plate, and beside it
 * the hint plate. Build hands the elements that change later to fields through As, and the other
 * half of the class fills those fields, so Build has to run before any of them is used.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Chests;

public sealed partial class LevelChestWidget
{
    private Button _chestBtn = null!;
    private Picture _chestIcon = null!, _progressBar = null!;
    private Box _imgTimerBg = null!;
    private Element _desPanel = null!;
    private Label _desText = null!, _progressCount = null!, _timeText = null!;

    /// <summary>
    /// The hint plate is hidden by opacity alone and stays in the tree, so Untouchable keeps it
    /// from taking taps while it is faded out.
    /// </summary>
    protected override Element Build() => new Element(
        Kit.Tappable(
            Kit.Icon("sign-plate", 184),
            Kit.Icon("ring", 164).Tinted(Theme.Green).Filled(FillMode.Radial).As(out _progressBar),
            new Picture().Sized(118).At(0, 14).As(out _chestIcon),
            Kit.Label("", Theme.SmallOnArt).OneLine().Floating().At(0, -54).As(out _progressCount),
            new Box(Theme.Plum, 24, Kit.Label("", Theme.Note with { Bold = true }).OneLine().As(out _timeText))
                .Bordered(3, Theme.Cream).Sized(176, 50).Floating().At(0, -106).As(out _imgTimerBg)).As(out _chestBtn),
        Kit.Plate(Kit.Label("", Theme.Small).As(out _desText))
            .Wide(460).Floating().At(Anchor.Left, -Theme.Gap).Pivoted(Anchor.Right).Untouchable().As(out _desPanel));
}
