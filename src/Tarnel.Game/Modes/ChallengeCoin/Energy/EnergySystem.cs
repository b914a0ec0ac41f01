using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Foundation.Scheduling;

namespace Tarnel.Game.Modes.ChallengeCoin.Energy;

/// <summary>Owns the energy that challenge levels cost. It refills by a point a minute, also while the game is closed.</summary>
[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public sealed class EnergySystem : MonoSingleton<EnergySystem>
{
    public const int NormalMaxEnergy = 60;
    public const int SubscriptionMaxEnergy = 120;

    /// <summary>The units in a point, which are also the seconds that it takes to refill.</summary>
    public const int RecoverOneTimeCount = 60;

    /// <summary>The points that one start of a challenge level costs.</summary>
    public const int openLevelUseEnergyCount = 10;

    private EnergyData energyData = null!;
    private float time;

    public int EnergyCount => energyData.Points;

    public bool IsEnergyFull => EnergyCount >= energyData.max_energy;

    public int GetMaxEnergyCount() => energyData.max_energy;

    /// <summary>The seconds until the next point; 0 when full.</summary>
    public int GetNextPointTime() =>
        IsEnergyFull ? 0 : Math.Clamp(RecoverOneTimeCount - energyData.energy % RecoverOneTimeCount, 0, RecoverOneTimeCount);

    /// <summary>Spends points. It is for the caller to see that there are enough.</summary>
    public void UseEnergyCount(int num)
    {
        var before = EnergyCount;
        energyData.energy -= num * RecoverOneTimeCount;
        Analytics.HPPoints("spend", before, num, EnergyCount);
        energyData.saveTime = WallClock.LocalNow;
        energyData.Save(isPromptly: true);
    }

    /// <summary>The testers' refill, in points.</summary>
    public void AddEnergy(int count)
    {
        energyData.energy = Math.Min(energyData.energy + count * RecoverOneTimeCount, energyData.MaxUnits);
        energyData.Save();
    }

    public void SetEnergyMaxValue(bool isSubscribe)
    {
        // Time spent at a full bar must not be paid out under a higher maximum.
        if (IsEnergyFull)
            energyData.saveTime = WallClock.LocalNow;

        energyData.max_energy = isSubscribe ? SubscriptionMaxEnergy : NormalMaxEnergy;
        EventMgr.Instance.Raise(new EventChallengeMaxEnergyChange());
        energyData.Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        energyData = NativeDataManager.GetNativeData<EnergyData>("EnergyData");
        CoroutineTools.Instance.AddUpdateFunction(UpdateTime);
        energyData.ReportsPoints = true;
    }

    private void UpdateTime()
    {
        if (IsEnergyFull)
            return;

        if (time < 1)
        {
            time += GameTime.Delta;
            return;
        }

        time = 0;
        if (energyData.UncountedSeconds is >= 1 and var seconds)
            energyData.AddEnergy(seconds);
    }
}
