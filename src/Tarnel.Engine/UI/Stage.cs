/*
 * Builds the root that Ui searches for hits and, on construction, hooks key, touch and wheel
 * routing into the current run, which must therefore exist by then.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.UI.Controls;

namespace Tarnel.Engine.UI;

/// <summary>The top of the interface's tree, scaled so that one unit below it is one pixel of the screen.</summary>
internal sealed class Stage : Element
{
    public Stage()
    {
        Name = "Interface";
        Size = Screen.Size;
        KeepAcrossScenes();
        Camera = Add(new InterfaceCamera { Order = int.MaxValue });
        // With the camera ten units tall, a screen 1920 pixels high has 192 pixels to a unit, so
        // the scale is 1/192.
        LocalScale = new Vector2(1 / Camera.PixelsPerUnit);
        // Overlays go last because Ui.FindHit tries children from the last backwards.
        this.With(Views, Overlays);

        var router = new PointerRouter();
        GameRun.Current.Loop.Add(FramePhase.Interface, TextInput.RouteKeys);
        GameRun.Current.Loop.Add(FramePhase.Interface, router.Route);
        GameRun.Current.Input.ScrollHandler = PointerRouter.RouteWheel;
    }

    public Camera Camera { get; }

    public Element Views { get; } = new Element().Named("Views").Fill();

    public Element Overlays { get; } = new Element().Named("Overlays").Fill();

    private protected override bool StandsAlone => true;
}
