namespace Postcard.Desktop;

/// <summary>Keeps a second copy of the game away from the saves. The system lets go of it however the process ends.</summary>
static class DataFolderLock
{
    /// <summary>What Linux, macOS and Windows answer for a file that another process has locked.</summary>
    static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // An old lock file can be opened even in a folder that takes no new files.
            File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
            return File.Open(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new StartFailure($"Postcard Solitaire is already running with the saves in {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"Cannot write to the data folder {folder}: {error.Message}");
        }
    }
}
