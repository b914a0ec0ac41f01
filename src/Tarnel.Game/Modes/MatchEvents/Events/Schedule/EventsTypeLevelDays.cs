using Tarnel.Engine.Run;
using Tarnel.Formats.Modes.MatchEvents.Events.Schedule;

namespace Tarnel.Game.Modes.MatchEvents.Events.Schedule;

/// <summary>How the game draws a day's event levels from a theme's levels.</summary>
public static class EventsTypeLevelDays
{
    extension(EventsTypeLevel theme)
    {
        /// <summary>The levels of today's file, or else a new draw, which is saved and handed to the action.</summary>
        public EventLevelData[] GetRandomLevels(int count, Action<EventsTodayLevelsData>? completeAction, int theLargestStar)
        {
            if (EventsTodayLevelsData.Read() is { } stored)
                return stored.EventLevelDatas;

            var shuffled = theme.Levels.ToArray();
            Dice.Source.Shuffle(shuffled);
            return BeginDay([.. shuffled.Take(count)], theLargestStar, completeAction);
        }

        /// <summary>Makes the levels at three indices today's, for testers.</summary>
        public void SetTodayLevels(int level1, int level2, int level3, Action<EventsTodayLevelsData>? completeAction)
        {
            int[] indices = [level1, level2, level3];
            if (indices.All(index => index >= 0 && index < theme.Levels.Length))
                BeginDay([.. indices.Select(index => theme.Levels[index])], 0, completeAction);
            else
                GameLog.LogError("超出可生成范围");
        }

        private static EventLevelData[] BeginDay(EventLevelData[] levels, int theLargestStar, Action<EventsTodayLevelsData>? completeAction)
        {
            var today = new EventsTodayLevelsData { TheLargestStar = theLargestStar, EventLevelDatas = levels };
            today.SaveData();
            completeAction?.Invoke(today);
            return levels;
        }
    }
}
