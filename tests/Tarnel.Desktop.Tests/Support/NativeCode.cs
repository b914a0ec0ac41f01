/*
 * Reads up to 4096 bytes from the start of a file and tells ELF, PE and the two Mach-O forms apart
 * by their opening bytes. The processor field of that format then gives one desktop name, ending
 * in "other" where it is not the processor looked for.
 */
using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

namespace Tarnel.Desktop.Tests;

/// <summary>Tells from a file's headers which desktops its machine code runs on.</summary>
internal static class NativeCode
{
    private const ushort ElfX64 = 0x3e;
    private const uint MachOArm64 = 0x0100000c;

    /// <summary>Empty for a file that is not machine code, such as a managed assembly or a text.</summary>
    public static IReadOnlyList<string> DesktopsOf(string file)
    {
        var head = new byte[4096];
        using (var stream = File.OpenRead(file))
            head = head[..stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false)];
        if (head.Length < 64)
            return [];

        uint Big(int at) => BinaryPrimitives.ReadUInt32BigEndian(head.AsSpan(at));
        var span = head.AsSpan();
        if (span.StartsWith("\x7f"u8) && span[1..4].SequenceEqual("ELF"u8))
            return BinaryPrimitives.ReadUInt16LittleEndian(span[18..]) == ElfX64 ? ["linux-x64"] : ["linux-other"];
        if (span.StartsWith("MZ"u8))
        {
            using var reader = new PEReader(File.OpenRead(file));
            if (reader.PEHeaders.CorHeader != null)
                return [];
            return reader.PEHeaders.CoffHeader.Machine == Machine.Amd64 ? ["win-x64"] : ["win-other"];
        }

        if (Big(0) == 0xcafebabe)
        {
            var slices = (int)Big(4);
            // Entries of 20 bytes follow the 8-byte header, and each opens with its processor
            // type: the first is read at 8, the second at 28.
            return Enumerable.Range(0, slices).Any(i => Big(8 + 20 * i) == MachOArm64) ? ["osx-arm64"] : ["osx-other"];
        }

        // The magic number appears reversed because this form is little-endian, so its processor
        // type is read that way too.
        if (Big(0) == 0xcffaedfe)
            return BinaryPrimitives.ReadUInt32LittleEndian(span[4..]) == MachOArm64 ? ["osx-arm64"] : ["osx-other"];
        return [];
    }
}
