namespace Tarnel.Engine.Run;

public enum LogSeverity
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that no code of the game caught.</summary>
    Unhandled,
}

public sealed record LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Severity}] {Message}";
}

/// <summary>The platform log of the current run. It may be written from any thread.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogSeverity.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogSeverity.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogSeverity.Error, message));

    /// <summary>Records an exception that the caller has dealt with.</summary>
    public static void Error(Exception exception) => Write(new LogEntry(LogSeverity.Error, exception.ToString(), exception));

    /// <summary>Records an exception that escaped from a callback. The frame goes on; a test fails.</summary>
    public static void Unhandled(Exception exception)
    {
        Write(new LogEntry(LogSeverity.Unhandled, exception.ToString(), exception));
        GameRun.CurrentOrNull?.NotifyEscaped(exception);
    }

    /// <summary>Runs a callback so that its failure is recorded and stops nothing else.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(static action => action(), callback);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Unhandled(exception);
        }
    }

    /// <summary>Tells every listener of an event, whatever the others throw.</summary>
    public static void GuardEach<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener, argument);
    }

    private static void Write(LogEntry entry)
    {
        if (GameRun.CurrentOrNull is { } run)
            run.Settings.Log(entry);
        else
            Console.Error.WriteLine(entry);
    }
}
