/*
 * Text events from the named helpers go through Send, which fills a dictionary, passes it to
 * OnEvent and recycles it. Typed events gather in a PimAnalyticsData, which Track or TrackTimer
 * hands to the platform component and then releases. A record given to these methods, or a
 * dictionary made by Send, must therefore not be used after the call. NewPlayerStep also keeps
 * state between calls.
 */
namespace Postcard.Framework;

/// <summary>Turns analytics calls into calls of the platform component: text events, typed events and user properties.</summary>
public partial class PimAnalyticsBase
{
    readonly int m_NewPlayerStepMaX = 10;
    string m_NewPlayerStepStr = "";
    int m_NewPlayerStepIndex = 1;

    static PlatformComponentBase Platform => PimGameEntryBase.Platform;

    public static PimAnalyticsBase Create() => new();

    public virtual void SendEvent(int id) => OnEvent(EventIdToName(id), null);

    /// <summary>
    /// Goes straight to the platform component, so an override of OnEvent does not see it. The
    /// dictionary is not recycled here.
    /// </summary>
    public virtual void SendEvent(string name, Dictionary<string, string>? values) => Platform.SendEvent(name, values, false);

    public virtual void OnEvent(string name, Dictionary<string, string>? values) => Platform.SendEvent(name, values, false);

    public virtual void OnEventUserProperty(string name, string value) => Platform.OnEventUserProperty(name, value);

    public virtual void SendEvent(int id, string key, string value) => Send(EventIdToName(id), (key, value));

    public virtual void SendEvent(string name, string key, string value) => Send(name, (key, value));

    public virtual string EventIdToName(int id) => $"Event{id}";

    public virtual void LevelStart(string levelName) => Send("level_start", ("level_name", levelName));

    public virtual void LevelEnd(string levelName) => LevelEnd(levelName, 0, true);

    /// <summary>
    /// A failed level passes null for success_bool, not "False", and a time of zero or less passes
    /// null as well.
    /// </summary>
    public virtual void LevelEnd(string levelName, long time, bool success) =>
        Send("level_end",
            ("level_name", levelName), ("success_bool", success ? "True" : null), ("vy_time_long", time > 0 ? $"{time}" : null));

    public virtual void DimensionName(string eventName, string name) => Send(eventName, ("vy_name", name));

    public virtual void DimensionTime(string eventName, string time) => Send(eventName, ("vy_time", time));

    /// <summary>
    /// Each event carries all steps so far: "a", then "a|b", then "a|b|c".
    /// </summary>
    public virtual void NewPlayerStep(string stepName)
    {
        // The index starts at 1, so ten steps are sent and later ones are ignored.
        if (m_NewPlayerStepIndex > m_NewPlayerStepMaX) return;
        m_NewPlayerStepStr += m_NewPlayerStepIndex > 1 ? "|" + stepName : stepName;
        m_NewPlayerStepIndex++;
        Send("step", ("step", m_NewPlayerStepStr));
    }

    public virtual void OnPageStart(string viewName) => SendView($"{viewName}_Start");

    public virtual void OnPageEnd(string viewName) => SendView($"{viewName}_End");

    public virtual void UserFunnel(string viewName) => SendView(viewName);

    public virtual void OnProcessStartAction(string p1, string p2, string p3, float score) =>
        Platform.OnProcessAction("start", p1, p2, p3, score);

    public virtual void OnProcessCompleteAction(string p1, string p2, string p3, float score) =>
        Platform.OnProcessAction("complete", p1, p2, p3, score);

    public virtual void OnProcessFailAction(string p1, string p2, string p3, float score) =>
        Platform.OnProcessAction("fail", p1, p2, p3, score);

    /// <summary>
    /// An amount above zero is sent with 1, zero or less with 2; the amount keeps its sign.
    /// </summary>
    public virtual void OnResourceAction(string currency, float amount, string itemType, string itemId) =>
        Platform.OnResourceAction(amount > 0 ? 1 : 2, currency, amount, itemType, itemId);

    /// <summary>Sends a typed event and returns its record to the pool.</summary>
    public void Track(string eventId, PimAnalyticsData? data, TrackType type)
    {
        // Data may be null, and then the event goes out without a record.
        data?.EventId = eventId;
        Platform.Track(eventId, data, type);
        // Must follow the platform call, which is still given the record.
        data?.Release();
    }

    public virtual void Track(string eventId, TrackType type) => Track(eventId, PimAnalyticsData.Create(), type);

    public virtual void Track(string eventId, string key, string value, TrackType type) =>
        Track(eventId, PimAnalyticsData.Create().SetValue(key, value), type);

    public virtual void Track(string eventId, string key, int value, TrackType type) =>
        Track(eventId, PimAnalyticsData.Create().SetValue(key, value), type);

    public virtual void Track(string eventId, string key, bool value, TrackType type) =>
        Track(eventId, PimAnalyticsData.Create().SetValue(key, value), type);

    public virtual void Track(string eventId, string key, double value, TrackType type) =>
        Track(eventId, PimAnalyticsData.Create().SetValue(key, value), type);

    public virtual void TrackLevelStart(string levelName) => Track("level_start", "level_name", levelName, TrackType.FB_SS_DT);

    public virtual void TrackLevelEnd(string levelName) => TrackLevelEnd(levelName, 0, true);

    public virtual void TrackLevelEnd(string levelName, long time, bool success)
    {
        var data = PimAnalyticsData.Create().SetValue("level_name", levelName).SetValue("success", success);
        // The result is discarded, so this relies on SetValue changing the record itself. A time
        // of zero or less adds no member.
        if (time > 0) data.SetValue("vy_time", (double)time);
        Track("level_end", data, TrackType.FB_SS_DT);
    }

    /// <summary>Sends a timed event and returns its record to the pool.</summary>
    public void TrackTimer(string eventId, PimAnalyticsData? data, TrackType type)
    {
        data?.EventId = eventId;
        // The platform call has no argument for the type, so it travels as a number inside the
        // record.
        Platform.TrackTimer(eventId, data?.SetValue("TrackType", (int)type));
        data?.Release();
    }

    public virtual void TrackTimerStart(string eventId) => SendTimer(eventId, null, "trackTimerStart");

    public virtual void TrackTimerPause(string eventId) => SendTimer(eventId, null, "trackTimerPause");

    public virtual void TrackTimerResume(string eventId) => SendTimer(eventId, null, "trackTimerResume");

    /// <summary>
    /// The caller's record gains the action and is released, so it cannot be used again.
    /// </summary>
    public virtual void TrackTimerEnd(string eventId, PimAnalyticsData? data) => SendTimer(eventId, data, "trackTimerEnd");

    /// <summary>
    /// Makes a record when there is none, so that action and type have somewhere to go.
    /// </summary>
    void SendTimer(string eventId, PimAnalyticsData? data, string action) =>
        TrackTimer(eventId, (data ?? PimAnalyticsData.Create()).SetValue("TrackTimerAction", action), TrackType.DT);

    void SendView(string name) => Send(name, ("game_event", "1"));

    void Send(string name, params ReadOnlySpan<(string Key, string? Value)> members)
    {
        var values = Platform.ParamDicOf(members);
        // Virtual, so an override receives the events of the helpers that use Send; it must copy
        // the values to keep them, since they are recycled next.
        OnEvent(name, values);
        Platform.RecycleDic(values);
    }
}
