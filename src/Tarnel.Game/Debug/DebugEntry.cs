using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Game.Theming;
using Tarnel.Platform.DebugPanel;

namespace Tarnel.Game.Debug;

/// <summary>The testers' button that opens the debug panel. It floats above the game and can be dragged out of the way.</summary>
public sealed class DebugEntry : Widget
{
    /// <summary>The pointer's point in the parent when it came down.</summary>
    private Vector2 localMousePos;

    /// <summary>The button's own place at that moment.</summary>
    private Vector2 planeLocalPos;

    private static IDebugPanel DebugPanel => Services.Get<IDebugPanel>();

    private Element parentRectTransform => (Element)Panel.Parent!;

    protected override Element Build() => Kit.RoundButton("lady-beetle", Tone.Stone, 96).OnClick(OpenPanel).At(-492, 240).KeepingPlace();

    protected override void OnCreate()
    {
        DebugPanel.SetUp();
        DebugPanel.VisibilityChanged += isVisible => Panel.Active = !isVisible;
        Panel.PointerDown += OnPointerDown;
        Panel.Dragged += OnDrag;
    }

    private static void OpenPanel()
    {
        GameLog.Log("-------- Open Console --------");
        DebugPanel.Show();
    }

    private void OnPointerDown(Pointer pointer) =>
        (planeLocalPos, localMousePos) = (Panel.AnchoredPosition, parentRectTransform.ScreenToLocal(pointer.Position));

    private void OnDrag(Pointer pointer)
    {
        // A mouse can leave the window, where the button would be lost.
        var reach = parentRectTransform.Size / 2;
        var place = parentRectTransform.ScreenToLocal(pointer.Position) - localMousePos + planeLocalPos;
        Panel.AnchoredPosition = Vector2.Clamp(place, -reach, reach);
    }
}
