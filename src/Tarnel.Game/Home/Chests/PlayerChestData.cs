using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Foundation.Utilities;

namespace Tarnel.Game.Home.Chests;

/// <summary>Where the player stands on the chest's track.</summary>
public sealed class PlayerChestData : NativeDataBase<PlayerChestData>
{
    /// <summary>The open period, in which finds count, rather than the cold one.</summary>
    public bool isOpen;

    /// <summary>The end of the period; 0 until the track has started.</summary>
    public int endTimestamp;

    public int grade;

    /// <summary>The finds toward the present grade.</summary>
    public int collect_num;

    public override void Init() => (endTimestamp, collect_num) = (Math.Max(0, endTimestamp), StoredCount.Sane(collect_num));

    public void FirstOpenChest(ChestConfig config)
    {
        BeginPeriod(open: true, TimeUtil.GetCurrentTimeStamp(), config);
        Save(isPromptly: true);
    }

    /// <summary>Begins the next period where this one ends. The caller saves.</summary>
    public void SwitchStatus(ChestConfig config) => BeginPeriod(!isOpen, endTimestamp, config);

    /// <summary>
    /// A period begun under a clock far ahead would keep its end once the clock is right again, years off or where the time
    /// stamps end: one that ends further from now than its whole length begins again now, with its grade and finds, so that
    /// no grade is paid twice.
    /// </summary>
    public void KeepWithinLength(ChestConfig config, int now)
    {
        var length = config.GetStatusDuration(isOpen);
        if ((long)endTimestamp - now <= length)
            return;

        endTimestamp = TimeUtil.AddSeconds(now, length);
        Save(isPromptly: true);
    }

    public void AddFindCount(int num)
    {
        collect_num += num;
        Save();
    }

    public void AddGrade(ChestConfig config)
    {
        (grade, collect_num) = (grade + 1, 0);
        if (grade > ChestRewardConfig.Instance?.rewards.Count)
            CompleteAllChest(config);
        else
            Save();
    }

    /// <summary>Ends the period early: the next begins now.</summary>
    public void CompleteAllChest(ChestConfig config)
    {
        BeginPeriod(!isOpen, TimeUtil.GetCurrentTimeStamp(), config);
        Save(isPromptly: true);
    }

    /// <summary>A period that would end past the time stamps' range ends at its end, which never passes.</summary>
    private void BeginPeriod(bool open, int start, ChestConfig config) =>
        (isOpen, grade, collect_num, endTimestamp) = (open, 1, 0, TimeUtil.AddSeconds(start, config.GetStatusDuration(open)));
}
