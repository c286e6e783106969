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
        short[] samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray();
        return new Wave(samples, format[2], ReadInt32LittleEndian(format[4..]));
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
