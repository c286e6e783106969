/*
 * Reads and writes 16-bit PCM wave files. Read checks the format chunk, then fills the sample
 * array from the data chunk; Encode builds a whole file in memory. Samples pass as raw memory both
 * ways, so the machine has to be little-endian like the format.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Orvanta.Engine;

/// <summary>Decoded sound: 16-bit samples, the channels interleaved.</summary>
public sealed record Wave(short[] Samples, int Channels, int SampleRate)
{
    /// <summary>
    /// A frame is one sample for each channel: 6 stereo samples make 3 frames.
    /// </summary>
    public int Frames => Samples.Length / Channels;

    /// <summary>Reads a wave file, its samples straight into their array: a piece of music has megabytes of them.</summary>
    /// <exception cref="InvalidDataException">The file is not a 16-bit PCM wave file.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static Wave Read(string path)
    {
        using var file = File.OpenHandle(path);
        var (at, length) = Chunk(file, "fmt "u8);
        // A longer format chunk has extras that are not needed; a shorter one fails the length
        // test before any byte is looked at.
        var format = new byte[Math.Min(length, 16)];
        ReadExactly(file, format, at);
        if (format.Length < 16 || format[0] != 1 || format[2] is not (1 or 2) || format[14] != 16)
            throw new InvalidDataException("not a 16-bit PCM wave file");
        int sampleRate = ReadInt32LittleEndian(format.AsSpan(4));
        // A rate of 0 would hold a voice on its first frame for ever.
        if (sampleRate <= 0)
            throw new InvalidDataException("the wave file has no sample rate");
        (at, length) = Chunk(file, "data"u8);
        // An odd last byte is dropped: 7 bytes give 3 samples.
        var samples = new short[length / sizeof(short)];
        ReadExactly(file, MemoryMarshal.AsBytes(samples.AsSpan()), at);
        return new Wave(samples, format[2], sampleRate);
    }

    /// <summary>The bytes of a wave file that holds this sound.</summary>
    public byte[] Encode()
    {
        // 12 bytes of file header, 8 + 16 for the format chunk and 8 to head the data.
        const int headerBytes = 44;
        const int formatBytes = 16;
        const short pcm = 1;

        var data = MemoryMarshal.AsBytes(Samples.AsSpan());
        var file = new byte[headerBytes + data.Length];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // The size field leaves out itself and the four bytes before it.
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatBytes);
        writer.Write(pcm);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        // Bytes per second: 44100 stereo frames make 176400.
        writer.Write(SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file;
    }

    /// <summary>Where a chunk's bytes start in the file, and how many there are.</summary>
    private static (long At, int Length) Chunk(SafeFileHandle file, ReadOnlySpan<byte> id)
    {
        long size = RandomAccess.GetLength(file);
        Span<byte> header = stackalloc byte[8];
        // Starts past the 12-byte file header. Each search begins here, so the order of the chunks
        // does not matter.
        for (long at = 12; at + 8 <= size; )
        {
            ReadExactly(file, header, at);
            int length = ReadInt32LittleEndian(header[4..]);
            // A length beyond the end of the file stops the search before Read allocates an array
            // for it.
            if (length < 0 || length > size - at - 8)
                break;
            if (header.StartsWith(id))
                return (at + 8, length);
            // Chunks are padded to an even length: one of 7 bytes moves on by 8 + 7 + 1 = 16.
            at += 8 + length + length % 2;
        }
        // Also reached when no chunk has the wanted id.
        throw new InvalidDataException("the wave file is cut short");
    }

    private static void ReadExactly(SafeFileHandle file, Span<byte> into, long at)
    {
        for (int done = 0; done < into.Length; )
        {
            // A read may return fewer bytes than asked for, so it goes on until the span is full;
            // 0 means the end of the file.
            int read = RandomAccess.Read(file, into[done..], at + done);
            if (read == 0)
                throw new InvalidDataException("the wave file is cut short");
            done += read;
        }
    }
}
