/*
 * Polls a picked level's progress while the prompt is shown and opens the level at 1. OnShow takes
 * the level from the first argument, starts its downloads and registers ThisUpdate, which OnClose
 * removes again. Closing by the button only ends the polling: the downloads are not cancelled
 * here, and the level is not opened.
 */
using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Foundation.Views.Common;

namespace Tarnel.Game.Content.Prompts;

/// <summary>Shows how far a picked level's files have come, and opens the level when all are here.</summary>
[View("Views/DownLoadingAssetsTipView", IsPreCache = true)]
public sealed partial class DownLoadingAssetsTipView : InstantTipLayerView
{
    /// <summary>Seconds between two steps of the spinner.</summary>
    private const float _time = 0.125f;

    private ShowProgressLevelBase? showProgressLevel;
    private float _curtime;

    public override string ClassName => "DownloadingPopupView";

    public override string ViewName => "downloading_popup";

    /// <summary>
    /// The cast cuts off the fraction, so 0.999 shows as 99% and 100% waits for a full 1.
    /// </summary>
    public static string GetProgressText(float fraction) => $"{(int)(fraction * 100)}%";

    protected override void OnInitView()
    {
        downLoadProgressText.Active = false;
        _btnOK.Clicked += CloseSelf;
    }

    protected override void OnShow(object?[] datas)
    {
        _loadImage.FillAmount = 0;
        // Without an argument, or with one of another type, this is null: the percentage stays
        // hidden and only the spinner turns.
        showProgressLevel = datas.FirstOrDefault() as ShowProgressLevelBase;
        showProgressLevel?.Show();
        downLoadProgressText.Active = showProgressLevel is not null;
        CoroutineTools.Instance.AddUpdateFunction(ThisUpdate);
    }

    protected override void OnClose()
    {
        showProgressLevel = null;
        downLoadProgressText.Active = false;
        CoroutineTools.Instance.RemoveUpdateFunction(ThisUpdate);
    }

    private void ThisUpdate()
    {
        TurnSpinner();
        if (showProgressLevel is not { } level)
            return;

        var progress = level.GetProgress();
        downLoadProgressText.Text = GetProgressText(progress);
        // CloseSelf leads to OnClose, which drops the level and the update, so the level is not
        // opened again by a later frame.
        if (progress >= 1)
        {
            GameLog.Log("打开关卡");
            Log.Guard(level.OpenLevel);
            CloseSelf();
        }
    }

    private void TurnSpinner()
    {
        // The ring shows activity, not progress. It grows by a tenth whenever more than 0.125
        // seconds have gathered and falls back to empty at 1, so a turn of about ten steps takes
        // at least 1.25 seconds.
        _curtime += GameTime.Delta;
        if (_curtime <= _time)
            return;

        _curtime = 0;
        var fill = _loadImage.FillAmount + 0.1f;
        _loadImage.FillAmount = fill >= 1 ? 0 : fill;
    }
}
