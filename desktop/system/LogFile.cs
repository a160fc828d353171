/*
 * Writes each entry raised by Log.Written to a file, from construction until Dispose. The first
 * entry opens the file and moves the former one aside, as does the first entry after the size
 * limit is passed. The gate keeps threads from mixing their entries.
 */
using System.Text;

namespace Postcard.Desktop;

/// <summary>Writes the log to "game.log", and keeps what came before as "game.previous.log".</summary>
sealed class LogFile : IDisposable
{
    /// <summary>
    /// This is 4 MiB, checked before a write, so the last entry may go past it.
    /// </summary>
    const long LargestSize = 4 << 20;

    readonly object gate = new();
    readonly string folder;
    readonly IClock clock;
    FileStream? file;

    public LogFile(string folder, IClock clock)
    {
        (this.folder, this.clock) = (folder, clock);
        Log.Written += Write;
    }

    public string FilePath => Path.Combine(folder, "game.log");

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate) file?.Dispose();
    }

    void Write(string message, string stackTrace, LogLevel level)
    {
        var time = TimeZoneInfo.ConvertTimeFromUtc(clock.UtcNow, clock.Zone);
        var entry = $"{time:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}\n{stackTrace}".TrimEnd() + "\n";
        try
        {
            lock (gate) Append(Encoding.UTF8.GetBytes(entry));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // A full disk must not stop the game, and there is nowhere left to say so.
        }
    }

    void Append(byte[] entry)
    {
        if (file is null || file.Position > LargestSize)
        {
            file?.Dispose();
            // Cleared before the move, so that if moving or opening fails, the next entry tries
            // again.
            file = null;
            if (File.Exists(FilePath)) File.Move(FilePath, Path.Combine(folder, "game.previous.log"), overwrite: true);
            // Without a buffer, entries reach the system at once and outlive a crash of the game.
            file = new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        file.Write(entry);
    }
}
