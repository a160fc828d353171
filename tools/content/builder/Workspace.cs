using System.Security.Cryptography;
using System.Text;

namespace Postcard.Content;

/// <summary>A checkout as the builder sees it. Paths are relative to its root, so stamps hold in any checkout.</summary>
public sealed class Workspace(string root)
{
    public string Root { get; } = root;

    public string OutputFolder => PathOf("artifacts/content");

    public static Workspace Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Postcard.slnx")))
                return new Workspace(folder.FullName);
        }
        throw new ContentException("The content tools must run from inside the repository.");
    }

    public string PathOf(string path) => Path.Combine(Root, path);

    public string OutputPathOf(string path) => Path.Combine(OutputFolder, path);

    public byte[] ReadBytes(string path) => File.ReadAllBytes(PathOf(path));

    public string ReadText(string path) => File.ReadAllText(PathOf(path));

    /// <summary>The files in a folder, in ordinal order; none when the folder is missing.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*", bool deep = true)
    {
        if (!Directory.Exists(PathOf(folder)))
            return [];
        return Directory.EnumerateFiles(PathOf(folder), pattern,
            deep ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>A hash of the names and bytes of these files and folders. Missing ones count as empty.</summary>
    public string Stamp(params IEnumerable<string> paths)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in paths.SelectMany(path => File.Exists(PathOf(path)) ? [path] : Files(path)))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(file + "\n"));
            hash.AppendData(ReadBytes(file));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 12);
    }

    public static string StampOfText(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);
}
