/*
 * Walks the reader through the branching steps of one chapter. ShowPhoto ends the step before,
 * types the new line, turns the page and starts a timer; when that runs out, ShowPhotoFinish
 * offers the choices or, where both branches are missing, the end. A tapped choice goes through
 * OnClick_Talk, which asks for payment if needed, to Talk, which unlocks the step and calls
 * ShowPhoto again. EndStep runs before each step and on closing, since timer, tweens and video
 * would otherwise outlive their step. mIsClickLock keeps a choice from being taken twice or too
 * early.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>Opens a chapter of the chosen guide.</summary>
public sealed class RuxJourneyShowFormData
{
    public int Index;
}

/// <summary>Reads one chapter: each step shows its picture, types its line, and offers the ways on.</summary>
public sealed class RuxJourneyShowForm : VuiForm
{
    /// <summary>
    /// Steps count from 1, and a StoryFor1 or StoryFor2 of -1 marks a branch that is not there.
    /// </summary>
    const int FirstStep = 1, NoStep = -1;
    /// <summary>
    /// The typing time also serves as the wait on a picture, so its choices come as the line is
    /// complete; a video holds them back 2 seconds longer.
    /// </summary>
    const float mTextAnimTime = 3, VideoStepSeconds = 5, PageFadeSeconds = 0.6f;

    RuxClipAnimation mClipAnimation = null!;
    Node mTrans_CoinNode = null!, mTrans_AgainNode = null!, mTrans_DownloadNode = null!, mTrans_SelectTalkNode = null!;
    Node mBtn_DownloadVideo = null!, mBtn_Talk1 = null!, mBtn_Talk2 = null!, mBtn_Again = null!;
    Node mTrans_MyTalk = null!, mTrans_Coin = null!, mTrans_Talk1Cost = null!, mTrans_Talk2Cost = null!;
    Label mText_Coin = null!, mText_Talk1 = null!, mText_Talk2 = null!;
    AudioSource mAudioSource_Bgm = null!, mAudioSource = null!;
    RuxJourneyShowFormData mJourneyShowFormData = new();
    Image mImage_BigPhoto = null!, mImage_LastPage = null!;
    RuxVideoPlayer mVideoPlayer = null!;
    Label mText_MyTalk = null!;
    PimJourneyActor201 mJourneyActor201 = null!;
    PimJourneyStory201 mJourneyStory201 = null!;
    RuxPhotoModel? mPhotoModel;
    Timer? mTimer;
    /// <summary>
    /// An empty video path means that no local file is known yet, and an empty pageUrl that no page
    /// has been shown since opening.
    /// </summary>
    string mVideoLoaclPath = "", pageUrl = "";
    int chapter;
    bool mIsClickLock;

    /// <summary>The screen's clips, in their order.</summary>
    enum Moment { Opening, Choices, ChoiceTaken, End, Again, Leaving }

    static RuxJourneyService Stories => RuxJourneyService.Instance;

    public void FirstShow() => ShowPhoto(FirstStep);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mClipAnimation = Node.Get<RuxClipAnimation>();
        mImage_BigPhoto = Node.Get<Image>("BgImage/Image_BigPhoto");
        mImage_LastPage = Node.Get<Image>("BgImage/Image_LastPage");
        mVideoPlayer = Node.Get<RuxVideoPlayer>("BgImage/VideoPlayer");
        mTrans_MyTalk = Node.Find("ContentNode/MyTalk");
        mText_MyTalk = mTrans_MyTalk.Get<Label>("Scroll View/Viewport/Content");
        (mAudioSource_Bgm, mAudioSource) = (Node.Get<AudioSource>(), Node.Get<AudioSource>("ContentNode"));
        mTrans_CoinNode = Node.Find("ContentNode/CoinNode");
        mTrans_AgainNode = Node.Find("ContentNode/AgainNode");
        mTrans_DownloadNode = Node.Find("ContentNode/DownloadNode");
        mTrans_SelectTalkNode = Node.Find("ContentNode/SelectTalkNode");
        Node.Bind("ContentNode/Btn_Back", OnClick_Back);
        mBtn_Again = mTrans_AgainNode.Bind("Btn_Again", OnClick_Again).Node;
        mBtn_DownloadVideo = mTrans_DownloadNode.Bind("Btn_DownloadVideo", OnClick_DownloadVideo).Node;
        (mTrans_Coin, mText_Coin) = (mBtn_DownloadVideo.Find("Price"), mBtn_DownloadVideo.Get<Label>("Price/Text"));
        mBtn_Talk1 = mTrans_SelectTalkNode.Bind("Talk1", OnClick_Talk1).Node;
        mBtn_Talk2 = mTrans_SelectTalkNode.Bind("Talk2", OnClick_Talk2).Node;
        (mTrans_Talk1Cost, mText_Talk1) = (mBtn_Talk1.Find("Content/Image"), mBtn_Talk1.Get<Label>("Content/Text"));
        (mTrans_Talk2Cost, mText_Talk2) = (mBtn_Talk2.Find("Content/Image"), mBtn_Talk2.Get<Label>("Content/Text"));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mJourneyShowFormData = (RuxJourneyShowFormData)userData!;
        (chapter, mIsClickLock, pageUrl) = (mJourneyShowFormData.Index, true, "");
        mJourneyActor201 = Stories.GetJourneyActor201(Stories.CurSelectId())!;
        // ShowPhotoFinish brings these back; a form that is opened again would otherwise still
        // show those of the last reading.
        foreach (var part in (Node[])[mTrans_AgainNode, mTrans_CoinNode, mTrans_DownloadNode, mTrans_SelectTalkNode])
            part.SetActive(false);
        ShowTeller();
        ShowPhoto(FirstStep);
        Play(Moment.Opening);
        Stories.SetPhotoUnlock(mJourneyActor201.Id, chapter, FirstStep);
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        base.OnDevEventHandle(sender, e);
        if (e is not PimEventArgs { EventType: AdPlayStart or AdPlayEnd } news) return;
        var volume = news.EventType == AdPlayEnd ? 1 : 0;
        // A muted source is left alone, so the end of an ad does not turn muted music up to 1.
        if (!GameEntry.Setting.GetBool(RuxConstant.Setting.MusicMuted, false)) mAudioSource_Bgm.Volume = volume;
        if (!GameEntry.Setting.GetBool(RuxConstant.Setting.SoundMuted, false)) mAudioSource.Volume = volume;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        EndStep();
    }

    /// <summary>
    /// The moment's number is the position of its clip in JourneyShowLayout.Clips: End is 3 and
    /// plays the fourth. Enum and array must keep the same order.
    /// </summary>
    void Play(Moment moment, Action? then = null)
    {
        mClipAnimation.Clear();
        mClipAnimation.PlayAni((int)moment, then);
    }

    bool IsReached(int storyNum) => Stories.IsPhotoUnlock(mJourneyActor201.Id, chapter, storyNum);

    PimJourneyStory201 Step(int storyNum) => Stories.GetJourneyStory201(mJourneyActor201.Id, chapter, storyNum)!;

    void ShowTeller()
    {
        var teller = mTrans_MyTalk.Find("Teller");
        teller.Get<Label>("Name").Text = Popups.Text(mJourneyActor201.InfoA);
        teller.Get<Label>("Chapter").Text = RuxJourneyInfoItem.ChapterTitle(chapter);
    }

    /// <summary>
    /// Emptying the path keeps a tap on save from storing the last step's video. The alpha goes to
    /// 0 after its tween is killed, since a fade cut short would leave the old picture half
    /// visible.
    /// </summary>
    void EndStep()
    {
        mTimer?.Cancel();
        mText_MyTalk.KillTweens();
        mImage_LastPage.KillTweens();
        mVideoPlayer.Hide();
        mVideoPlayer.Clear();
        (mVideoLoaclPath, mTimer, mImage_LastPage.Alpha) = ("", null, 0);
    }

    void ShowPhoto(int storyNum)
    {
        EndStep();
        mJourneyStory201 = Step(storyNum);
        TypeLine(Popups.Text(mJourneyStory201.StoryTalk));
        var photo = RuxPhotoService.Instance.GetPhotoDataTable(mJourneyStory201.StoryRes);
        PimDebug.Log(
            $"ShowPhoto id:{storyNum} StoryTalk: {mJourneyStory201.StoryTalk} mPhotoDataTable:{photo != null}", "FFCC00");
        // The big file must have arrived before its step is shown: with one missing the line is
        // typed, but the page stays and no timer starts.
        if (photo is not { ResType: RuxPhotoResType.Picture or RuxPhotoResType.Video } || MissingFiles.Big(photo).Any()) return;

        mPhotoModel = RuxPhotoService.Instance.GetPhotoDataInfo(photo.PhotoType, photo.Id);
        mBtn_DownloadVideo.SetActive(photo.IsVideo);
        TurnPageTo(photo.IsVideo ? photo.SmallUrl : photo.BigUrl);
        if (photo.IsVideo) PlayVideo(photo);
        mTimer = Timer.After(photo.IsVideo ? VideoStepSeconds : mTextAnimTime, ShowPhotoFinish, this);
    }

    /// <summary>
    /// Ceiling brings the first letter as soon as the value leaves 0. With 60 letters and this
    /// easing, about 45 stand after half the time, 1.5 seconds.
    /// </summary>
    void TypeLine(string line)
    {
        (mText_MyTalk.Text, mText_MyTalk.ShownCharacters) = (line, 0);
        Tween.Value(0, line.Length, mTextAnimTime, typed => mText_MyTalk.ShownCharacters = (int)MathF.Ceiling(typed))
            .Eased(Ease.OutQuad).For(mText_MyTalk);
    }

    /// <summary>The last picture lies over the new one, and melts away once that has loaded.</summary>
    void TurnPageTo(string url)
    {
        if (pageUrl != "")
        {
            GameEntry.ResourceLoader.LoadImage(Name, mImage_LastPage, pageUrl);
            mImage_LastPage.Alpha = 1;
        }
        // pageUrl takes the new address here, after the old one went to the cover, so the next
        // turn covers with this page. The picture may arrive after closing, hence the test of
        // IsOpen.
        GameEntry.ResourceLoader.LoadImage(Name, mImage_BigPhoto, pageUrl = url, false, (_, _, _) =>
        {
            if (IsOpen) mImage_LastPage.TweenAlpha(0, PageFadeSeconds);
        });
    }

    void PlayVideo(RuxPhotoDataTable photo)
    {
        RefreshPrice();
        mVideoPlayer.SetLoop(false);
        // EndStep hid the player, and it is shown again once prepared, so the small picture stays
        // in view as a poster until then. The path reported by the last callback is what makes the
        // video savable.
        mVideoPlayer.SetData(Name, photo.BigUrl, player =>
        {
            player.Show();
            player.PlayVideoPlayer();
        }, null, path => mVideoLoaclPath = path);
    }

    void RefreshPrice()
    {
        mTrans_Coin.SetActive(mPhotoModel is { Downloaded: false });
        mText_Coin.Text = $"{RuxPhotoService.Instance.SaveVideoCostNum}";
    }

    void ShowPhotoFinish()
    {
        // One missing branch is not the end: with 4 and -1 the first button leads on to step 4 and
        // Offer hides the second.
        var isEnd = mJourneyStory201 is { StoryFor1: NoStep, StoryFor2: NoStep };
        mTrans_CoinNode.SetActive(true);
        mTrans_DownloadNode.SetActive(true);
        mTrans_AgainNode.SetActive(isEnd);
        mTrans_SelectTalkNode.SetActive(!isEnd);
        if (isEnd)
        {
            Play(Moment.End);
            return;
        }
        Offer(mBtn_Talk1, mTrans_Talk1Cost, mText_Talk1, mJourneyStory201.StoryFor1, mJourneyStory201.StoryChoose1);
        Offer(mBtn_Talk2, mTrans_Talk2Cost, mText_Talk2, mJourneyStory201.StoryFor2, mJourneyStory201.StoryChoose2);
        Play(Moment.Choices, () => mIsClickLock = false);
    }

    void Offer(Node button, Node cost, Label text, int target, string textKey)
    {
        button.SetActive(target != NoStep);
        if (target == NoStep) return;
        cost.SetActive(!IsReached(target));
        text.Text = Popups.Text(textKey);
    }

    void OnClick_Talk1() => OnClick_Talk(mJourneyStory201.StoryFor1);

    void OnClick_Talk2() => OnClick_Talk(mJourneyStory201.StoryFor2);

    void OnClick_Talk(int target)
    {
        if (mIsClickLock) return;
        mIsClickLock = true;
        var step = Step(target);
        // Either coins or ads make a price: 0 coins and 2 ads open the form too, unless the step
        // was reached before or the guide is unlimited.
        var hasPrice = step.UnlockPrice > 0 || step.UnlockADNum > 0;
        if (!hasPrice || IsReached(target) || Stories.GetUnlimitState(mJourneyActor201.Id)) Talk(target);
        else Popups.Open(UIFormId.JourneyBuyTipForm, new RuxJourneyBuyTipFormData
        {
            AdCount = step.UnlockADNum,
            CoinCount = step.UnlockPrice,
            mIndex = target,
            OnUnlock = () => Talk(target),
            OnClose = () => mIsClickLock = false,
        });
    }

    void Talk(int target)
    {
        if (!IsReached(target)) Stories.SetPhotoUnlock(mJourneyActor201.Id, chapter, target);
        Play(Moment.ChoiceTaken);
        ShowPhoto(target);
    }

    void OnClick_Again()
    {
        // AgainNode stays, as the clip leaves its button at full alpha and takes away just the
        // closing words; ShowPhotoFinish hides it if the first step branches.
        mTrans_CoinNode.SetActive(false);
        mTrans_SelectTalkNode.SetActive(false);
        ShowPhoto(FirstStep);
        Play(Moment.Again);
    }

    void OnClick_DownloadVideo()
    {
        // Before the player has reported a local path there is nothing to save, and the tap does
        // nothing.
        if (mVideoLoaclPath != "")
            RuxPhotoService.Instance.SaveImageOrVideoToPhoto(mPhotoModel!, mVideoLoaclPath, null, RefreshPrice);
    }

    void OnClick_Back()
    {
        // The end of the step would start a clip of its own, and the screen would stay.
        mTimer?.Cancel();
        Play(Moment.Leaving, () => Close(true));
    }
}
