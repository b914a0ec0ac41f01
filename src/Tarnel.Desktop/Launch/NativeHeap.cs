using System.Runtime.InteropServices;

namespace Tarnel.Desktop.Launch;

internal static class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int ArenaCountOption = -8;
    private const int LargeBlockBytes = 256 * 1024;

    /// <summary>
    /// The pools that the threads share. The GNU C library gives threads up to eight pools a core, each holding on to
    /// what its threads freed; two cost the frames nothing and keep about 6 MB less.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>
    /// Has large blocks go back to the system when they are freed, and the threads share a few pools. Left alone, the
    /// GNU C library keeps the pictures of every map that was ever open, in each thread that decoded one.
    /// </summary>
    public static void HoldLittle()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
        {
            unsafe
            {
                var set = (delegate* unmanaged<int, int, int>)setOption;
                set(MapThresholdOption, LargeBlockBytes);
                set(ArenaCountOption, Arenas);
            }
        }
    }
}
