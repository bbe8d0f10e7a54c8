using System.Text;

namespace Silverdust.Game;

/// <summary>The newest entries of a log, up to a size. Any thread may add to it.</summary>
public sealed class LogBuffer(int maxBytes)
{
    readonly Queue<byte[]> entries = new();
    int size;

    public void Append(string entry)
    {
        var bytes = Encoding.UTF8.GetBytes(entry);
        // One giant entry would push out everything else, and then itself.
        if (bytes.Length > maxBytes / 2)
            bytes = [.. bytes.AsSpan(0, maxBytes / 2), (byte)'\n'];
        lock (entries)
        {
            entries.Enqueue(bytes);
            size += bytes.Length;
            while (size > maxBytes)
                size -= entries.Dequeue().Length;
        }
    }

    public byte[] ToBytes()
    {
        using var all = new MemoryStream();
        lock (entries)
            foreach (var entry in entries)
                all.Write(entry);
        return all.ToArray();
    }
}
