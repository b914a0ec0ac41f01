using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Records;

namespace Tarnel.Game.Shop.AdFree;

/// <summary>What has happened today about the plans. A day begins at 03:00 local time, and a new one is noticed at launch.</summary>
public sealed class PlayerSubscriptionData : NativeDataBase<PlayerSubscriptionData>
{
    /// <summary>The hour at which a subscriber's day begins.</summary>
    public const int DayStartHour = 3;

    /// <summary>When the daily coins were last claimed, in local time.</summary>
    public DateTime lastReceiveTime;

    public bool hasReceiveSubBonus;

    /// <summary>A level has offered the plans today.</summary>
    public bool hasSeeSubscriptionPopup;

    /// <summary>The store id of the plan last granted.</summary>
    public string? subscriptionID;

    /// <summary>When a level last offered the plans, in local time.</summary>
    public DateTime lastPopupTime;

    /// <summary>A time that the clock puts after now counts as now: the clock was set back, and today is that day.</summary>
    public override void Init()
    {
        var now = WallClock.LocalNow.DateTime;
        var isSetBack = lastReceiveTime > now || lastPopupTime > now;
        (lastReceiveTime, lastPopupTime) = (Min(lastReceiveTime, now), Min(lastPopupTime, now));
        hasReceiveSubBonus &= DayOf(lastReceiveTime) == DayOf(now);
        hasSeeSubscriptionPopup &= DayOf(lastPopupTime) == DayOf(now);
        if (isSetBack)
            Save();
    }

    public void ShowSubscriptionPopup()
    {
        (lastPopupTime, hasSeeSubscriptionPopup) = (WallClock.LocalNow.DateTime, true);
        Save();
    }

    public void ReceiveBonus()
    {
        (lastReceiveTime, hasReceiveSubBonus) = (WallClock.LocalNow.DateTime, true);
        Save();
    }

    private static DateTime Min(DateTime time, DateTime now) => time > now ? now : time;

    /// <summary>The day to which a local time belongs: the small hours before 03:00 still belong to the day before.</summary>
    private static DateTime DayOf(DateTime local) =>
        local.Hour < DayStartHour && local.Date > DateTime.MinValue ? local.Date.AddDays(-1) : local.Date;
}
