using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;

namespace Tarnel.Game.Foundation.Views.Widgets;

/// <summary>Stretches its element over the screen's safe area.</summary>
public sealed class AdapterSafeArea : Component
{
    private Rect _lastSafeArea;

    /// <summary>Anchors a panel to an area of the screen, with its bottom raised by some pixels.</summary>
    internal static void Fit(SceneObject panel, Rect area, float raisedBy) =>
        (panel as Element)?.Spanning((area.Min + new Vector2(0, raisedBy)) / Screen.Size, area.Max / Screen.Size);

    protected override void OnCreate() => Refresh();

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        if (Screen.SafeArea != _lastSafeArea)
            Fit(Owner, _lastSafeArea = Screen.SafeArea, raisedBy: 0);
    }
}
