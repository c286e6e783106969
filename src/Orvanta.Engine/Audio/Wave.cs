using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Orvanta.Engine;

/// <summary>Decoded sound: 16-bit samples, the channels interleaved.</summary>
public sealed record Wave(short[] Samples, int Channels, int SampleRate)
{
    public int Frames => Samples.Length / Channels;

    /// <exception cref="InvalidDataException">The bytes are not a 16-bit PCM wave file.</exception>
    public static Wave Decode(ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        if (format.Length < 16 || format[0] != 1 || format[2] is not (1 or 2) || format[14] != 16)
            throw new InvalidDataException("not a 16-bit PCM wave file");
        int sampleRate = ReadInt32LittleEndian(format[4..]);
        if (sampleRate <= 0)
            throw new InvalidDataException("the wave file has no sample rate");
        short[] samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray();
        return new Wave(samples, format[2], sampleRate);
    }

    /// <summary>The bytes of a wave file that holds this sound.</summary>
    public byte[] Encode()
    {
        const int headerBytes = 44;
        const int formatBytes = 16;
        const short pcm = 1;

        var data = MemoryMarshal.AsBytes(Samples.AsSpan());
        var file = new byte[headerBytes + data.Length];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatBytes);
        writer.Write(pcm);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file;
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (int at = 12; at + 8 <= file.Length; )
        {
            int length = ReadInt32LittleEndian(file[(at + 4)..]);
            if (length < 0 || length > file.Length - at - 8)
                break;
            if (file[at..].StartsWith(id))
                return file.Slice(at + 8, length);
            at += 8 + length + length % 2;
        }
        throw new InvalidDataException("the wave file is cut short");
    }
}
