namespace Silverdust.Platform;

/// <summary>A file of lines that drops its older half when it is full.</summary>
public static class BoundedLog
{
    public static void Append(string path, string line, int maxBytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.AppendAllText(path, line.ReplaceLineEndings(" ") + "\n");
        if (new FileInfo(path).Length <= maxBytes)
            return;
        var latest = File.ReadAllBytes(path).AsSpan(^(maxBytes / 2));
        SafeFile.Write(path, latest[(latest.IndexOf((byte)'\n') + 1)..]);
    }
}
