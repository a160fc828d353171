namespace Postcard.Dev;

// What the game logged, played and announced. A logged error or a missing text fails the next frame, unless it is expected.
public sealed partial class TestGame
{
    readonly List<string> unexpected = [];
    readonly List<string> expected = [];

    /// <summary>Every entry of the log, over all starts.</summary>
    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    public IEnumerable<string> Errors => Logged.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message);

    public IEnumerable<string> Warnings => Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    /// <summary>The sounds that have started, by file name without its extension.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The game's events as they were delivered.</summary>
    public List<(string Name, object? Payload)> Events { get; } = [];

    /// <summary>From now on, errors that contain any of these texts are only kept in <see cref="Errors"/>.</summary>
    public void ExpectErrors(params string[] containing) => expected.AddRange(containing);

    void Listen()
    {
        GameEntry.Localization.TextMissing += key => Log.Error($"There is no {GameEntry.Localization.Language} text '{key}'.");
        GameEntry.Sound.Started += asset => Sounds.Add(Path.GetFileNameWithoutExtension(asset));
        PimNotification.AddNotification(RuxConstant.Notification.EventId, (_, e) =>
        {
            if (e is PimEventArgs news) Events.Add((news.EventType, news.UserData));
        });
    }

    void OnLogged(string message, string stackTrace, LogLevel level)
    {
        lock (Logged)
        {
            Logged.Add((level, message));
            if (level >= LogLevel.Error) unexpected.Add($"{message}\n{stackTrace}".TrimEnd());
        }
    }

    void ThrowOnErrors()
    {
        lock (Logged)
        {
            if (unexpected.Count == 0) return;
            var errors = unexpected.Where(error => !expected.Any(error.Contains)).Distinct().ToArray();
            unexpected.Clear();
            if (errors.Length > 0) throw new TestGameException($"The game logged:\n{string.Join('\n', errors)}");
        }
    }
}
