/*
 * Passes events, timers, user properties and exceptions to Platform, turning structured values
 * into text first. Missing data becomes an empty string, never null. Platform is created at its
 * first use, so a report can be the call that starts the bridge, and Host has to be set before it.
 */
using static Postcard.Framework.PimConstant;

namespace Postcard.Framework;

// Analytics and crash reports on their way to the host.
public partial class PlatformComponentBase
{
    /// <summary>
    /// The mark is written into the caller's own dictionary, which therefore keeps it afterwards.
    /// It also counts as content: an empty dictionary with isShuShu goes out as JSON with one
    /// entry, while without it the text is empty.
    /// </summary>
    public void SendEvent(string name, Dictionary<string, string>? values, bool isShuShu = false)
    {
        if (isShuShu) values?["ShuShu"] = "true";
        SendEvent(name, values is { Count: > 0 } ? HostJson.Write(values) : "");
    }

    public void SendEvent(string name, string json) => Platform.OnEventCount(name, json);

    /// <summary>
    /// The type travels inside the data as its number, so a call without data sends an empty text
    /// and no type.
    /// </summary>
    public void Track(string name, PimAnalyticsData? data, TrackType type) =>
        Platform.OnTrack(name, data?.SetValue("TrackType", (int)type).ToString() ?? "");

    public void TrackTimer(string name, PimAnalyticsData? data) =>
        Platform.OnTrackTimer(name, data is { Count: > 0 } ? $"{data}" : "");

    public void OnUserProperty(string name, string value) => Platform.OnUserProperty(name, value);

    public void OnEventUserProperty(string name, string value) => Platform.OnEventUserProperty(name, value);

    public virtual void OnProcessAction(string status, string p1, string p2, string p3, float score) =>
        Platform.OnProcessAction(status, p1, p2, p3, score);

    public virtual void OnResourceAction(int resourceType, string currency, float amount, string itemType, string itemId) =>
        Platform.OnResourceAction(resourceType, currency, amount, itemType, itemId);

    /// <summary>
    /// Reports one exception three ways: to the debug log, as a LogNormal action holding the stack
    /// trace alone, and as an exception record with name and reason.
    /// </summary>
    public virtual void RecordCustomException(string name, string reason, string stackTrace)
    {
        PimDebug.LogEST(stackTrace, "{0}-{1}", name, reason);
        LogNormal(stackTrace);
        Platform.RecordCustomException(name, reason, stackTrace);
    }

    public void LogNormal(string text) => CustomMethod(ActionName.LogNormal, text);
    public void LogPerfStart(string text) => CustomMethod(ActionName.LogPerfStart, text);
    public void LogPerfStop(string text) => CustomMethod(ActionName.LogPerfStop, text);
    public void BuylyCatchException(string content) { }
    public void CatchException(string content) { }
}
