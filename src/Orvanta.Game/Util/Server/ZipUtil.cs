/*
 * Gzips a byte array in memory.
 */
using System.IO.Compression;

namespace Orvanta.Game;

/// <summary>Compresses the save for its upload.</summary>
public static class ZipUtil
{
    public static byte[] ZipByte(byte[] rawData)
    {
        using var packed = new MemoryStream();
        // Closed before the copy, since disposal writes the end of the gzip data; ToArray still
        // works on the closed buffer.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(rawData);
        return packed.ToArray();
    }
}
