using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Records;

namespace Tarnel.Game.Modes.ChallengeCoin.Energy;

/// <summary>The stored energy, in units of one second of refilling.</summary>
public sealed class EnergyData : NativeDataBase<EnergyData>
{
    public int energy;

    /// <summary>In points.</summary>
    public int max_energy;

    /// <summary>The instant up to which refilling has been counted. It carries its offset, so time zones cannot move it.</summary>
    public DateTimeOffset saveTime;

    /// <summary>The points that analytics was last told of.</summary>
    private int c;

    /// <summary>Off while the record loads, whose saves are not reported.</summary>
    internal bool ReportsPoints { get; set; }

    internal int Points => energy / EnergySystem.RecoverOneTimeCount;

    internal int MaxUnits => max_energy * EnergySystem.RecoverOneTimeCount;

    /// <summary>Whole seconds; below zero when the clock has been set back.</summary>
    internal long UncountedSeconds => (WallClock.UtcNow - saveTime).Ticks / TimeSpan.TicksPerSecond;

    public override void Init()
    {
        if (max_energy is <= 0 or > EnergySystem.SubscriptionMaxEnergy)
            max_energy = EnergySystem.NormalMaxEnergy;

        if (saveTime != default)
        {
            UpDataTime();
            return;
        }

        energy = MaxUnits;
        saveTime = WallClock.LocalNow;
        Save(isPromptly: true);
    }

    /// <summary>Catches up with the time for which the game was closed.</summary>
    public void UpDataTime()
    {
        Count(UncountedSeconds);
        Save(isPromptly: true);
    }

    public void AddEnergy(long seconds)
    {
        var before = Points;
        Count(seconds);
        Save();
        if (Points != before)
            Analytics.HPPoints("earn", before, Points - before, Points);
    }

    public override void Save(bool isPromptly = false)
    {
        base.Save(isPromptly);
        if (!ReportsPoints || Points == c)
            return;

        Analytics.SetUserProperty(Analytics.PropertyHp, Points);
        c = Points;
    }

    private void Count(long seconds)
    {
        energy = (int)Math.Max(0, Math.Min(energy + seconds, MaxUnits));
        saveTime = WallClock.ToLocal(saveTime.ToUniversalTime() + TimeSpan.FromSeconds(seconds));
    }
}
