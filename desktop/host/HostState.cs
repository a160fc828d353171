using System.Text;

namespace Postcard.Desktop;

/// <summary>The little that the host remembers between runs, in a file of its own beside the game's save.</summary>
sealed class HostState
{
    /// <summary>Whether the player allows usage statistics; none while the question is unanswered.</summary>
    public bool? Consent = null;
    public List<string> Achievements = [];
    public List<StoredScore> Scores = [];
    public PimSnapshotData? SavedGame = null;

    static string FilePath => Path.Combine(Surroundings.Current.DataFolder, "host", "state.json");

    public static HostState Load()
    {
        HostState? stored = null;
        HostFiles.Try(() => stored = File.Exists(FilePath) ? HostJson.Read<HostState>(File.ReadAllText(FilePath)) : null);
        return stored ?? new HostState();
    }

    public bool Save() => HostFiles.Try(() => AtomicFile.Replace(FilePath, Encoding.UTF8.GetBytes(HostJson.Write(this))));
}

/// <summary>A score on one of the leaderboards, and when it was made in Unix milliseconds.</summary>
sealed class StoredScore
{
    public int Board;
    public long Score;
    public long Time;
}

static class HostFiles
{
    /// <summary>
    /// A full disk must not stop the game, and an error entry would only come back to the host as a crash report.
    /// </summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The host cannot use its files: {error.Message}");
            return false;
        }
    }
}
