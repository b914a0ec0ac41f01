using System.Runtime.InteropServices;

namespace Tarnel.Desktop;

internal static class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 256 * 1024;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, the GNU C library keeps the pictures of
    /// every map that was ever open, in each thread that decoded one.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
        {
            unsafe
            {
                ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeBlockBytes);
            }
        }
    }
}
