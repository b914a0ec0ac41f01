using System.Globalization;
using System.Runtime;
using Microsoft.Win32.SafeHandles;
using Tarnel.Engine.Drawing;

namespace Tarnel.Playtest;

/// <summary>
/// What the process spent during one frame besides the game's own work, so that a slow frame says why it was slow: the
/// collector's pauses and the highest generation that it collected, the methods that the frame's thread compiled, the
/// pictures decoded and the bytes moved to the device, and how long the frame's thread ran and waited for a processor.
/// </summary>
/// <param name="GcGeneration">The highest generation collected, or -1 for none.</param>
/// <param name="DeviceMilliseconds">The wait at the end of the frame until the device had drawn it all.</param>
/// <param name="RanMilliseconds">The processor time of the frame's thread; -1 where the system does not say.</param>
/// <param name="WaitedMilliseconds">How long the frame's thread was ready to run but had no processor; -1 likewise.</param>
internal readonly record struct FrameSpending(
    double GcPauseMilliseconds,
    int GcGeneration,
    int JitMethods,
    double JitMilliseconds,
    long UploadedBytes,
    long DecodedPictures,
    double RanMilliseconds,
    double WaitedMilliseconds,
    double DeviceMilliseconds = 0)
{
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"gc {GcPauseMilliseconds:0.#} ms{(GcGeneration < 0 ? "" : $" gen{GcGeneration}")}, jit {JitMethods} methods {JitMilliseconds:0.#} ms, " +
        $"uploaded {UploadedBytes / 1024} KiB, decoded {DecodedPictures}, device {DeviceMilliseconds:0.#} ms, " +
        $"ran {RanMilliseconds:0.#} ms, waited to run {WaitedMilliseconds:0.#} ms");

    /// <summary>The counters at a moment on the frame's thread. Taking one allocates nothing.</summary>
    internal readonly record struct Reading(
        TimeSpan GcPause, int Gen0, int Gen1, int Gen2, long JitMethods, TimeSpan JitTime, long UploadedBytes, long Decoded, long RanNs, long WaitedNs)
    {
        public static Reading Take(TextureResidency textures, ThreadClock clock)
        {
            var (ran, waited) = clock.Read();
            return new(
                GC.GetTotalPauseDuration(), GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2),
                JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true),
                textures.UploadedBytes, textures.DecodedPictures, ran, waited);
        }

        public FrameSpending Until(Reading end) => new(
            (end.GcPause - GcPause).TotalMilliseconds,
            end.Gen2 > Gen2 ? 2 : end.Gen1 > Gen1 ? 1 : end.Gen0 > Gen0 ? 0 : -1,
            (int)(end.JitMethods - JitMethods),
            (end.JitTime - JitTime).TotalMilliseconds,
            end.UploadedBytes - UploadedBytes,
            end.Decoded - Decoded,
            RanNs < 0 ? -1 : (end.RanNs - RanNs) / 1e6,
            WaitedNs < 0 ? -1 : (end.WaitedNs - WaitedNs) / 1e6);
    }

    /// <summary>
    /// Reads Linux's account of the calling thread: its time on a processor and its time ready but waiting for one. It
    /// must be opened on the thread that it reads.
    /// </summary>
    internal sealed class ThreadClock : IDisposable
    {
        private readonly SafeFileHandle? _file = Open();
        private readonly byte[] _buffer = new byte[128];

        public (long RanNs, long WaitedNs) Read()
        {
            if (_file is null)
                return (-1, -1);

            var length = RandomAccess.Read(_file, _buffer, 0);
            var line = _buffer.AsSpan(0, length);
            var ran = Number(ref line);
            return (ran, Number(ref line));
        }

        public void Dispose() => _file?.Dispose();

        private static SafeFileHandle? Open()
        {
            try
            {
                return OperatingSystem.IsLinux() ? File.OpenHandle("/proc/thread-self/schedstat") : null;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return null;
            }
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
