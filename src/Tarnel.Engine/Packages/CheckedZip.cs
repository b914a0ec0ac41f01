/*
 * Loads a whole zip into memory as a dictionary from full entry name to bytes, and throws instead
 * of returning part of it when an entry is short, altered or named twice.
 */
using System.IO.Compression;

namespace Tarnel.Engine.Packages;

/// <summary>Reads a zip's entries and holds each against its checksum, which the library's reader does not.</summary>
internal static class CheckedZip
{
    private const long MostBytes = 512 << 20;

    private static readonly uint[] crcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    public static Dictionary<string, byte[]> ReadAll(Stream stream)
    {
        using var zip = new ZipArchive(stream, ZipArchiveMode.Read);
        // Comes before the first buffer is allocated, because Read sizes its array by the length
        // that the entry declares.
        if (zip.Entries.Sum(entry => entry.Length) > MostBytes)
            throw new InvalidDataException("The entries claim an absurd size.");

        return zip.Entries.ToDictionary(entry => entry.FullName, Read);
    }

    private static byte[] Read(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return Crc(bytes) == entry.Crc32 ? bytes : throw new InvalidDataException($"'{entry.FullName}' fails its checksum.");
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
            crc = crcTable[(byte)(crc ^ next)] ^ crc >> 8;

        return ~crc;
    }

    private static uint CrcOfByte(int value)
    {
        // For 128, seven shifts leave 1, and the eighth finds the low bit set and gives
        // 0xEDB88320.
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++)
            crc = crc >> 1 ^ (crc & 1) * 0xEDB88320;

        return crc;
    }
}
