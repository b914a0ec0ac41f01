using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tarnel.Engine.Audio;

/// <summary>A sound held in memory as 16-bit samples, mono or stereo, at any rate.</summary>
public sealed class AudioClip
{
    private readonly ReadOnlyMemory<byte> _data;

    private AudioClip(string name, int sampleRate, int channels, ReadOnlyMemory<byte> data) =>
        (Name, SampleRate, Channels, _data) = (name, sampleRate, channels, data);

    public string Name { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Length => Samples.Length / Channels;

    public float Seconds => (float)Length / SampleRate;

    /// <summary>The samples, with the channels interleaved.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_data.Span);

    /// <summary>The clip in a WAV file of 16-bit PCM, or null when the file is damaged or of another kind.</summary>
    public static AudioClip? FromWav(string name, byte[] wav)
    {
        if (wav.Length < 12 || !wav.AsSpan().StartsWith("RIFF"u8) || !wav.AsSpan(8).StartsWith("WAVE"u8))
            return null;

        var format = Chunk(wav, "fmt "u8).Span;
        var data = Chunk(wav, "data"u8);
        if (format.Length < 16)
            return null;

        var isPcm16 = BinaryPrimitives.ReadInt16LittleEndian(format) == 1 && BinaryPrimitives.ReadInt16LittleEndian(format[14..]) == 16;
        var channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        return isPcm16 && channels is 1 or 2 && rate > 0 && data.Length >= 2 * channels
            ? new AudioClip(name, rate, channels, data)
            : null;
    }

    /// <summary>The WAV file that <see cref="FromWav"/> reads, of interleaved samples from -1 to 1.</summary>
    public static byte[] ToWav(ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + 2 * samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(2 * samples.Length);
        foreach (var sample in samples)
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));

        return file.ToArray();
    }

    /// <summary>The content of the first chunk with that id; empty when there is none or it is cut short.</summary>
    private static ReadOnlyMemory<byte> Chunk(byte[] wav, ReadOnlySpan<byte> id)
    {
        for (var at = 12; at + 8 <= wav.Length;)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(at + 4));
            if (size < 0 || size > wav.Length - at - 8)
                break;
            if (wav.AsSpan(at).StartsWith(id))
                return wav.AsMemory(at + 8, size);

            at += 8 + size + size % 2;
        }

        return default;
    }
}
