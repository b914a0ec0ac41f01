using Tarnel.Formats.Foundation.Json;
using Tarnel.Game.Foundation.Files;

namespace Tarnel.Game.Modes.MatchEvents.Events.Schedule;

internal static class EventFiles
{
    /// <summary>One of the event's JSON files; null when it is missing or, with an error logged, unreadable.</summary>
    public static T? Read<T>(string path) where T : class
    {
        try
        {
            return File.Exists(path) ? SerializeTools.JsonConvertStringToObj<T>(FileTools.ReadTextFile(path)) : null;
        }
        catch (Exception exception)
        {
            GameLog.LogError(exception);
            return null;
        }
    }
}
