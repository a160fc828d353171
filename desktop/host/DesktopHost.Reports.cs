/*
 * Appends the game's statistics calls and crash reports to two local journals. The statistics
 * methods hand Record a kind, a name and details, which become one entry parted by tabs.
 * LogException writes to Crashes directly, whatever the player's consent.
 */
namespace Postcard.Desktop;

// Usage statistics and crash reports. They go to local files and nowhere else.
public sealed partial class DesktopHost
{
    public HostJournal Analytics { get; } = new("analytics.log");

    public HostJournal Crashes { get; } = new("crashes.log");

    public void OnEventCount(string name, string json) => Record("event", name, json);
    public void OnTrack(string name, string json) => Record("track", name, json);
    public void OnTrackTimer(string name, string json) => Record("timer", name, json);
    public void OnEventUserProperty(string name, string value) => Record("property", name, value);
    public void OnUserProperty(string kind, string json) => Record("user", kind, json);
    public void OnPushRemoteConfigData(string json) => Record("flags", "remote", json);

    public void OnProcessAction(string status, string p1, string p2, string p3, float score) =>
        Record("process", status, $"{p1}\t{p2}\t{p3}\t{score}");

    public void OnResourceAction(int resourceType, string currency, float amount, string itemType, string itemId) =>
        Record("resource", currency, $"{resourceType}\t{amount}\t{itemType}\t{itemId}");

    /// <summary>
    /// Puts the message first and then one indented line for each frame, such as "Deck.Deal
    /// Deck.cs:12", so one entry can span several lines.
    /// </summary>
    public void LogException(string message, IReadOnlyList<HostStackFrame> frames) =>
        Crashes.Append(
            message + string.Concat(frames.Select(frame => $"\n\t{frame.Class}.{frame.Method} {frame.File}:{frame.Line}")));

    void Record(string kind, string name, string details)
    {
        // Consent can also be null, so nothing is recorded before the question is answered.
        if (Stored.Consent == true) Analytics.Append($"{kind}\t{name}\t{details}");
    }
}
