using System.Diagnostics.CodeAnalysis;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Formats.Level;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.GameServices.Tracking.Records;
using Tarnel.Game.Level.Hud.Props;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Modes.MatchEvents.Match;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.AdFree;

namespace Tarnel.Game.Level.Framework;

/// <summary>Holds the one level that can exist at a time, whatever its mode.</summary>
[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public sealed partial class LevelManager : MonoSingleton<LevelManager>
{
    private static readonly RunLocal<ELoadType> loadType = new();

    public GameType currentGameType;
    public ELevelType currentLevelType;
    public string currentMapID = "";
    public AnalyticsData mapAnalyticsData = new();
    public AnalyticsEventsData eventsAnalyticsData = new();

    /// <summary>The unscaled time at which the last load began.</summary>
    public float loadingTime = float.MinValue;

    public enum ELoadType
    {
        NoLoad,
        Loading,
        Loaded,
        Unloading,
    }

    /// <summary>The lock on the level slot. It alone tells whether a level is up: an unload clears neither pair.</summary>
    public static ELoadType LoadType
    {
        get => loadType.Value;
        set => loadType.Value = value;
    }

    /// <summary>The view of the pair that was last admitted, once it has one.</summary>
    public static LevelViewBase? ActiveView => Instance.ActiveLevelViewBase?.LevelViewBase;

    public static MapLevelBase? ActiveMap => Instance.ActiveLevelViewBase?.MapLevelBase;

    /// <summary>No clock of a level runs behind the plans, which outlast the pop-up that paused the level and led to them.</summary>
    public static bool IsOfferingPlans => ViewMgr.Instance.IsViewShow<SubscriptionView>();

    public UseMagnifier UseMagnifier => field ??= UseMagnifier.Create(Owner);

    public TreasureWhiteBackground TreasureWhiteBackground => field ??= TreasureWhiteBackground.Create(Owner);

    /// <summary>The pair that was last admitted to open.</summary>
    public LevelAndUIBase? ActiveLevelViewBase { get; set; }

    /// <summary>The pair that was last loaded or unloaded.</summary>
    public LevelAndUIBase? CurrentLevelAndUiBase { get; private set; }

    public float LoadingTime => loadingTime;

    /// <summary>Takes the level into the slot and loads its map; the pair's open awaits it.</summary>
    public Task<bool> LoadLevel(LevelAndUIBase pair, MapLevelBase levelBase, Action? failAction)
    {
        currentMapID = levelBase.MapID;
        CurrentLevelAndUiBase = pair;
        loadingTime = GameTime.UnscaledNow;
        currentGameType = levelBase.GameType;
        currentLevelType = levelBase.LevelType;
        if (currentLevelType == ELevelType.Find_It)
            PlayerDataMgr.Instance.playerData.SetMapIsOpen(currentMapID);

        mapAnalyticsData = AnalyticsData.GetAnalyticsData(currentGameType, currentMapID);
        return levelBase.LoadLevel(failAction);
    }

    /// <summary>Empties the slot's map; the pair's close awaits it. The clouds go once <paramref name="completeAction"/> has run.</summary>
    public async Task UnLoadLevel(LevelAndUIBase pair, MapLevelBase? levelBase, Action? completeAction)
    {
        CurrentLevelAndUiBase = pair;
        currentMapID = "";
        if (levelBase is null)
            return;

        await levelBase.UnLoadLevel(completeAction);
        EffecrManager.Instance.HitEffect();
    }

    public void UnLoadCurrentLevelAndUi(Action? completeAction = null) => CurrentLevelAndUiBase?.UnLoadLevel(completeAction);

    public void LoadFailUnLoadCurrentLevelAndUi(Action? completeAction) =>
        CurrentLevelAndUiBase?.UnLoadLevel(completeAction, loadFail: true);

    /// <summary>Unloads only the map, between two maps of a daily-event run; the view stays open and the slot loaded.</summary>
    public void UnLoadCurrentEventsLevel(Action? completeAction) => CurrentLevelAndUiBase?.MapLevelBase?.UnLoadLevel(() =>
    {
        currentMapID = "";
        completeAction?.Invoke();
        EffecrManager.Instance.HitEffect();
    }).Forget();

    /// <summary>Gives the active pair as that of one mode, and reports it when there is none or it is of another.</summary>
    public bool ConvertActiveLevelViewBase<T>([NotNullWhen(true)] out T? pair) where T : LevelAndUIBase
    {
        pair = ActiveLevelViewBase as T;
        if (ActiveLevelViewBase is null)
        {
            FirebaseUtil.LogException(new InvalidOperationException($"ActiveLevelViewBase is null. convert to {typeof(T).Name}"));
        }
        else if (pair is null)
        {
            SetCrashKeys(currentGameType, ActiveMap?.MapID);
            FirebaseUtil.LogException(new InvalidCastException($"Convert fail to {typeof(T).Name}"));
        }

        return pair is not null;
    }

    /// <summary>A per-frame callback, which the modes that count play time register.</summary>
    public void UpdateLevelTime() => LevelStatisticsData.mapTime += GameTime.Delta;

    /// <summary>Stops the clock of a daily-event run while a store or the exit prompt is open.</summary>
    public void PauseTiming() => SetTiming(false);

    public void ContinueTiming() => SetTiming(true);

    /// <summary>Names the level in the crash reports that follow.</summary>
    public static void SetCrashKeys(Enum? type, string? mapID)
    {
        FirebaseUtil.SetCustomData("level_type", type?.ToString() ?? "");
        FirebaseUtil.SetCustomData("map_id", mapID ?? "");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        eventsAnalyticsData = AnalyticsEventsData.GetAnalyticsData();
    }

    private void SetTiming(bool isTiming)
    {
        if (currentGameType == GameType.Events && ActiveView is { IsActived: true } view)
            view.IsTiming = isTiming;
    }
}
