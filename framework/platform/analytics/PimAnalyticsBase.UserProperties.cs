/*
 * Each typed setter adds a value to its kind's batch through Batch and Put, and Flush sends the
 * batch as one OnUserProperty call and releases it. The text setters do the same through PutText,
 * with dictionaries from the platform component. The two sets of batches are separate: the public
 * flush methods send the typed ones only, and a text batch leaves only when one of its own setters
 * passes flush as true.
 */
namespace Postcard.Framework;

// User properties collect in batches, one typed and one of texts for each kind, until a setter asks for a flush.
public partial class PimAnalyticsBase
{
    const string SetKind = "userSet";
    const string SetOnceKind = "userSetOnce";
    const string AddKind = "userAdd";
    const string PublicKind = "userPublic";

    /// <summary>
    /// A kind has an entry only while values wait to be sent.
    /// </summary>
    readonly Dictionary<string, PimAnalyticsData> typedBatches = [];
    readonly Dictionary<string, Dictionary<string, string>> textBatches = [];

    Dictionary<string, string>? userSetDic => textBatches.GetValueOrDefault(SetKind);
    Dictionary<string, string>? userSetOnceDic => textBatches.GetValueOrDefault(SetOnceKind);
    Dictionary<string, string>? userAddDic => textBatches.GetValueOrDefault(AddKind);
    Dictionary<string, string>? userPublicDic => textBatches.GetValueOrDefault(PublicKind);

    /// <summary>
    /// ("a", "x", false) and then ("b", "y", true) send both values in one call under "userSet".
    /// </summary>
    public virtual void UserSetData(string key, string value, bool flush) =>
        Put(SetKind, flush, Batch(SetKind).SetValue(key, value));

    public virtual void UserSetData(string key, int value, bool flush) =>
        Put(SetKind, flush, Batch(SetKind).SetValue(key, value));

    public virtual void UserSetData(string key, bool value, bool flush) =>
        Put(SetKind, flush, Batch(SetKind).SetValue(key, value));

    public void FlushUserSetData() => Flush(SetKind);

    public virtual void UserSetOnceData(string key, string value, bool flush) =>
        Put(SetOnceKind, flush, Batch(SetOnceKind).SetValue(key, value));

    public virtual void UserSetOnceData(string key, int value, bool flush) =>
        Put(SetOnceKind, flush, Batch(SetOnceKind).SetValue(key, value));

    public virtual void UserSetOnceData(string key, bool value, bool flush) =>
        Put(SetOnceKind, flush, Batch(SetOnceKind).SetValue(key, value));

    public virtual void FlushUserSetOnceData() => Flush(SetOnceKind);

    public virtual void UserAdd(string key, int value, bool flush) => Put(AddKind, flush, Batch(AddKind).SetValue(key, value));

    public void FlushUserAdd() => Flush(AddKind);

    public virtual void DynamicCommonProperties(string key, string value, bool flush) =>
        Put(PublicKind, flush, Batch(PublicKind).SetValue(key, value));

    public virtual void DynamicCommonProperties(string key, bool value, bool flush) =>
        Put(PublicKind, flush, Batch(PublicKind).SetValue(key, value));

    public virtual void DynamicCommonProperties(string key, double value, bool flush) =>
        Put(PublicKind, flush, Batch(PublicKind).SetValue(key, value));

    public void FlushDynamicCommonProperties() => Flush(PublicKind);

    public virtual void UserSet(string key, string value, bool flush) => PutText(SetKind, key, value, flush);

    public virtual void UserSetOnce(string key, string value, bool flush) => PutText(SetOnceKind, key, value, flush);

    public virtual void UserAddDic(string key, int value, bool flush) => PutText(AddKind, key, $"{value}", flush);

    public virtual void UserPublic(string key, string value, bool flush) => PutText(PublicKind, key, value, flush);

    /// <summary>
    /// Does not store a new batch; Put does that once the value is in it.
    /// </summary>
    PimAnalyticsData Batch(string kind) => typedBatches.GetValueOrDefault(kind) ?? PimAnalyticsData.Create();

    void Put(string kind, bool flush, PimAnalyticsData batch)
    {
        // Stored before the flush, because Flush looks the batch up by kind.
        typedBatches[kind] = batch;
        if (flush) Flush(kind);
    }

    void Flush(string kind)
    {
        // Removed before it is sent and released, so the next setter starts a new batch and does
        // not write into one already given back. With nothing waiting, nothing is sent.
        if (!typedBatches.Remove(kind, out var batch)) return;
        Platform.OnUserProperty(kind, batch.ToString());
        batch.Release();
    }

    void PutText(string kind, string key, string value, bool flush)
    {
        if (!textBatches.TryGetValue(kind, out var batch)) textBatches[kind] = batch = Platform.ParamDic;
        // A repeated key keeps its last value.
        batch[key] = value;
        if (!flush) return;
        // Dropped from the table first, since the dictionary is recycled below and must not be
        // reached by a later setter.
        textBatches.Remove(kind);
        Platform.OnUserProperty(kind, HostJson.Write(batch));
        Platform.RecycleDic(batch);
    }
}
