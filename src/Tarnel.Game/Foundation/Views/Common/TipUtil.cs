namespace Tarnel.Game.Foundation.Views.Common;

public static class TipUtil
{
    /// <summary>Shows a text, as it is, for a moment. A request made while another toast shows is dropped.</summary>
    public static void ShowTip(string content) => ViewMgr.Instance.ShowView<TipView>(content);
}
