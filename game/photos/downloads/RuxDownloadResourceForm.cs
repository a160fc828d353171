/*
 * Runs the download dialog in passes over the list it is given. OnOpen drops duplicates and offers
 * the button, OnClick_Ok starts a pass, and StartPass queues the files with
 * RuxResourceLoaderService, whose events come back through OnDevEventHandle to OnFileFinished.
 * Ended files leave the need list, failed ones moving to the fail list. When the need list is
 * empty, EndPass either offers the failures again or reports success and closes.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>Fetches the files that a feature lacks while the player watches, and offers those that failed again.</summary>
public sealed class RuxDownloadResourceForm : VuiForm
{
    const int FirstPriority = 100, PriorityStep = 10;

    /// <summary>
    /// Static and rising, so a later pass asks with higher numbers than an earlier one, until a
    /// reset.
    /// </summary>
    static int mUpdateResPrority = FirstPriority;

    readonly List<RuxDownloadResModel> mFailHandDownLoadList = [];
    List<RuxDownloadResModel> mNeedHandDownLoadList = [];
    RuxDownloadResourceFormData mData = new();
    Node mBtn_Ok = null!;
    Slider mSlider = null!;
    Label mText_Ok = null!, mText_Progress = null!, mText_Desc = null!;
    Step mStep;
    bool mIsDownloading;
    /// <summary>
    /// Ended files of the pass, failed ones included, and the number of files it began with.
    /// </summary>
    int mCurDownIndex, mAllDownCount;

    static RuxDownloadResourceForm() => Statics.OnReset(() => mUpdateResPrority = FirstPriority);

    enum Step { Left, Begin, Downloading, Success, Retry }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Btn_Close", OnClick_Close);
        mBtn_Ok = Node.Bind("ContentNode/Btn_Ok", OnClick_Ok).Node;
        mText_Ok = mBtn_Ok.Get<Label>("Text");
        mSlider = Node.Get<Slider>("ContentNode/Slider");
        mText_Progress = mSlider.Node.Get<Label>("Text");
        mText_Desc = Node.Get<Label>("ContentNode/Text_Desc");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mData = userData as RuxDownloadResourceFormData ?? new();
        mNeedHandDownLoadList = mData.NeedHandDownLoadList;
        mFailHandDownLoadList.Clear();
        var seen = new HashSet<string>();
        // One event answers an address and takes one entry off, so a second entry would keep the
        // pass from ending: a, b, a becomes a, b. This edits the caller's own list.
        mNeedHandDownLoadList.RemoveAll(file => !seen.Add(file.ResPath));
        Offer(Step.Begin, "DownloadResource.Btn.Down");
        if (mNeedHandDownLoadList.Count == 0) OnClick_Close();
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        // Events count even before the button is pressed, as a listed file may already be loading
        // for another feature.
        if (mStep is Step.Left or Step.Success) return;
        if (e is PimEventArgs { EventType: DownLoadResSuccess or DownLoadResFail, UserData: RuxDownloadResModel file } news)
            OnFileFinished(file.ResPath, arrived: news.EventType == DownLoadResSuccess);
    }

    protected override void OnClick_Close()
    {
        (mStep, mIsDownloading) = (Step.Left, false);
        base.OnClick_Close();
    }

    void OnClick_Ok()
    {
        if (GameEntry.Platform.GetNetWorkState() == PimEnumNetWorkState.No)
        {
            Popups.Toast("DownloadResource.CheckNet");
            return;
        }
        if (mStep is not (Step.Begin or Step.Retry)) return;
        // OnClickDown is invoked on the first press only; a retry keeps the step at Retry.
        if (mStep == Step.Begin)
        {
            mStep = Step.Downloading;
            mData.OnClickDown?.Invoke();
        }
        StartPass();
    }

    void StartPass()
    {
        // Files that failed before the press must be in the pass too.
        TakeBackFailures();
        (mIsDownloading, mCurDownIndex, mAllDownCount) = (true, 0, mNeedHandDownLoadList.Count);
        mBtn_Ok.SetActive(false);
        mSlider.Node.SetActive(true);
        ShowProgress();
        // The last file is queued first, with the smallest number: from 100, three files get 130,
        // 120 and 110 in list order. Looping over a copy allows a file that ends meanwhile to
        // leave the need list.
        foreach (var file in Enumerable.Reverse(mNeedHandDownLoadList).ToList())
            RuxResourceLoaderService.Instance.ResDownload(file, mUpdateResPrority += PriorityStep);
    }

    void OnFileFinished(string url, bool arrived)
    {
        if (arrived) mFailHandDownLoadList.RemoveAll(file => file.ResPath == url);
        if (mNeedHandDownLoadList.Find(file => file.ResPath == url) is not { } finished) return;
        mNeedHandDownLoadList.Remove(finished);
        if (!arrived) mFailHandDownLoadList.Add(finished);
        mCurDownIndex++;
        if (mIsDownloading) ShowProgress();
        if (mNeedHandDownLoadList.Count == 0) EndPass();
    }

    void EndPass()
    {
        if (mFailHandDownLoadList.Count > 0)
        {
            TakeBackFailures();
            Offer(Step.Retry, "DownloadResource.Btn.Retry");
            return;
        }
        (mStep, mIsDownloading, mText_Desc.Text) = (Step.Success, false, "");
        mData.OnOpenAndDownFinish?.Invoke();
        Close(true);
    }

    void TakeBackFailures()
    {
        mNeedHandDownLoadList.AddRange(mFailHandDownLoadList);
        mFailHandDownLoadList.Clear();
    }

    void Offer(Step step, string buttonKey)
    {
        (mStep, mIsDownloading) = (step, false);
        mBtn_Ok.SetActive(true);
        mSlider.Node.SetActive(false);
        mText_Ok.Text = Popups.Text(buttonKey);
        mText_Desc.Text = Popups.Text("DownloadResource.Desc");
    }

    void ShowProgress()
    {
        // A pass has at least one file, so the divisor is not zero; 2 of 3 files gives 66%,
        // rounded down.
        mSlider.Value = (float)mCurDownIndex / mAllDownCount;
        mText_Desc.Text = $"{mCurDownIndex}/{mAllDownCount}";
        mText_Progress.Text = $"{mCurDownIndex * 100 / mAllDownCount}%";
    }
}
