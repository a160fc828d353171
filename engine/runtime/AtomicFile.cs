namespace Postcard.Engine;

public static class AtomicFile
{
    /// <summary>Writes beside the file and renames, so a crash leaves either the old content or the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, bool flushToDisk = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var file = File.Create(draft))
        {
            file.Write(bytes);
            file.Flush(flushToDisk);
        }
        File.Move(draft, path, overwrite: true);
    }
}
