/*
 * Builds paths below the data folder and creates, writes, lists and deletes files there or at a
 * path given in full. Relative names go through GetFileInReadWritePath, which joins them by
 * PimHostPathExtension.Combine; the other methods take paths as they come. The second class also
 * maps asset paths to the packaged folder and back, purely by cutting and joining text.
 */
namespace Postcard.Framework;

/// <summary>Files and folders under the data folder, which serves as both the shared storage and the read-write folder.</summary>
public static class PimFileUtils
{
    /// <summary>The folder, which then exists, with a trailing "/".</summary>
    public static string GetCustomPath(string path) => GetReadWritePath(path);

    /// <inheritdoc cref="GetCustomPath"/>
    public static string GetReadWritePath(string path)
    {
        // The "/" survives the join, so a caller can append a file name directly.
        var folder = GetFileInReadWritePath(path + "/");
        Directory.CreateDirectory(folder);
        return folder;
    }

    public static string GetFileInReadWritePath(string fileName) =>
        PimHostPathExtension.Combine(Surroundings.Current.DataFolder, fileName);

    public static bool IsExists(string fileName) => File.Exists(fileName);

    public static void IsNotExistsToCreateDirectory(string filePath)
    {
        try
        {
            Directory.CreateDirectory(filePath);
        }
        catch (Exception error)
        {
            // Callers have one exception type to catch, whatever went wrong; the cause stays
            // available as the inner exception.
            throw new IOException("Failed to create target directory:" + error.Message, error);
        }
    }

    public static void CreateFile(string path, string contents)
    {
        // These bytes carry no byte order mark.
        AtomicFile.Replace(path, System.Text.Encoding.UTF8.GetBytes(contents));
        PimDebug.Log("Create" + path);
    }

    public static void DeleteDirectory(string path, bool isReadWritePath = false)
    {
        // Only with the flag is the path relative to the data folder; otherwise it is used as
        // given.
        if (isReadWritePath) path = GetFileInReadWritePath(path + "/");
        if (!Directory.Exists(path)) return;
        Directory.Delete(path, recursive: true);
        PimDebug.Log("Remove:" + path);
    }

    /// <summary>Deletes every file but the ".gitkeep" ones, then the folders that this leaves empty.</summary>
    public static void RemoveEmptyDirectory(string sourcePath)
    {
        if (!Directory.Exists(sourcePath)) return;
        // The test looks at the whole path, so files inside a folder with ".gitkeep" in its name
        // are spared too.
        foreach (var file in AllFiles(sourcePath).Where(file => !file.Contains(".gitkeep"))) File.Delete(file);
        PimDebug.Log("Remove:" + sourcePath);
        RemoveIfEmpty(sourcePath);
    }

    /// <summary>The names of the files below a folder of the project's assets.</summary>
    public static List<string> GetFiles(string path)
    {
        var folder = $"Assets/GameMain/{path}";
        if (!Directory.Exists(folder)) return [];
        var files = AllFiles(folder);
        Log.Info(files.Length.ToString());
        // Folders are stripped, so equal names from different subfolders appear more than once.
        // The count logged above still includes the ".meta" files.
        return [.. files.Select(file => Path.GetFileName(file)).Where(name => !name.EndsWith(".meta", StringComparison.Ordinal))];
    }

    /// <summary>
    /// Every system other than iOS and Android gets the Windows folder.
    /// </summary>
    public static string GetPlatformPath() =>
        OperatingSystem.IsIOS() ? "IOS" : OperatingSystem.IsAndroid() ? "Android" : "Windows64";

    static string[] AllFiles(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories);

    static void RemoveIfEmpty(string folder)
    {
        // Children go first, since removing them may be what empties this folder. The starting
        // folder is removed as well if nothing is left in it.
        foreach (var child in Directory.GetDirectories(folder)) RemoveIfEmpty(child);
        if (!Directory.EnumerateFileSystemEntries(folder).Any()) Directory.Delete(folder);
    }
}

/// <summary>Paths joined with "/".</summary>
public static class PimHostPathExtension
{
    const string AssetsFolder = "Assets";

    /// <summary>
    /// Joins from left to right with one "/" at each seam: "a/" and "/b" give "a/b". Unlike
    /// Path.Combine, a part that starts with "/" does not discard what precedes it. At least one
    /// part is required.
    /// </summary>
    public static string Combine(params string[] paths) => paths.Aggregate(Join);

    /// <summary>
    /// Cuts six characters without looking at them, so the path must start with "Assets":
    /// "Assets/UI/a.png" becomes the packaged folder plus "/UI/a.png".
    /// </summary>
    public static string Assets2SystemPath(string assetPath) =>
        Combine(Surroundings.Current.PackagedFolder, assetPath[AssetsFolder.Length..]);

    /// <summary>
    /// Needs a path that starts with the packaged folder, as only its length is used.
    /// </summary>
    public static string System2AssetsPath(string systemPath) =>
        Combine(AssetsFolder, systemPath[Surroundings.Current.PackagedFolder.Length..]);

    static string Join(string left, string right) => (left.EndsWith('/'), right.StartsWith('/')) switch
    {
        (true, true) => left + right[1..],
        (false, false) => $"{left}/{right}",
        _ => left + right,
    };
}
