namespace Postcard.Framework;

/// <summary>
/// Finds out whether the internet can really be reached, by fetching each configured home page up to three times.
/// </summary>
public sealed class PimCheckPimNetService : PimInstance<PimCheckPimNetService>
{
    const int AttemptsPerAddress = 3;

    Action<bool>? mCallBack;
    int mRound;
    int mUrlIndex;
    int mCheckCount;
    bool mDoChecking;

    public List<string> CheckUrls { get; } = [];

    public override void InitData() =>
        CheckUrls.AddRange(
            PimGameEntryBase.PimConfig.CustomStr("CheckNetUrls").Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>Ignored, and never answered, while a check is running.</summary>
    public void StartDoCheckNet(Action<bool>? callback)
    {
        if (mDoChecking) return;
        PimDebug.Log("The system starts checking the network status");
        mDoChecking = true;
        mRound++;
        mCallBack = callback;
        mCheckCount = 0;
        DoAddCommand();
    }

    public void StopCheckNet()
    {
        mCallBack = null;
        mDoChecking = false;
        mCheckCount = 0;
    }

    public void DoAddCommand()
    {
        if (mUrlIndex >= CheckUrls.Count)
        {
            Finish(false);
            return;
        }
        var round = mRound;
        var attempt = new PimNetData(
            "CheckConnectService", null, (status, _) => OnAnswer(round, status), queue: false, asyn: true, isToJson: true);
        attempt.UrlStr = CheckUrls[mUrlIndex];
        attempt.ThirdPartyUrl = true;
        PimCommandService.Instance.AddExecuteCommand(attempt);
    }

    void OnAnswer(int round, CallBackStatus status)
    {
        // An attempt that outlived its check must neither try again nor count against the check that followed it.
        if (round != mRound || !mDoChecking)
        {
            if (!mDoChecking) (mCheckCount, mUrlIndex) = (0, 0);
            return;
        }
        if (status == CallBackStatus.CALL_SUCCESS)
        {
            PimDebug.Log("Checking the network connection succeeded!");
            Finish(true);
            return;
        }
        PimDebug.Log("Failed to check the network connection!");
        if (++mCheckCount >= AttemptsPerAddress)
        {
            mCheckCount = 0;
            if (++mUrlIndex < CheckUrls.Count) PimDebug.Log("After three consecutive failures, switch the URL check");
        }
        DoAddCommand();
    }

    void Finish(bool reachable)
    {
        var callback = mCallBack;
        StopCheckNet();
        mUrlIndex = 0;
        callback?.Invoke(reachable);
    }
}
