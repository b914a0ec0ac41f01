/*
 * Offers one unit of a prop in return for watching an ad. The button reports the click and opens
 * the ad loading view, which is given RewardAction to call back. RewardAction resets the level's
 * ad time and runs the action from InitItem, which has to hand out the prop, as the tile does not.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Level;
using Tarnel.Game.Content.Assets;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.Items;

/// <summary>The tile that gives one prop for watching an ad.</summary>
public sealed class FreeProductItem : Widget
{
    private Picture _icon = null!;
    private PropsType _propsType;
    private EADVideoCategory _adCategory;
    private Action? _clickAction;

    public void InitItem(PropsType propsType, EADVideoCategory adCategory, Action? clickAction)
    {
        (_propsType, _adCategory, _clickAction) = (propsType, adCategory, clickAction);
        GameAssetMgr.GetPropsSprite(propsType, sprite => _icon.Sprite = sprite);
    }

    public void ShowAD()
    {
        // Reported before the ad is requested, so the count covers clicks whether or not a reward
        // follows.
        ReportClick(LevelPlace.Current);
        ADService.Instance.ShowADLoadingView(_adCategory, RewardAction);
    }

    public void RewardAction()
    {
        LevelManager.Instance.ResetADTime();
        _clickAction?.Invoke();
    }

    protected override Element Build() => ShopKit.Tile(
        new Picture().Sized(140).As(out _icon),
        Kit.Label("x1", Theme.Heading),
        Kit.SmallButton(Tone.Blue, "iap/free", "glyph-video").Named("btnAD").OnClick(ShowAD));

    private void ReportClick(LevelPlace place)
    {
        // Hourglasses are reported in the Challenge and Coin modes only; other pairs without a
        // case go unreported.
        switch (_propsType, place.Mode)
        {
            case (PropsType.Hourglasses, GameType.Challenge):
                Analytics.HourglassesRadsChallengeClk(place.Challenge, place.LevelID);
                break;
            case (PropsType.Hourglasses, GameType.Coin):
                Analytics.HourglassesRadsClk(place.Mode, place.LevelID);
                break;
            case (PropsType.Magnifier, GameType.Challenge):
                Analytics.HintRadsClkChallenge(place.Challenge, place.LevelID, place.Number);
                break;
            // Challenge is caught by the case above, so this one takes a magnifier click in the
            // remaining modes except None.
            case (PropsType.Magnifier, not GameType.None):
                Analytics.HintRadsClk(place.Mode, place.LevelID, place.Number);
                break;
        }
    }
}
