/*
 * Tracks HTTP commands from sending to answer or time-out. AddExecuteCommand files a request under
 * its key and sends it, and its text overload queues a raw response. A timer tick then reads the
 * queued responses, matches each to its request by the same key, and afterwards looks for a
 * request that has waited too long. Both outcomes remove the request before its callback runs.
 */
using System.Text.Json.Nodes;

namespace Postcard.Framework;

/// <summary>Sends commands, refuses duplicates, and matches answers and time-outs to the requests that wait for them.</summary>
public sealed class PimCommandService : PimInstance<PimCommandService>
{
    /// <summary>
    /// In milliseconds, like Age. It limits the refusal of duplicates; waiting for an answer is
    /// limited by WebRequest.Timeout instead.
    /// </summary>
    public const int Timeout = 5000;
    public const int UnreachableError = -404;

    readonly Queue<string> mCommands = [];
    readonly OrderedDictionary<string, PimNetData> mCommandList = [];

    public override void InitData() => Timer.Every(1f / 60, ExecuteCommand);

    public void AddCommand(PimNetData request) => AddExecuteCommand(request);

    public void AddExecuteCommand(PimNetData request)
    {
        // The order matters: a queued request is turned away before CheckCommand can file it,
        // while one with another status is filed but not sent.
        if (request.Queue || !CheckCommand(request) || request.RequestStatus != ERequestStatus.RS_MYDATA) return;
        if (request.RequestConnectType == ERequestConnectType.RCT_WSocket) PimSocketInterface.Delegate?.SendMsg(request);
        else if (request.RequestConnectType == ERequestConnectType.RCT_Http) PimNetService.Instance.HttpUrl(request);
    }

    public void AddExecuteCommand(string? response)
    {
        if (!string.IsNullOrEmpty(response)) mCommands.Enqueue(response);
    }

    public string GetKey(PimNetData request) => Key(request.Command, $"{request.Index}");

    /// <summary>Files the request, unless it is a fresh duplicate of one that is pending.</summary>
    public bool CheckCommand(PimNetData request)
    {
        // Socket requests are never filed, so they are neither refused as duplicates nor timed out
        // here.
        if (request.RequestConnectType == ERequestConnectType.RCT_WSocket) return true;
        var key = GetKey(request);
        if (mCommandList.TryGetValue(key, out var pending) && Age(request) <= Timeout)
        {
            // The pending request stays asynchronous only if both it and the duplicate are.
            pending.Asyn &= request.Asyn;
            return false;
        }
        mCommandList[key] = request;
        return true;
    }

    public void RemoveCommand(PimNetData request) => mCommandList.Remove(GetKey(request));

    public void ExecuteCommand()
    {
        while (mCommands.TryDequeue(out var response)) Log.Guard(response, Dispatch);
        // Time-outs come after the queue is emptied, so an answer that has already arrived wins
        // over a time-out in the same tick.
        CommandCheckAll();
    }

    /// <summary>Fails the first request that has waited too long; any others wait for the next ticks.</summary>
    public void CommandCheckAll()
    {
        foreach (var (_, request) in mCommandList)
        {
            // The web time-out is in seconds, so 30 allows 30000 ms. Requests with status RS_NONE
            // are exempt.
            if (request.RequestStatus == ERequestStatus.RS_NONE || Age(request) <= PimGameEntryBase.WebRequest.Timeout * 1000)
                continue;
            Fail(request, UnreachableError);
            // Fail has changed the dictionary, so the loop must not go on.
            return;
        }
    }

    /// <summary>
    /// "findMail" with index 3 gives "findMail_3"; with 0, empty or null it gives "findMail".
    /// "time" ignores its index. Requests supply Index and answers mTimestamp, so both sides must
    /// use this method.
    /// </summary>
    static string Key(string command, string? index) =>
        command == "time" || index is null or "" or "0" ? command : $"{command}_{index}";

    static long Age(PimNetData request) => PimTimeUtils.CurrentTimeMillis() - request.Time;

    // An answer that makes no sense is dropped, and its request runs into the time-out.
    void Dispatch(string response)
    {
        if (HostJson.ReadObject(response)?["responseMsg"] is not JsonObject message || message["mData"] is not JsonObject data)
            return;
        // An answer that comes after its request was failed or removed finds no entry and is
        // dropped.
        if (!mCommandList.TryGetValue(Key($"{message["mCommand"]}", message["mTimestamp"]?.ToString()), out var request)) return;
        // A missing mError counts as 0, meaning success; one that is not a whole number drops the
        // answer.
        if (!int.TryParse(data["mError"]?.ToString() ?? "0", out var error)) return;
        if (error == 0) Succeed(request, data);
        else Fail(request, error);
    }

    void Succeed(PimNetData request, JsonObject data)
    {
        // Removed first, so the callback can send the same command again without being refused as
        // a duplicate.
        RemoveCommand(request);
        request.ErrorCode = 0;
        if (PimCommandDelegate.Delegate is { } reader) reader.ExecuteCommand(request, HostJson.Write(data));
        else PimDebug.Log("PimCommandDelegate.Delegate is null");
        request.CallBackFc?.Invoke(CallBackStatus.CALL_SUCCESS, request.ResponseData);
    }

    void Fail(PimNetData request, int error)
    {
        RemoveCommand(request);
        request.ErrorCode = error;
        // On failure the callback receives the request itself, with ErrorCode already set, where
        // success passes ResponseData.
        request.CallBackFc?.Invoke(CallBackStatus.CALL_FALIED, request);
        PimCommandDelegate.Delegate?.ErrorCommand(request);
    }
}
