using System.Globalization;
using System.Runtime.Serialization;
using Tarnel.Engine.Storage;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Progress;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Modes.MatchEvents.Events.Schedule;

/// <summary>The remote settings of the daily event. One that a fetched value leaves out keeps its default.</summary>
[RemoteConfig]
public sealed class EventsRemoteConfig : RemoteConfig<EventsRemoteConfig>
{
    private const string Key = "new_events_config";
    private const int UsualLevels = 5;
    private const string UsualItemCounts = "5_5_10_10_10";

    /// <summary>A run of fewer whole minutes than this earns three stars.</summary>
    public int events_highest_reward = 3;

    /// <summary>A run of at least this many whole minutes earns one star.</summary>
    public int events_two_chest_rewards = 5;

    /// <summary>The coins of the three chests, joined by "_".</summary>
    public string number_of_events_gold_coins = "10_20_30";

    public int number_of_events_levels = UsualLevels;
    public int number_of_levels_required_to_unlock_the_events = 1;
    public int events_interstitial_cd = 45;

    /// <summary>The items to find in each level of a run, joined by "_".</summary>
    public string level_treasures_number = UsualItemCounts;

    /// <summary>The last fetched level count, which holds from launch until the next fetch.</summary>
    public static int Last_levels
    {
        get => Preferences.GetInt(Key + "_levels", -1);
        set
        {
            Preferences.SetInt(Key + "_levels", value);
            Preferences.Save();
        }
    }

    public override string remoteKey => Key;

    public override void OnInitDefaultValue()
    {
        if (Last_levels > 0)
            number_of_events_levels = Last_levels;
    }

    public override void OnFetchConfigSuccess()
    {
        Last_levels = number_of_events_levels;
        if (AllConfigManager.eventsTypesLevelConfig is null)
            EventMgr.Instance.AddListener<JudgeEventsLevelsCountEvent>(JudgeEventsLevelsCount);
        else
            JudgeEventsLevelsCount(null);
    }

    /// <summary>A run of no levels, or with item counts that are no numbers, could never be entered.</summary>
    [OnDeserialized]
    private void MendWhatWasRead(StreamingContext context)
    {
        if (number_of_events_levels <= 0)
            number_of_events_levels = UsualLevels;

        if (!level_treasures_number.Split('_').All(count => int.TryParse(count, CultureInfo.InvariantCulture, out _)))
        {
            GameLog.LogError($"level_treasures_number \"{level_treasures_number}\" is no list of whole numbers.");
            level_treasures_number = UsualItemCounts;
        }
    }

    private static void JudgeEventsLevelsCount(JudgeEventsLevelsCountEvent? loaded) =>
        EventsLevelsDataMgr.Instance.MatchLevelCount(GameConfig.GetConfig<EventsRemoteConfig>().number_of_events_levels);
}
