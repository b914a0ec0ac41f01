/*
 * Polls for a rewarded ad on behalf of one request. OnShow resets the state, SetData then delivers
 * the request, and from there OnUpdate checks for an ad every 0.2 seconds. Once one is shown, its
 * dismissal closes the view, while a failure to display returns it to polling. The cancel button,
 * offered after five seconds, is the player's way out.
 */
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Game.Level.Framework;

namespace Tarnel.Game.GameServices.Ads.Views;

/// <summary>Covers the screen with a spinner until a rewarded ad is ready, shows it, and closes when it is dismissed.</summary>
[View("Views/ADLoadingView", IsPreCache = true)]
public sealed partial class ADLoadingView : ViewBase
{
    private const float _checkDelta = 0.2f;
    private const float SecondsBeforeCancel = 5;
    private const float DegreesPerSecond = 120;

    private float _checkTime;
    private Button _btnCacnel = null!;
    private Element _loadImage = null!;
    private Action? _rewardRewardAction;
    private Action? _cancelAction;
    private EADVideoCategory _category;
    /// <summary>
    /// False from OnShow until SetData, so that no ad is shown with the callbacks of an earlier
    /// request.
    /// </summary>
    private bool _isInit;
    /// <summary>
    /// True from the moment an ad is shown, which stops the polling; a failure to display clears
    /// it.
    /// </summary>
    private bool _hasShowAD;
    private bool isRotating;

    public override string ClassName => "ADLoadingView";

    public override string ViewName => "ad_loading";

    public override EViewLayer ViewLayer => EViewLayer.TipLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;

    public override bool DontDestroy => false;

    public void SetData(EADVideoCategory category, Action? rewardAction, Action? cancelAction)
    {
        _category = category;
        _rewardRewardAction = rewardAction;
        _cancelAction = cancelAction;
        // Must be set after OnShow, which clears it; otherwise OnUpdate would never start to poll.
        _isInit = true;
    }

    public void OnCancelBtnClick() => CloseSelf();

    /// <summary>
    /// Left empty, so that going back does not close the view.
    /// </summary>
    public override void Back()
    {
    }

    protected override void OnCreate() => _btnCacnel.Clicked += OnCancelBtnClick;

    protected override void OnShow(object?[] datas)
    {
        LevelManager.Instance.ADPause();
        _isInit = false;
        _hasShowAD = false;
        _btnCacnel.Active = false;
        StartRoutine(OfferCancelLater());
        isRotating = true;
    }

    protected override void OnClose()
    {
        isRotating = false;
        // CloseSelf leads here from the cancel button as well as from the ad's dismissal, so this
        // action does not mean that the player gave up.
        _cancelAction?.Invoke();
        // Ends an OfferCancelLater that is still waiting when the view closes within five seconds.
        StopAllRoutines();
    }

    protected override void OnUpdate()
    {
        // At 120 degrees per second a full turn takes 3 seconds.
        if (isRotating)
            _loadImage.LocalRotation += DegreesPerSecond * GameTime.Delta;

        if (!IsActived || !_isInit || _hasShowAD)
            return;

        _checkTime += GameTime.Delta;
        if (_checkTime < _checkDelta)
            return;

        _checkTime = 0;
        if (!ADService.Instance.IsRewardedADReady)
            return;

        // Set before the call, so that a failure reported during it can clear the flag again and
        // the polling resumes.
        _hasShowAD = true;
        ADService.Instance.ShowRewardedAD(_category.ToString(), _rewardRewardAction, failAction: _ => _hasShowAD = false, CloseSelf);
    }

    private IEnumerator OfferCancelLater()
    {
        yield return Wait.Seconds(SecondsBeforeCancel);
        _btnCacnel.Active = true;
    }
}
