using System.Text;
using System.Text.Json.Nodes;

namespace Postcard.Framework;

/// <summary>A plain GET whose callbacks each run at most once.</summary>
public sealed class PimCustomWebRequest(
    string url, Action<WebRequestSucceededEvent>? onSucceed, Action<WebRequestFailedEvent>? onFail)
{
    public string URL = url;
    public Action<WebRequestSucceededEvent>? OnSucceed = onSucceed;
    public Action<WebRequestFailedEvent>? OnFail = onFail;

    public void Succeed(WebRequestSucceededEvent answer) => CallOnce(ref OnSucceed, answer);

    public void Fail(WebRequestFailedEvent failure) => CallOnce(ref OnFail, failure);

    static void CallOnce<T>(ref Action<T>? slot, T argument)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke(argument);
    }
}

/// <summary>The HTTP service: plain GETs, and the transport of the command protocol.</summary>
public sealed class PimNetService : PimInstance<PimNetService>
{
    const string RequestField = "requestMsg";
    const string ResponseMember = "responseMsg";

    readonly Dictionary<int, PimCustomWebRequest> mPimCustomWebRequestDict = [];
    readonly HashSet<int> mNetRequestDict = [];
    string mServerUrl = "";

    static WebRequestManager Web => PimGameEntryBase.WebRequest;

    public override void InitData()
    {
        Web.CreateAgent = () => new HostWebRequestAgentHelper();
        PimGameEntryBase.Event.Subscribe(WebRequestSucceededEvent.EventId, OnWebRequestSuccess);
        PimGameEntryBase.Event.Subscribe(WebRequestFailedEvent.EventId, OnWebRequestFailure);
    }

    public void SetServerUrl(string url)
    {
        mServerUrl = url;
        PimDebug.Log($"=[{url}]=");
    }

    public void CustomRequest(PimCustomWebRequest request) => mPimCustomWebRequestDict[Web.Add(request.URL)] = request;

    public void HttpUrl(PimNetData request)
    {
        var server = request.UrlStr != "" ? request.UrlStr : mServerUrl;
        var url = request.ThirdPartyUrl ? server : $"{server}{request.Command}.action";
        mNetRequestDict.Add(Web.Add(url, request.ThirdPartyUrl ? null : PostData(url, request), Routing(request)));
    }

    /// <summary>Sends "command" or "command#body" without waiting for an answer.</summary>
    public void HttpUrl(string text)
    {
        var (command, body) = text.Split('#') is [var first, var second] ? (first, second) : (text, "");
        PimDebug.Log(">>>>" + body);
        Web.Add($"{mServerUrl}{command}.action", body == "" ? null : Encoding.UTF8.GetBytes(body), priority: 1);
    }

    public void OnWebRequestSuccess(object sender, PimGameEventArgs args)
    {
        if (args is not WebRequestSucceededEvent answer) return;
        if (mPimCustomWebRequestDict.Remove(answer.SerialId, out var request)) request.Succeed(answer);
        else if (mNetRequestDict.Remove(answer.SerialId)) PimCommandService.Instance.AddExecuteCommand(ResponseTo(answer));
    }

    public void OnWebRequestFailure(object sender, PimGameEventArgs args)
    {
        if (args is not WebRequestFailedEvent failure) return;
        if (mPimCustomWebRequestDict.Remove(failure.SerialId, out var request)) request.Fail(failure);
        if (!mNetRequestDict.Remove(failure.SerialId)) return;
        var routing = HostJson.ReadObject(failure.UserData as string);
        PimCommandService.Instance.AddExecuteCommand(MadeUpResponse(routing, "mError", PimCommandService.UnreachableError));
        PimDebug.Log("Request failed" + failure.ErrorMessage);
    }

    static byte[] PostData(string url, PimNetData request)
    {
        var body = request.Serialize();
        var form = $"{RequestField}={PimStringUtils.CompressString(body)}";
        var bytes = Encoding.UTF8.GetBytes(form);
        NetLog($"Raw data = {body}");
        NetLog($"{url}?{RequestField}={body}");
        NetLog($"data base64 = {form}");
        NetLog($"postData={bytes}");
        return bytes;
    }

    static string Routing(PimNetData request) =>
        $$"""{"mCommand":{{HostJson.Write(request.Command)}},"mTimestamp":"{{request.Index}}","""
        + $$"""
          "{{HostWebRequestAgentHelper.EncodingHeader}}":"libKesmorZip", "ThirdPartyUrl":"{{request.ThirdPartyUrl}}"}
          """;

    static string? ResponseTo(WebRequestSucceededEvent answer)
    {
        var routing = HostJson.ReadObject(answer.UserData as string);
        if (routing?["ThirdPartyUrl"]?.AsText() == "True") return MadeUpResponse(routing, "mValue", "");
        if (answer.Bytes.Length == 0 || Unpack(answer.Bytes) is not { Length: > 0 } text) return null;
        NetLog("responseJson：" + text);
        return text.Contains(ResponseMember) ? text : $"{{\"{ResponseMember}\":{text}}}";
    }

    static string? Unpack(byte[] body)
    {
        try
        {
            return PimStringUtils.DecompressString(Encoding.UTF8.GetString(body));
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or FrameworkException)
        {
            PimDebug.LogWarning0($"Dropped a command answer that cannot be unpacked: {error.Message}");
            return null;
        }
    }

    static string MadeUpResponse(JsonObject? routing, string member, JsonNode value) => HostJson.Write(new JsonObject
    {
        [ResponseMember] = new JsonObject
        {
            ["mCommand"] = routing?["mCommand"]?.AsText(),
            ["mTimestamp"] = routing?["mTimestamp"]?.AsText(),
            ["mData"] = new JsonObject { [member] = value },
        },
    });

    static void NetLog(string line)
    {
        if (PimGameEntryBase.PimConfig.IsShowNetLog) PimDebug.Log0(line);
    }
}
