using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI.Controls;

namespace Tarnel.Game.GameServices.Ads.Views;

/// <summary>A button that is paid for with either an ad or coins, and shows the icon of whichever applies.</summary>
public sealed class ADButton(Button _button, SceneObject? _transAD, SceneObject? _transCoin, Func<bool> _checkShowADDel) : Component
{
    public void SetBtnClickable(bool isClickable)
    {
        _button.Active = isClickable;
        SetButtonInteracbable(isClickable);
    }

    public void SetButtonInteracbable(bool isInteractable) => _button.Interactable = isInteractable;

    public void RefreshButtonStatus()
    {
        try
        {
            var showsAd = _checkShowADDel();
            if (_transAD is not null && _transCoin is not null)
                (_transAD.Active, _transCoin.Active) = (showsAd, !showsAd);
        }
        catch (Exception exception)
        {
            GameLog.LogError("Adbutton error" + exception);
        }
    }
}
