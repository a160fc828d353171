/*
 * Sends named actions to Platform and routes later answers back to whoever asked. Parameters are
 * either ready text or a pooled dictionary, which WriteAndRecycle turns into JSON and returns to
 * the pool before the call goes out. An action that is answered later files its callback under a
 * name first; the host's answer repeats that name as callBackName, and DoCustomCallBack uses it to
 * find the callback. The short methods further down are fixed pairs of action and parameter over
 * these channels.
 */
using static Postcard.Framework.PimConstant;

namespace Postcard.Framework;

// The generic channel: an action id and one parameter text, answered at once, by a named callback, or not at all.
public partial class PlatformComponentBase
{
    const int MostPooledDictionaries = 20;

    readonly Dictionary<string, Action<string>> mCustomCallBacks = [];
    readonly Queue<Dictionary<string, string>> mParamList = [];

    /// <summary>
    /// Each read takes a dictionary out of the pool, or makes a new one when the pool is empty.
    /// Read it once and keep the result in a local, since a second read gives a different
    /// dictionary.
    /// </summary>
    public Dictionary<string, string> ParamDic => mParamList.TryDequeue(out var pooled) ? pooled : [];

    /// <summary>A pooled dictionary of those members that have a value.</summary>
    public Dictionary<string, string> ParamDicOf(params ReadOnlySpan<(string Key, string? Value)> members)
    {
        var values = ParamDic;
        foreach (var (key, value) in members)
        {
            // Null means "leave the key out", which lets callers list optional members inline.
            if (value is not null) values[key] = value;
        }
        return values;
    }

    /// <summary>
    /// The caller gives the dictionary up here and must not touch it again, as the next reader of
    /// ParamDic may already be filling it. Clearing comes first so that the next user starts
    /// without old keys; beyond 20 pooled, the dictionary is simply dropped.
    /// </summary>
    public void RecycleDic(Dictionary<string, string> values)
    {
        values.Clear();
        if (mParamList.Count < MostPooledDictionaries) mParamList.Enqueue(values);
    }

    public void CustomMethod(string action, string parameter)
    {
        if (!action.Contains(ActionName.LogNormal)) PimDebug.LogD("CustomMethod eventName: {0} , param:  {1}", action, parameter);
        Platform.CustomMethod(action, parameter);
    }

    public void CustomMethod(string action, Dictionary<string, string> values) => CustomMethod(action, WriteAndRecycle(values));

    public string CustomMethodByString(string action, string parameter)
    {
        PimDebug.LogD("CustomMethodByString call eventName: {0} , paramJoson:  {1}", action, parameter);
        var answer = Platform.CustomMethodByString(action, parameter);
        // The answer to this action is a password, so the log gets the mask while the caller still
        // gets the real text.
        PimDebug.LogD("CustomMethodByString retString: {0}", action == ActionName.FeedbackEmailPassword ? Masked : answer);
        return answer;
    }

    public string CustomMethodByString(string action, Dictionary<string, string> values) =>
        CustomMethodByString(action, WriteAndRecycle(values));

    public void CustomMethodByCallBack(string action, string parameter, string callBackName, Action<string>? callback)
    {
        // Filed before the call, so that a host which answers while the call is still running
        // finds the callback.
        AddCustomCallBack(callBackName, callback);
        CustomMethod(action, parameter);
    }

    public void AddCustomCallBack(string name, Action<string>? callback)
    {
        if (callback is not null) mCustomCallBacks[name] = callback;
    }

    public void PlatformCallBack(string text) => DoCustomCallBack(text);

    public void DoCustomCallBack(string text)
    {
        if (HostJson.ReadObject(text)?["callBackName"]?.ToString() is not { } name) return;
        PimDebug.LogD("DoCustomCallBack callBackName: {0}, data: {1}", name, text);
        // Removing before invoking makes each callback run once and lets it file itself again
        // under the same name. An answer with an unknown name is dropped.
        if (mCustomCallBacks.Remove(name, out var callback)) callback(text);
    }

    public void GotoReview(int stars) => CustomMethod(ActionName.GotoReview, $"{stars}");
    public void SetAdBlockingStatus(bool blocked) => CustomMethod(ActionName.AdBlocking, blocked ? "true" : "false");
    /// <summary>
    /// Formatting a bool gives "True" or "False", unlike the lower-case words that
    /// SetAdBlockingStatus sends.
    /// </summary>
    public void ShowSplashStatus(bool shown) => CustomMethod(ActionName.ShowSplashStatus, $"{shown}");
    public void PrivacyPolicy() => CustomMethod(ActionName.PrivacyPolicy, "privacy");
    public string GetPrivacyPolicyUrl() => CustomMethodByString(ActionName.PrivacyPolicy, "privacy");
    public void OpenSubscribeUrl() => CustomMethod(ActionName.PrivacyPolicy, "subscribe");
    public string GetSubscribeUrl() => CustomMethodByString(ActionName.PrivacyPolicy, "subscribe");
    public string GetDeviceLevel() => CustomMethodByString(ActionName.GetDeviceLevel, "");
    public void CMPPolicy(string parameter) => CustomMethod(ActionName.CMPPolicy, parameter);
    public void CMPPolicyRequest() => CMPPolicy("request");
    public void CMPPolicyReset() => CMPPolicy("reset");
    public string CMPPolicyStatus() => CustomMethodByString(ActionName.CMPPolicy, "consentStatus");

    string WriteAndRecycle(Dictionary<string, string> values)
    {
        // The text must be written first, because recycling empties the dictionary.
        var json = HostJson.Write(values);
        RecycleDic(values);
        return json;
    }
}
