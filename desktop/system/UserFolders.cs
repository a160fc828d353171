/*
 * Works out paths from environment variables and system folders, and creates none of them. Only
 * FindContent looks for the game's own files, climbing from the program's folder towards the root.
 */
using static System.Environment;

namespace Postcard.Desktop;

/// <summary>Where the game keeps its files, by the customs of each operating system.</summary>
public static class UserFolders
{
    const string GameFolder = "postcard-solitaire";

    public static string Data =>
        Path.Combine(OperatingSystem.IsLinux() ? Xdg("XDG_DATA_HOME", ".local/share") : AppData, GameFolder);

    /// <summary>
    /// Windows keeps the cache inside Data, so deleting Data there deletes the cache with it.
    /// </summary>
    public static string Cache =>
        OperatingSystem.IsWindows() ? Path.Combine(Data, "cache")
        : Path.Combine(OperatingSystem.IsMacOS() ? InHome("Library/Caches") : Xdg("XDG_CACHE_HOME", ".cache"), GameFolder);

    public static string Pictures => Special(SpecialFolder.MyPictures);

    static string AppData => Special(SpecialFolder.LocalApplicationData);

    /// <summary>The built content: the nearest "content" folder beside the program or above it.</summary>
    public static string? FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            // The configuration file must be there too, so an unrelated folder called "content" is
            // passed over and the climb goes on.
            if (File.Exists(Path.Combine(content, "packaged", PimConfigComponent.FileName))) return content;
        }
        return null;
    }

    /// <summary>
    /// An unset or relative value falls back to the home folder: "data" in XDG_DATA_HOME gives
    /// ~/.local/share.
    /// </summary>
    static string Xdg(string variable, string fallback) =>
        GetEnvironmentVariable(variable) is { } folder && Path.IsPathRooted(folder) ? folder : InHome(fallback);

    static string InHome(string path) => Path.Combine(Special(SpecialFolder.UserProfile), path);

    static string Special(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}
