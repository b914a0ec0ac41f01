namespace Tarnel.Game.Foundation.Views.Common;

public static class DialogUtil
{
    /// <summary>Asks a yes-or-no question. A request made while another question stands is dropped.</summary>
    public static void ShowDialog(string titleILKey, string contentILKey, Action? actionYes = null, Action? actionNo = null) =>
        ViewMgr.Instance.ShowView<DialogView>(titleILKey, contentILKey, actionYes, actionNo);
}
