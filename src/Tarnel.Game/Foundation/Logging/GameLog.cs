/*
 * Sends each line of the game's log to the platform log and offers it to the run's log file, which
 * takes it only while switched on. The plain, tagged and formatted methods hand their text to one
 * of three Level objects, which add the prefix, the optional time and the mark of the level. The
 * time switch and the file are shared by all callers in a run. InitGameLog has to come before the
 * first line meant for the file, because the file opens on that line, in the folder set by then.
 */
using System.Globalization;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Foundation.Files;
using PlatformLog = Tarnel.Engine.Run.Log;

namespace VexoFramework;

/// <summary>The game's log: plain, tagged and formatted lines at three levels, with an optional time stamp and file.</summary>
public static class GameLog
{
    public const string MACRO_LOG = "ENABLE_LOG";
    public const string MACRO_DEBUG = "DEBUG";
    public const string MACRO_RELEASE = "RELEASE";
    public const string PreFix = "> ";

    private static readonly Level information = new("[I]", PlatformLog.Info);
    private static readonly Level warning = new("[W]", PlatformLog.Warning);
    private static readonly Level error = new("[E]", PlatformLog.Error);
    private static readonly RunLocal<bool> logsTime = new();
    private static readonly RunLocal<LogFile> file = new(() => new LogFile());

    public static bool EnableLogTime
    {
        get => logsTime.Value;
        set => logsTime.Value = value;
    }

    /// <summary>
    /// Off until set. The file is opened by the first line written while this is on, and
    /// LogFileName is empty until then.
    /// </summary>
    public static bool EnableLogFile
    {
        get => file.Value.Enabled;
        set => file.Value.Enabled = value;
    }

    /// <summary>
    /// On from the start, so with the file enabled each line is followed by the stack trace of its
    /// call.
    /// </summary>
    public static bool EnableLogStack
    {
        get => file.Value.WritesStack;
        set => file.Value.WritesStack = value;
    }

    public static string LogFileDir => file.Value.Folder;

    public static string LogFileName => file.Value.Name;

    public static void InitGameLog() => file.Value.Folder = GameDataPaths.Current.Log;

    public static void Log(object? message, SceneObject? context = null) => information.Plain(message, context);

    public static void Log(string tag, string? message) => information.Tagged(tag, message);

    /// <summary>
    /// Two strings alone pick the overload above, which leaves braces as they are; only further
    /// arguments bring a call here, to be filled in.
    /// </summary>
    public static void Log(string tag, string format, params object?[] args) => information.Tagged(tag, Fill(format, args));

    public static void LogFormat(string format, params object?[] values) => information.Formatted(format, values);

    public static void LogWarning(object? message, SceneObject? context = null) => warning.Plain(message, context);

    public static void LogWarning(string tag, string? message) => warning.Tagged(tag, message);

    public static void LogWarning(string tag, string format, params object?[] args) => warning.Tagged(tag, Fill(format, args));

    public static void LogWarningFormat(string format, params object?[] values) => warning.Formatted(format, values);

    public static void LogError(object? message, SceneObject? context = null) => error.Plain(message, context);

    public static void LogError(string tag, string? message) => error.Tagged(tag, message);

    public static void LogError(string tag, string format, params object?[] args) => error.Tagged(tag, Fill(format, args));

    public static void LogErrorFormat(string format, params object?[] values) => error.Formatted(format, values);

    /// <summary>Assertions are silent in this build, in all their forms.</summary>
    public static void LogAssert(bool condition, object? message, SceneObject? context = null)
    {
    }

    /// <inheritdoc cref="LogAssert(bool, object?, SceneObject?)"/>
    public static void LogAssert(bool condition, string tag, string format, params object?[] args)
    {
    }

    /// <inheritdoc cref="LogAssert(bool, object?, SceneObject?)"/>
    public static void LogAssertFormat(bool condition, string format, params object?[] values)
    {
    }

    /// <summary>
    /// Goes straight to the platform log, with no prefix, time or level mark, and never reaches the
    /// file.
    /// </summary>
    public static void LogColor(object? msg, Color color) => PlatformLog.Info(Colored(msg, color));

    public static string GetLogTime() => EnableLogTime ? TimeStamp() : "";

    /// <summary>
    /// With the time off, the tag "Map" and the message "ok" give " [Map]::ok", leading space
    /// included.
    /// </summary>
    public static string GetLogText(string tag, string? message) => $"{GetLogTime()} [{tag}]::{message}";

    public static void LogToFile(string message) => file.Value.Write(message);

    internal static string Colored(object? message, Color color) => $"<color=#{color.ToHex()}>{message}</color>";

    /// <summary>
    /// LogFile also names its file with this, turning each '-' into '_', so a change of pattern
    /// changes file names too.
    /// </summary>
    internal static string TimeStamp() => WallClock.LocalNow.ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture);

    /// <summary>A format that does not fit its values is logged beside them: logging never throws.</summary>
    private static string Fill(string format, object?[] values)
    {
        try
        {
            // The invariant culture keeps numbers alike on every device: 1.5 is written with a
            // point whatever the language.
            return string.Format(CultureInfo.InvariantCulture, format, values);
        }
        catch (FormatException)
        {
            // For example, "{0} of {1}" with the single value 3 becomes "{0} of {1} 3".
            return string.Join(' ', values.Prepend(format));
        }
    }

    private sealed class Level(string mark, Action<string> writeToPlatform)
    {
        public void Plain(object? message, SceneObject? context) =>
            Write(GetLogTime() + message + (context is null ? "" : $" ({context.Path})"));

        public void Tagged(string tag, string? message) => Write(GetLogText(tag, message));

        public void Formatted(string format, object?[] values)
        {
            // The prefix is part of the line here, so the file gets "[I]> text" where Write gives
            // it "[I]text".
            var line = PreFix + GetLogTime() + Fill(format, values);
            writeToPlatform(line);
            LogToFile(mark + line);
        }

        private void Write(string text)
        {
            // The platform method already stands for the level, so only the file needs the mark.
            writeToPlatform(PreFix + text);
            LogToFile(mark + text);
        }
    }
}
