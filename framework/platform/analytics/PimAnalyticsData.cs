using System.Globalization;
using System.Text.Json.Nodes;

namespace Postcard.Framework;

/// <summary>Selects the analytics back ends that receive an event.</summary>
public enum TrackType { FB = 1, SS = 2, DT = 3, AF = 4, TD = 5, BP = 6, FB_SS_DT = 7, SS_DT = 8 }

/// <summary>The typed parameters of one analytics event, in the order first set.</summary>
public sealed class PimAnalyticsData : IPooled
{
    public JsonObject ParamData { get; } = [];

    public string EventId { get; set; } = "";

    public int Count => ParamData.Count;

    public static PimAnalyticsData Create() => Pool.Take<PimAnalyticsData>();

    public PimAnalyticsData SetValue(string key, int value) => Set(key, value);

    public PimAnalyticsData SetValue(string key, string? value) => Set(key, value);

    public PimAnalyticsData SetValue(string key, bool value) => Set(key, value);

    public PimAnalyticsData SetValue(string key, double value) => Set(key, RealNumber(value));

    public void Clear()
    {
        ParamData.Clear();
        EventId = "";
    }

    public void Release() => Pool.Return(this);

    public override string ToString()
    {
        var json = HostJson.Write(ParamData);
        PimDebug.LogD("PimAnalyticsData->{0}={1}", EventId, json);
        return json;
    }

    PimAnalyticsData Set(string key, JsonNode? value)
    {
        ParamData[key] = value;
        return this;
    }

    // A back end types a column by its first value, so a whole number must still look real.
    static JsonNode? RealNumber(double value)
    {
        if (!double.IsFinite(value)) return null;
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return JsonNode.Parse(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }
}
