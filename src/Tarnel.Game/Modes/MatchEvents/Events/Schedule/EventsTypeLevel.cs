/// <summary>The event levels of one theme, from which a day's levels are drawn.</summary>
public sealed class EventsTypeLevel
{
    public EThemeType ThemeType;
    public EventLevelData[] Levels = [];

    /// <summary>The levels of today's file, or else a new draw, which is saved and handed to the action.</summary>
    public EventLevelData[] GetRandomLevels(int count, Action<EventsTodayLevelsData>? completeAction, int theLargestStar)
    {
        if (EventsTodayLevelsData.Read() is { } stored)
            return stored.EventLevelDatas;

        var shuffled = Levels.ToArray();
        Dice.Source.Shuffle(shuffled);
        return BeginDay([.. shuffled.Take(count)], theLargestStar, completeAction);
    }

    /// <summary>Makes the levels at three indices today's, for testers.</summary>
    public void SetTodayLevels(int level1, int level2, int level3, Action<EventsTodayLevelsData>? completeAction)
    {
        int[] indices = [level1, level2, level3];
        if (indices.All(index => index >= 0 && index < Levels.Length))
            BeginDay([.. indices.Select(index => Levels[index])], 0, completeAction);
        else
            GameLog.LogError("超出可生成范围");
    }

    public int GetLevelIndex(string sceneId) => Array.FindIndex(Levels, level => level.scene_id == sceneId);

    private static EventLevelData[] BeginDay(EventLevelData[] levels, int theLargestStar, Action<EventsTodayLevelsData>? completeAction)
    {
        var today = new EventsTodayLevelsData { TheLargestStar = theLargestStar, EventLevelDatas = levels };
        today.SaveData();
        completeAction?.Invoke(today);
        return levels;
    }
}
