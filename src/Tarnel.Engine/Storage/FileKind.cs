using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tarnel.Engine.Storage;

/// <summary>Whether a path is a plain file, asked of the path itself and not of what a link there points to.</summary>
internal static class FileKind
{
    private const int CurrentFolder = -100, DoNotFollow = 0x100, WantType = 0x1;
    private const int ModeOffset = 0x1C, StatusSize = 256;
    private const ushort TypeBits = 0xF000, RegularType = 0x8000;

    /// <summary>
    /// False for a link, a folder, a device, a pipe or a socket. Linux and Windows tell each of these; elsewhere only links
    /// and folders are told, since a device or a pipe could only have been put there by the owner of the folder.
    /// </summary>
    public static bool IsRegular(string path)
    {
        var entry = new FileInfo(path);
        if (!entry.Exists || entry.LinkTarget is not null)
            return false;
        if (OperatingSystem.IsWindows())
            return (entry.Attributes & (FileAttributes.Device | FileAttributes.ReparsePoint)) == 0;
        if (!OperatingSystem.IsLinux())
            return true;

        var status = new byte[StatusSize];
        return statx(CurrentFolder, path, DoNotFollow, WantType, status) == 0
            && (BitConverter.IsLittleEndian
                ? BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(ModeOffset))
                : BinaryPrimitives.ReadUInt16BigEndian(status.AsSpan(ModeOffset))) is var mode
            && (mode & TypeBits) == RegularType;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
