using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarnel.Desktop.Tests;

/// <summary>A program under test with its output, killed on disposal if it still runs.</summary>
internal sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly BlockingCollection<string> _unread = [];
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly DirectoryInfo? _configFolder;

    /// <param name="command">The program and its arguments.</param>
    /// <param name="environment">
    /// Variables to set, or with null to remove. Unless it says otherwise, the program keeps the computer's settings in a
    /// folder of its own, never the real one.
    /// </param>
    public ChildProcess(string[] command, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (!environment.Any(variable => variable.Name == "XDG_CONFIG_HOME"))
        {
            _configFolder = Directory.CreateTempSubdirectory("tarnel-config-");
            start.Environment["XDG_CONFIG_HOME"] = _configFolder.FullName;
        }

        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => TakeOutput(line.Data);
        _process.ErrorDataReceived += (_, line) => TakeError(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The folder that stands for the user's settings, where the test has not named one.</summary>
    public string? ConfigFolder => _configFolder?.FullName;

    public IReadOnlyList<string> Output => _output.ToArray();

    public IReadOnlyList<string> Errors => _errors.ToArray();

    public bool HasExited => _process.HasExited;

    /// <summary>Reads on to the next line that begins with the text, and gives the rest of it.</summary>
    public string WaitForLine(string beginning, TimeSpan? patience = null)
    {
        while (_unread.TryTake(out var line, patience ?? Patience))
        {
            if (line.StartsWith(beginning, StringComparison.Ordinal))
                return line[beginning.Length..].Trim();
        }

        throw new TimeoutException($"No line began with \"{beginning}\".\n{this}");
    }

    public int WaitForExit(TimeSpan? patience = null)
    {
        if (!_process.WaitForExit(patience ?? Patience))
            Assert.Fail($"The program did not end.\n{this}");

        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Signal(string name)
    {
        using var kill = new ChildProcess(["sh", "-c", $"kill -s {name} {_process.Id}"]);
        kill.WaitForExit();
    }

    /// <remarks>Takes each queue whole at once, since the program may still be writing to it.</remarks>
    public override string ToString() => string.Join('\n', _output.ToArray().Concat(_errors.ToArray()));

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _configFolder?.Delete(recursive: true);
    }

    private void TakeOutput(string? line)
    {
        if (line is null)
        {
            _unread.CompleteAdding();
            return;
        }

        _output.Enqueue(line);
        _unread.Add(line);
    }

    private void TakeError(string? line)
    {
        if (line is not null)
            _errors.Enqueue(line);
    }
}
