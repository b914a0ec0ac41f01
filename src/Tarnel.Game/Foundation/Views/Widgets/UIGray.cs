using Tarnel.Engine.UI;

namespace Tarnel.Game.Foundation.Views.Widgets;

/// <summary>Draws pictures of the interface in grey.</summary>
public static class UIGray
{
    public static void SetUIGray(Element graphic) => graphic.Greyed = true;

    public static void Recovery(Element graphic) => graphic.Greyed = false;
}
