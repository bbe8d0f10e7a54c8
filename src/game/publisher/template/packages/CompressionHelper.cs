using System.IO.Compression;
using System.Text;

namespace Silverdust.Game;

/// <summary>Packs bytes as gzip, and unpacks them.</summary>
public static class CompressionHelper
{
    public static byte[] Compress(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    public static byte[] Decompress(byte[] bytes)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var unpacked = new MemoryStream();
        gzip.CopyTo(unpacked);
        return unpacked.ToArray();
    }

    /// <summary>Logs a round trip of a sample text.</summary>
    public static void TestCompression()
    {
        var sample = Encoding.UTF8.GetBytes("This is a test string to compress and decompress.");
        var packed = Compress(sample);
        Log.Info($"Original Size: {sample.Length} bytes, Compressed Size: {packed.Length} bytes");
        Log.Info($"Decompressed String: {Encoding.UTF8.GetString(Decompress(packed))}");
    }
}
