/*
 * Runs the rating dialog from the first tap on a star to the thanks. Five stars go straight to
 * ShowRateThank; fewer open the advice form, whose submit button writes a mail and then shows the
 * thanks. ShowRateThank updates the rating counters, on which TryInAppReview bases its decision
 * about the store's review. OnClose reports the final number of stars, whether the player rated or
 * declined.
 */
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Home.Rating;

/// <summary>Asks for stars. Five may lead on to the store's review; fewer lead to a form whose advice is sent by mail.</summary>
[View("Views/RateView")]
public sealed partial class RateView : ViewBase
{
    private const int MostStars = StarChoice.MostStars;
    private const float rateStarPosY = 95.5f;
    private const float AdviceHeight = 980;
    private const float ThanksHeight = 596;

    /// <summary>
    /// Stays 0 until a star is tapped, so closing at once is reported as 0.
    /// </summary>
    private int rateStarNum;
    private bool showIsInLevel;

    public override string ClassName => "RateView";
    public override string ViewName => "rate";
    public override EViewLayer ViewLayer => EViewLayer.TipLayer;
    public override EViewShow ViewShow => EViewShow.Scale;
    public override EViewClose ViewClose => EViewClose.None;
    public override bool DontDestroy => false;

    private static LocalData Flags => GameGlobalData.LocalData;

    /// <summary>
    /// Does nothing, so that the dialog is left by its own buttons.
    /// </summary>
    public override void Back()
    {
    }

    protected override void OnInitView()
    {
        _btnSubmit.Clicked += OnSubmitCallMobileEmail;
        _btnOK.Clicked += CloseSelf;
        _btnClose.Clicked += OnDecline;
        _inputFieldAdviceContent.Changed += FixSpace;
    }

    /// <summary>May be told whether it shows during a level.</summary>
    protected override void OnShow(object?[] datas)
    {
        // Null, an empty array or a first item other than true all give false.
        showIsInLevel = datas is [true, ..];
        Analytics.RateImp(showIsInLevel);
        LevelManager.Instance.ADPause();
    }

    protected override void OnClose()
    {
        Flags.RecordRateData(rateStarNum == MostStars);
        Analytics.RateNow($"{rateStarNum}", showIsInLevel);
    }

    /// <summary>
    /// Qualifies if each counted rating so far had five stars, or if the streak is long enough. A
    /// first rating of five gives streak 1 and count 1, and qualifies. After one lower rating the
    /// count is 2 at streak 1, so with continue_rate5_nums at 2 another five is needed. A flag
    /// already set stays set.
    /// </summary>
    private static void TryInAppReview()
    {
        var config = GameConfig.GetConfig<GameRateConfig>();
        var streak = ++Flags.continuousRate5StarNums;
        Flags.canShowAppReview |= streak == Flags.playerRateNums || streak >= config.continue_rate5_nums;

        // RateAndReview clears the flag and saves by itself; the other branch saves the flag for
        // later.
        if (Flags.canShowAppReview && config.app_review_treasures_no <= 0)
            AppRating.Instance.RateAndReview(openStoreOnError: false);
        else
            Flags.AsyncSaveData();
    }

    private void OnDecline()
    {
        Flags.ResetContinuousRate5StarNums();
        CloseSelf();
    }

    /// <summary>
    /// Swaps each space for a no-break space, one character for one; the mail carries them too.
    /// </summary>
    private void FixSpace(string text) => _inputFieldAdviceContent.Text = text.Replace(' ', '\u00A0');

    private void OnStarClick(int stars)
    {
        rateStarNum = stars;
        // Blocks further taps until the slide in AskForAdvice ends. The stars then work again, so
        // the rating can still be changed while the form is open, even to five. Four stars get the
        // thankful wording but still lead to the form.
        EnableStarClick(false);
        (_title.Key, _advice.Key) = stars >= MostStars - 1
            ? ("rate/thank_rate_title", "rate/thank_rate_content")
            : ("rate/advice_title", "rate/advice_content");

        if (stars == MostStars)
            ShowRateThank();
        else
            AskForAdvice();
    }

    private void EnableStarClick(bool isEnabled) => _objRate.Interactable = isEnabled;

    private void AskForAdvice()
    {
        _imgPanelBg.Height = AdviceHeight;
        _objThumbRate.Active = false;
        _objRate.SlideYTo(rateStarPosY, 0.5f).OnComplete(() =>
        {
            _objAdviceRate.Active = true;
            EnableStarClick(true);
        });
    }

    private void OnSubmitCallMobileEmail()
    {
        // Reads the rating as it stands now, which may differ from the first tap.
        MailTemplate.SendRateMail(_inputFieldAdviceContent.Text, rateStarNum);
        ShowRateThank();
    }

    private void ShowRateThank()
    {
        // A star tapped just before would bring the form back at the end of its slide.
        _objRate.KillTweens();
        _btnClose.Active = _objThumbRate.Active = _objRate.Active = _objAdviceRate.Active = false;
        _imgPanelBg.At(0, 150).Height = ThanksHeight;
        _objThanksRate.Active = true;

        // Must come before TryInAppReview, which compares the streak with this count. A rating
        // below five ends the streak.
        Flags.playerRateNums++;
        if (rateStarNum == MostStars)
            TryInAppReview();
        else
            Flags.ResetContinuousRate5StarNums();
    }
}
