/*
 * Builds the download prompt's dialog, in which an amber ring fills radially over a sand one.
 * Build stores the button, the amber ring and the percentage label in fields, through which the
 * view's logic wires and updates them.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Content.Prompts;

public sealed partial class DownLoadingAssetsTipView
{
    private const float RingSize = 340;

    /// <summary>
    /// The three fields are filled by As while Build runs and must not be used before it.
    /// </summary>
    private Button _btnOK = null!;
    private Picture _loadImage = null!;
    private Label downLoadProgressText = null!;

    protected override Element Build() => Kit.Dialog(
        Kit.Title("download/title"),
        new Element(
            Kit.Icon("ring", RingSize).Tinted(Theme.Sand),
            Kit.Icon("ring", RingSize).Tinted(Theme.Amber).Filled(FillMode.Radial).As(out _loadImage),
            Kit.Icon("world-map", 170).Bobbing(6)),
        Kit.Label("", Theme.Heading).OneLine().As(out downLoadProgressText),
        Kit.Text("download/body"),
        Kit.PrimaryButton("ok").As(out _btnOK));
}
