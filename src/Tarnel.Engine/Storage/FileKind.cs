using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tarnel.Engine.Storage;

/// <summary>Whether a path is a plain file, asked of the path itself and not of what a link there points to.</summary>
internal static class FileKind
{
    private const int CurrentFolder = -100, DoNotFollow = 0x100;
    private const uint WantType = 0x1, WantMode = 0x2, WantLinkCount = 0x4, WantOwner = 0x8;
    private const int LinkCountOffset = 0x10, OwnerOffset = 0x14, ModeOffset = 0x1C, StatusSize = 256;
    private const ushort TypeBits = 0xF000, RegularType = 0x8000;

    /// <summary>
    /// False for a link, a folder, a device, a pipe or a socket. Linux and Windows tell each of these; elsewhere only links
    /// and folders are told, since a device or a pipe could only have been put there by the owner of the folder.
    /// </summary>
    public static bool IsRegular(string path) => IsRegular(new FileInfo(path), Ask(path, follow: false));

    /// <summary>The same, of an entry and of what <see cref="Ask"/> told of it without following a link.</summary>
    public static bool IsRegular(FileInfo entry, Status? status)
    {
        if (!entry.Exists || entry.LinkTarget is not null)
            return false;
        if (OperatingSystem.IsWindows())
            return (entry.Attributes & (FileAttributes.Device | FileAttributes.ReparsePoint)) == 0;
        if (!OperatingSystem.IsLinux())
            return true;

        return status is { Mode: var mode } && (mode & TypeBits) == RegularType;
    }

    /// <summary>
    /// The owner, the number of names and the mode of the path itself, or of what it leads to with <paramref name="follow"/>;
    /// null when nothing is there. Only Linux tells the owner and the names.
    /// </summary>
    public static Status? Ask(string path, bool follow)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        // On the stack: files are asked about as they are read and written, and a frame should not pay for it in garbage.
        Span<byte> bytes = stackalloc byte[StatusSize];
        if (statx(CurrentFolder, path, follow ? 0 : DoNotFollow, WantType | WantMode | WantLinkCount | WantOwner, ref bytes[0]) != 0)
            return null;

        return BitConverter.IsLittleEndian
            ? new(BinaryPrimitives.ReadUInt32LittleEndian(bytes[OwnerOffset..]),
                BinaryPrimitives.ReadUInt32LittleEndian(bytes[LinkCountOffset..]), BinaryPrimitives.ReadUInt16LittleEndian(bytes[ModeOffset..]))
            : new(BinaryPrimitives.ReadUInt32BigEndian(bytes[OwnerOffset..]),
                BinaryPrimitives.ReadUInt32BigEndian(bytes[LinkCountOffset..]), BinaryPrimitives.ReadUInt16BigEndian(bytes[ModeOffset..]));
    }

    /// <summary>The running account, as the system knows it.</summary>
    public static uint CurrentOwner => geteuid();

    /// <param name="Names">The hard links to the same file: 1 for a file that is only here.</param>
    /// <param name="Mode">The type and the rights, as the system keeps them.</param>
    public readonly record struct Status(uint Owner, uint Names, ushort Mode)
    {
        public bool IsFolder => (Mode & TypeBits) == 0x4000;

        public bool IsLink => (Mode & TypeBits) == 0xA000;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, ref byte status);

    [DllImport("libc")]
    private static extern uint geteuid();
}
