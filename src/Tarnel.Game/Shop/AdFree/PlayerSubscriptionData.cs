/// <summary>What has happened today about the plans. A new day is noticed only at a launch from 03:00 on.</summary>
public sealed class PlayerSubscriptionData : NativeDataBase<PlayerSubscriptionData>
{
    private const int DayStartHour = 3;

    /// <summary>When the daily coins were last claimed, in local time.</summary>
    public DateTime lastReceiveTime;

    public bool hasReceiveSubBonus;

    /// <summary>A level has offered the plans today.</summary>
    public bool hasSeeSubscriptionPopup;

    /// <summary>The store id of the plan last granted.</summary>
    public string? subscriptionID;

    /// <summary>When a level last offered the plans, in local time.</summary>
    public DateTime lastPopupTime;

    public override void Init()
    {
        var now = WallClock.LocalNow;
        if (now.Hour < DayStartHour)
            return;
        hasReceiveSubBonus &= lastReceiveTime.Date == now.Date;
        hasSeeSubscriptionPopup &= lastPopupTime.Date == now.Date;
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
}
