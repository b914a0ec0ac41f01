using Newtonsoft.Json;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Game.Foundation;
using Tarnel.Game.Foundation.Files;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Home.Rating;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Progress.Device;

/// <summary>
/// Flags and counters that belong to this device and are never backed up. The fields, in their order, are the file;
/// a change made straight to one is written with the next save.
/// </summary>
public sealed class LocalData
{
    [JsonProperty] private bool _haveSeeInterAD;
    [JsonProperty] private bool _haveFinishRate;
    [JsonProperty] private bool _haveRate5;
    [JsonProperty] private int _lastRateTimestamp;

    /// <summary>Finds still to go before the rating prompt may show again.</summary>
    public int showRateNeedFindTreasureNo;

    public int playerRateNums;
    public int continuousRate5StarNums;
    public bool canShowAppReview;

    /// <summary>Finds still to go before the store's review is offered.</summary>
    public int showAppReviewNeedFindTreasureNo;

    [JsonProperty] private bool _isUnlockedEvents;

    /// <summary>When the daily event's red dot was last raised.</summary>
    public int lastEventTimestamp;

    [JsonProperty] private bool _havePassedNoviceGuidance;
    [JsonProperty] private bool _haveShowMatchDescriptionPageView;
    [JsonProperty] private bool _isFirstEnterTheGame = true;
    [JsonProperty] private bool _isNewDay;

    /// <summary>The time of the latest launch.</summary>
    public int lastGameTimestamp;

    public int nonIAPCoin;
    public int iapCoin;
    public int lastIAPTimestamp;
    public bool deleteOnceEventsABAssets;

    private bool _isAsyncSave;

    public bool HaveSeeInterAD { get => _haveSeeInterAD; set => SaveIfChanged(ref _haveSeeInterAD, value); }

    public bool HaveFinishRate { get => _haveFinishRate; set => SaveIfChanged(ref _haveFinishRate, value); }

    public int LastRateTimestamp { get => _lastRateTimestamp; set => SaveIfChanged(ref _lastRateTimestamp, value); }

    public bool HaveRate5 => _haveRate5;

    public bool IsUnlockedEvents { get => _isUnlockedEvents; set => Save(out _isUnlockedEvents, value); }

    /// <summary>This launch is on another day of the local calendar than the one before.</summary>
    public bool IsNewDay { get => _isNewDay; set => Save(out _isNewDay, value); }

    public bool IsFirstEnterTheGame { get => _isFirstEnterTheGame; set => Save(out _isFirstEnterTheGame, value); }

    public bool HavePassedNoviceGuidance { get => _havePassedNoviceGuidance; set => Save(out _havePassedNoviceGuidance, value); }

    public bool HaveShowMatchDescriptionPageView
    {
        get => _haveShowMatchDescriptionPageView;
        set => Save(out _haveShowMatchDescriptionPageView, value);
    }

    private static GameRateConfig RateConfig => GameConfig.GetConfig<GameRateConfig>();

    /// <summary>A failure is logged; the record stays in memory for the next save.</summary>
    public void SaveData()
    {
        try
        {
            FileTools.WriteTextFile(GameDefine.GameGlobalLocalData, SerializeTools.JsonUtilityObjToString(this));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            FirebaseUtil.LogException(exception);
        }
    }

    /// <summary>Saves in the background after this frame, or at once should the game end first.</summary>
    public void AsyncSaveData()
    {
        if (!_isAsyncSave)
            SaveInBackground().Forget();
    }

    public void RecordRateData(bool haveRate5)
    {
        (_haveFinishRate, _haveRate5, _lastRateTimestamp) = (true, haveRate5, TimeUtil.GetCurrentTimeStamp());
        SaveData();
    }

    /// <summary>
    /// Whether enough whole days have passed since the last rating to ask again. A rating that the clock puts after now was
    /// given under a clock far ahead, or before it was set back: its days begin again now, rather than at that time.
    /// </summary>
    public bool IsMoreLastRatePopDays()
    {
        if (TimeUtil.SecondsSince(_lastRateTimestamp) < 0)
            LastRateTimestamp = TimeUtil.GetCurrentTimeStamp();

        return TimeUtil.SecondsSince(_lastRateTimestamp) / TimeUtil.DAY_TO_SECOND >= RateConfig.last_pop_gap_days;
    }

    public void UpdatePayTimestamp() => Save(out lastIAPTimestamp, TimeUtil.GetCurrentTimeStamp());

    public void ResetRateFindTreasureNo() => showRateNeedFindTreasureNo = RateConfig.finish_treasures_no;

    public void MinusRateFindTreasureNo() => CountDown(ref showRateNeedFindTreasureNo, RateConfig.finish_treasures_no);

    public void MinusAppReviewFindTreasureNo() => CountDown(ref showAppReviewNeedFindTreasureNo, RateConfig.app_review_treasures_no);

    public void ResetContinuousRate5StarNums()
    {
        continuousRate5StarNums = 0;
        AsyncSaveData();
    }

    private static void CountDown(ref int left, int start) => left = (left <= 0 ? start : left) - 1;

    private void Save<T>(out T field, T value)
    {
        field = value;
        SaveData();
    }

    private void SaveIfChanged<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
            Save(out field, value);
    }

    private async Task SaveInBackground()
    {
        _isAsyncSave = true;
        GameRun.Current.Quitting += SaveData;
        await Delay.Frame();
        await FileUtil.WriteFileAsync(GameDefine.GameGlobalLocalData, SerializeTools.JsonUtilityObjToString(this));
        GameRun.Current.Quitting -= SaveData;
        _isAsyncSave = false;
    }
}
