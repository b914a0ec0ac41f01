/*
 * Puts the values behind the rating prompt on the debug panel. The two counts of treasures still
 * to find are read-only, and the others can be changed to try out a case.
 */
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Home.Rating;
using Tarnel.Platform.DebugPanel;

namespace Tarnel.Game.Debug.Options;

// What decides when the rating prompt shows.
public sealed partial class DebugOptions
{
    [Option(CAT_Rate, "显示评分弹窗还需要找到宝藏数量")]
    public int ShowRateNeedFindTreasureNo => Flags.showRateNeedFindTreasureNo;

    /// <summary>
    /// The out form writes straight into the field of LocalData. A property cannot be passed by
    /// out, which is what the delegate form of Set is for.
    /// </summary>
    [Option(CAT_Rate, "玩家评分次数")]
    public int PlayerRateNums { get => Flags.playerRateNums; set => Set(out Flags.playerRateNums, value); }

    [Option(CAT_Rate, "玩家连续评过5星的次数")]
    public int ContinuousRate5StarNums { get => Flags.continuousRate5StarNums; set => Set(out Flags.continuousRate5StarNums, value); }

    [Option(CAT_Rate, "显示系统评分还需要找到的宝藏数量")]
    public int ShowAppReviewNeedFindTreasureNo => Flags.showAppReviewNeedFindTreasureNo;

    [Option(CAT_Rate, "是否看过插屏广告")]
    public bool HaveSeeInterAD { get => Flags.HaveSeeInterAD; set => Set(() => Flags.HaveSeeInterAD = value); }

    [Option(CAT_Rate, "是否显示过评分弹窗")]
    public bool HaveShowRate { get => Flags.HaveFinishRate; set => Set(() => Flags.HaveFinishRate = value); }

    [Option(CAT_Rate, "上次评分时间", Step = TimeUtil.DAY_TO_SECOND)]
    public int LastRateTimestamp { get => Flags.LastRateTimestamp; set => Set(() => Flags.LastRateTimestamp = value); }

    /// <summary>
    /// Goes directly to the view, without looking at the values above.
    /// </summary>
    [Option(CAT_Rate, "显示评分界面")]
    public void ShowRateView() => Open<RateView>();
}
