using System.Globalization;
using System.Runtime;
using Microsoft.Win32.SafeHandles;
using Tarnel.Engine.Drawing;

namespace Tarnel.Playtest;

/// <summary>
/// What the process spent during one frame besides the game's own work, so that a slow frame says why it was slow: the
/// collector's pauses and the highest generation that it collected, the methods that the frame's thread compiled, the
/// pictures decoded and the bytes moved to the device, the wait for the device, how long the frame's thread ran and
/// waited for a processor, and how long the device's own threads waited for one, where software draws.
/// </summary>
/// <param name="GcGeneration">The highest generation collected, or -1 for none.</param>
/// <param name="RanMilliseconds">The processor time of the frame's thread; -1 where the system does not say.</param>
/// <param name="WaitedMilliseconds">How long the frame's thread was ready to run but had no processor; -1 likewise.</param>
/// <param name="DrawersRanMilliseconds">The processor time of a software device's threads, summed; 0 where it has none.</param>
/// <param name="DrawersWaitedMilliseconds">How long they were ready to run but had no processor, summed likewise.</param>
/// <param name="DeviceMilliseconds">The wait at the end of the frame until the device had drawn it all.</param>
internal readonly record struct FrameSpending(
    double GcPauseMilliseconds,
    int GcGeneration,
    int JitMethods,
    double JitMilliseconds,
    long UploadedBytes,
    long DecodedPictures,
    double RanMilliseconds,
    double WaitedMilliseconds,
    double DrawersRanMilliseconds,
    double DrawersWaitedMilliseconds,
    double DeviceMilliseconds = 0)
{
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"gc {GcPauseMilliseconds:0.#} ms{(GcGeneration < 0 ? "" : $" gen{GcGeneration}")}, " +
        $"jit {JitMethods} methods {JitMilliseconds:0.#} ms, uploaded {UploadedBytes / 1024} KiB, decoded {DecodedPictures}, " +
        $"device {DeviceMilliseconds:0.#} ms, ran {RanMilliseconds:0.#} ms, waited to run {WaitedMilliseconds:0.#} ms, " +
        $"drawing threads ran {DrawersRanMilliseconds:0.#} ms and waited {DrawersWaitedMilliseconds:0.#} ms");

    /// <summary>The counters at a moment on the frame's thread. Taking one allocates nothing.</summary>
    internal readonly record struct Reading(
        TimeSpan GcPause, int Gen0, int Gen1, int Gen2, long JitMethods, TimeSpan JitTime, long UploadedBytes, long Decoded,
        ThreadTimes Times)
    {
        public static Reading Take(TextureResidency textures, ThreadClock clock) => new(
            GC.GetTotalPauseDuration(), GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2),
            JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true),
            textures.UploadedBytes, textures.DecodedPictures, clock.Read());

        public FrameSpending Until(Reading end) => new(
            (end.GcPause - GcPause).TotalMilliseconds,
            end.Gen2 > Gen2 ? 2 : end.Gen1 > Gen1 ? 1 : end.Gen0 > Gen0 ? 0 : -1,
            (int)(end.JitMethods - JitMethods),
            (end.JitTime - JitTime).TotalMilliseconds,
            end.UploadedBytes - UploadedBytes,
            end.Decoded - Decoded,
            Times.RanNs < 0 ? -1 : (end.Times.RanNs - Times.RanNs) / 1e6,
            Times.WaitedNs < 0 ? -1 : (end.Times.WaitedNs - Times.WaitedNs) / 1e6,
            (end.Times.DrawersRanNs - Times.DrawersRanNs) / 1e6,
            (end.Times.DrawersWaitedNs - Times.DrawersWaitedNs) / 1e6);
    }

    /// <param name="RanNs">The frame's thread's time on a processor, or -1 where the system does not say.</param>
    /// <param name="WaitedNs">Its time ready to run but without a processor, or -1 likewise.</param>
    /// <param name="DrawersRanNs">The software device's threads' time on a processor, summed.</param>
    /// <param name="DrawersWaitedNs">Their time ready to run but without one, summed.</param>
    internal readonly record struct ThreadTimes(long RanNs, long WaitedNs, long DrawersRanNs, long DrawersWaitedNs);

    /// <summary>
    /// Reads Linux's account of the calling thread, and of the threads that a software device draws on (Mesa names
    /// them after its rasteriser): their time on a processor and their time ready but waiting for one. It must be made
    /// on the thread that it reads, once the window is open.
    /// </summary>
    internal sealed class ThreadClock : IDisposable
    {
        private const string DrawerName = "llvmpipe";

        private readonly SafeFileHandle? _own = Open("/proc/thread-self/schedstat");
        private readonly SafeFileHandle[] _drawers = OpenDrawers();
        private readonly byte[] _buffer = new byte[128];

        public ThreadTimes Read()
        {
            if (_own is null)
                return new(-1, -1, 0, 0);

            var (ran, waited) = Read(_own);
            var (drawersRan, drawersWaited) = (0L, 0L);
            foreach (var drawer in _drawers)
            {
                var times = Read(drawer);
                (drawersRan, drawersWaited) = (drawersRan + times.RanNs, drawersWaited + times.WaitedNs);
            }

            return new(ran, waited, drawersRan, drawersWaited);
        }

        public void Dispose()
        {
            _own?.Dispose();
            Array.ForEach(_drawers, drawer => drawer.Dispose());
        }

        private static SafeFileHandle[] OpenDrawers()
        {
            if (!OperatingSystem.IsLinux())
                return [];

            return [.. Directory.EnumerateDirectories("/proc/self/task")
                .Where(task => TryRead(Path.Combine(task, "comm"))?.StartsWith(DrawerName, StringComparison.Ordinal) == true)
                .Select(task => Open(Path.Combine(task, "schedstat")))
                .OfType<SafeFileHandle>()];
        }

        private static string? TryRead(string file)
        {
            try
            {
                return File.ReadAllText(file);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }

        private static SafeFileHandle? Open(string file)
        {
            try
            {
                return OperatingSystem.IsLinux() ? File.OpenHandle(file) : null;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }

        private (long RanNs, long WaitedNs) Read(SafeFileHandle file)
        {
            var line = _buffer.AsSpan(0, RandomAccess.Read(file, _buffer, 0));
            var ran = Number(ref line);
            return (ran, Number(ref line));
        }

        private static long Number(ref Span<byte> line)
        {
            var (value, i) = (0L, 0);
            for (; i < line.Length && line[i] is >= (byte)'0' and <= (byte)'9'; i++)
                value = value * 10 + line[i] - '0';

            line = line[Math.Min(line.Length, i + 1)..];
            return value;
        }
    }
}
